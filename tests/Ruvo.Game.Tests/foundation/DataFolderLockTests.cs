/*
 * Checks that a data folder has one holder at a time: TryAcquire gives a lock for a free folder
 * and null for a held one, and disposing the lock frees the folder again.
 */
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.foundation;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("ruvo-lock").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_held_folder_cannot_be_taken_until_its_holder_lets_go_and_other_folders_are_free()
    {
        var other = Directory.CreateTempSubdirectory("ruvo-lock-other").FullName;
        try
        {
            var first = DataFolderLock.TryAcquire(_folder);
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(_folder));
            // This lock ends with the using statement, before the finally block deletes the folder
            // it holds.
            using (var elsewhere = DataFolderLock.TryAcquire(other))
                Assert.NotNull(elsewhere);

            first.Dispose();
            using var again = DataFolderLock.TryAcquire(_folder);
            Assert.NotNull(again);
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }
}
