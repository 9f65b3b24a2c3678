/*
 * Tests SaveFileStore with writeBehind on, where a write is queued and the caller goes on at once.
 * The wrapWrite hook puts a test stream around the file: SlowStream keeps the queue full while the
 * test looks, DyingStream makes a write fail. Flush is static and waits for the queued writes, so
 * it has to run before the files are checked or the data folder is deleted.
 */
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// Writes that go behind (the window's saves): done in order, seen by every read after them,
// all on the disk once Flush returns (what the process does before it exits).
public sealed class SaveBehindTests : IDisposable
{
    readonly PlayerWorld _world = new();

    public void Dispose()
    {
        // Queued writes still need the data folder, so they are finished before the world deletes
        // it.
        SaveFileStore.Flush();
        _world.Dispose();
    }

    static SaveFileStore Behind(Func<Stream, Stream>? wrap = null) => new() { writeBehind = true, wrapWrite = wrap };

    [Fact]
    public void Writes_land_in_the_order_they_were_asked_for_and_Flush_waits_for_the_last()
    {
        // With at least 5 ms for each of the 24 writes, the queue is still busy when the loop
        // ends, so a Flush that returned early would be noticed.
        var store = Behind(stream => new SlowStream(stream));
        for (int i = 1; i <= 12; i++)
        {
            Assert.True(store.WriteLineBehind("a.dat", $"a{i}"));
            Assert.True(store.WriteLineBehind("b.dat", $"b{i}"));
        }
        SaveFileStore.Flush();
        // The .bak file keeps the previous content, so a11 beside a12 proves the order of the last
        // two writes as well.
        Assert.Equal(["a12", "a11", "b12", "b11"],
            new[] { "a.dat", "a.dat.bak", "b.dat", "b.dat.bak" }.Select(f => File.ReadAllText(_world.FilePath(f)).TrimEnd('\n')));
    }

    [Fact]
    public void A_read_right_after_a_save_behind_loads_that_save()
    {
        var user = _world.Player();
        user.Files.writeBehind = true;
        user.Files.wrapWrite = stream => new SlowStream(stream);
        user.SetName("first");
        user.SaveStory();
        user.SetName("second");
        user.SaveStory();
        // No Flush comes before the restart on purpose: the load itself has to wait for the queued
        // saves, or it would find an older name or none.
        _world.Restart();
        Assert.Equal("second", _world.Player().GetName());
    }

    [Fact]
    public void A_write_behind_that_fails_is_logged_on_the_frame_loop_and_the_ones_after_it_still_land()
    {
        var store = Behind(stream => new DyingStream(stream));
        store.WriteLineBehind("a.dat", "lost");
        // Only the first write may fail, which works because a queued write keeps the wrapper that
        // was set when it was asked for.
        store.wrapWrite = null;
        store.WriteLineBehind("b.dat", "kept");
        SaveFileStore.Flush();
        Assert.False(File.Exists(_world.FilePath("a.dat")));
        Assert.Equal("kept\n", File.ReadAllText(_world.FilePath("b.dat")));
        // The failure is reported by the next frame and not by Flush, so without this call the
        // line would be missing.
        _world.Host.Frame();
        Assert.Contains(_world.Lines, l => l.StartsWith("a.dat: save failed"));
    }

    // A disk slower than the test: writes are still queued when the test looks.
    sealed class SlowStream(Stream inner) : PassStream(inner)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Thread.Sleep(5);
            Inner.Write(buffer);
        }
    }

    sealed class DyingStream(Stream inner) : PassStream(inner)
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("the disk went away");
    }

    abstract class PassStream(Stream inner) : Stream
    {
        protected Stream Inner => inner;
        /// <summary>
        /// Sends array writes to the span overload, so subclasses override just that one. They must
        /// do so: the base Stream's span overload calls this method, and the two would call each
        /// other without end.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => inner.Position = value; }
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
