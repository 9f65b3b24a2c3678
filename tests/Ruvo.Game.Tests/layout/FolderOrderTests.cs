/*
 * Checks that the game's folders depend only on folders earlier in Order. One test reads type uses
 * from the built assembly through TypeUses, another reads using directives from the source text
 * that GameSource lists. The small nested classes each reach a hub type in one way, and the two
 * theories run TypeUses on them to show that such a use would be seen.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Hub;

namespace Ruvo.Game.Tests.layout;

public sealed class FolderOrderTests
{
    // The folders of the game, each allowed to use only those before it. Services come before the
    // story: the story plays music and videos, and no service knows about the story.
    static readonly string[] Order = ["Foundation", "Player", "Characters", "Ui", "Services", "Story", "Screens", "Lint"];

    static readonly Assembly Game = typeof(UserManager).Assembly;

    // The folder a type lives in, read from its namespace; none for the compiler's own types.
    static string? FolderOf(Type type)
    {
        var parts = (type.Namespace ?? "").Split('.');
        // "Ruvo.Game.Screens.Hub" gives "Screens"; a bare "Ruvo.Game" or a type without a
        // namespace does not fit the pattern and gives null.
        return parts is ["Ruvo", "Game", var folder, ..] ? folder : null;
    }

    /// <summary>
    /// The prefix stops at "Ruvo.", so a type in another Ruvo namespace is kept here and reported
    /// as a stray. Nested types, compiler-made ones included, share their outer type's namespace
    /// and are listed too.
    /// </summary>
    static IEnumerable<Type> FolderTypes() => Game.GetTypes().Where(t => t.Namespace?.StartsWith("Ruvo.") == true);

    [Fact]
    public void Every_type_of_the_game_lives_in_a_known_folder()
    {
        var strays = FolderTypes().Where(t => Array.IndexOf(Order, FolderOf(t)) < 0).Select(t => t.FullName).ToList();
        Assert.True(strays.Count == 0, "types outside the folders: " + string.Join(", ", strays));
    }

    [Fact]
    public void No_folder_uses_a_folder_after_it()
    {
        // The ordinal sort gives the failure message a stable order, whatever order the hash sets
        // yield.
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in FolderTypes())
        {
            // Ranks are positions in Order: Player (1) using Ui (3) is a fault, Screens (6) using
            // Story (5) is not, and equal ranks pass. A used type outside the known folders has
            // rank -1, which this test lets through; the stray test above catches it.
            int rank = Array.IndexOf(Order, FolderOf(type));
            foreach (var used in TypeUses.Of(type, Game))
                if (Array.IndexOf(Order, FolderOf(used)) > rank)
                    faults.Add($"{type.FullName} ({FolderOf(type)}) uses {used.FullName} ({FolderOf(used)})");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Constants are copied into the code that reads them, so the assembly does not show those
    // uses; the sources' using directives do.
    [Fact]
    public void No_source_file_imports_a_folder_after_its_own()
    {
        var faults = new List<string>();
        foreach (var file in GameSource.Files())
        {
            var text = File.ReadAllText(file);
            // Without a matching namespace line the group is empty and ranks -1, so importing any
            // known folder is then reported.
            var own = Regex.Match(text, @"^namespace Ruvo\.Game\.(\w+)", RegexOptions.Multiline).Groups[1].Value;
            foreach (Match used in Regex.Matches(text, @"^using (?:static )?Ruvo\.Game\.(\w+)", RegexOptions.Multiline))
                if (Array.IndexOf(Order, used.Groups[1].Value) > Array.IndexOf(Order, own))
                    faults.Add($"{GameSource.Relative(file)} ({own}) imports {used.Groups[1].Value}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Samples that reach the hub scene in one way each.
    sealed class AsField { public MainScene? Scene { get; set; } }
    sealed class AsParameter { public static void Show(MainScene scene) => _ = scene; }
    sealed class AsReturn { public static MainScene? Find() => null; }
    sealed class AsGenericArgument { public readonly List<MainScene[]> Scenes = []; }
    sealed class InCode { public static string Name() => typeof(HubStage).Name; }
    sealed class InCall { public static object? Gold() => Engine.EngineObject.FindObjectOfType<TopInfo>(); }
    sealed class InLambda { public static readonly Func<object?> Find = () => Engine.EngineObject.FindObjectOfType<MainScene>(); }
    sealed class InAsyncCode
    {
        public static async Task<int> Later()
        {
            await Task.Yield();
            return typeof(PlayerInfo).Name.Length;
        }
    }

    [Theory]
    [InlineData(typeof(AsField), typeof(MainScene))]
    [InlineData(typeof(AsParameter), typeof(MainScene))]
    [InlineData(typeof(AsReturn), typeof(MainScene))]
    [InlineData(typeof(AsGenericArgument), typeof(MainScene))]
    [InlineData(typeof(InCode), typeof(HubStage))]
    [InlineData(typeof(InCall), typeof(TopInfo))]
    public void A_use_is_found_wherever_the_type_names_it(Type sample, Type used) =>
        Assert.Contains(used, TypeUses.Of(sample, Game));

    /// <summary>
    /// TypeUses.Of does not enter nested types, so the sample's own are searched with it: the
    /// lambda's body sits in a closure class and the async body in a state machine.
    /// </summary>
    [Theory]
    [InlineData(typeof(InLambda), typeof(MainScene))]
    [InlineData(typeof(InAsyncCode), typeof(PlayerInfo))]
    public void Code_the_compiler_moves_into_helper_types_is_found_in_those_types(Type sample, Type used) =>
        Assert.Contains(used, sample.GetNestedTypes(BindingFlags.NonPublic).Concat([sample]).SelectMany(t => TypeUses.Of(t, Game)));
}
