/*
 * Loads the built character bundle once through the real loading coroutine and checks it against
 * what scenes and the dress room need. The fixture runs frames until the model manager reports
 * that loading is done, and the tests read that manager. They share its characters, so activation
 * and clothing changed by one test are still there in the next, and no test may rely on an
 * untouched avatar. The garments to check come from the dress room's XML, so a new entry there is
 * tested without a change here.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Ui.Loading;

namespace Ruvo.Game.Tests.characters;

// The game's own character bundle, as the build generates it into this project's output, read
// through the loader: every character as the scenes use it, and the heroine able to wear every
// piece of clothing of the dress room.
public sealed class GeneratedBundleTests(GeneratedBundleTests.LoadedBundle loaded) : IClassFixture<GeneratedBundleTests.LoadedBundle>
{
    // Loaded once for the class: reading nine avatars is the slow part.
    public sealed class LoadedBundle : IDisposable
    {
        public readonly VRMModelManager Manager;

        public LoadedBundle()
        {
            // The host comes first because the object and the coroutine below live in the engine
            // world it runs.
            var host = new TestHost(Path.Combine(AppContext.BaseDirectory, "content"));
            new GameObject("Title").AddComponent<Holder>().StartCoroutine(CharacterLoading.Run());
            // The pattern also covers the early frames in which no manager exists yet. The frame
            // limit turns a stalled load into a failure instead of an endless wait.
            host.RunUntil(() => VRMModelManager.instance is { IsVRMAllLoaded: true }, "characters loaded", maxFrames: 3000);
            Manager = VRMModelManager.instance!;
        }

        public void Dispose() => World.Reset();
    }

    /// <summary>
    /// Has no behaviour of its own; a coroutine needs a component to run on.
    /// </summary>
    sealed class Holder : Behaviour { }

    readonly VRMModelManager _manager = loaded.Manager;

    // The dress room's entries of one tab: name and garment kind.
    static List<(string name, string type)> Tab(string tab, [CallerFilePath] string source = "")
    {
        // The compiler fills in the path of this source file, and the search climbs from its
        // folder to the first parent that holds the XML, so the output folder does not matter.
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(source)!); dir is not null; dir = dir.Parent)
        {
            var file = Path.Combine(dir.FullName, "content", "Data", "dress_room.xml");
            // Single throws if the tab is missing or listed twice. A cell without a type yields
            // "".
            if (File.Exists(file))
                return XDocument.Load(file).Descendants("tab").Single(t => (string?)t.Attribute("name") == tab)
                    .Elements("cell").Select(c => ((string)c.Attribute("name")!, (string?)c.Attribute("type") ?? "")).ToList();
        }
        throw new FileNotFoundException("content/Data/dress_room.xml above " + source);
    }

    [Fact]
    public void Every_character_comes_with_what_the_scenes_drive()
    {
        Assert.Equal(9, _manager.models.Length);
        foreach (var character in _manager.models)
        {
            character.gameObject.SetActive(true);
            Assert.NotNull(character.faceExpression?.blendShapeProxy);
            Assert.NotNull(character.lipSync?.blendShapes);
            Assert.NotNull(character.blinker);
            Assert.NotEmpty(character.animators);
            character.SetEmotion("heart");
            // Exactly one child is expected under the target after the emotion is set.
            Assert.Single(character.emotion!._target!.children);
        }
    }

    [Fact]
    public void The_heroine_has_a_variant_for_every_hairstyle_and_every_kind_of_outfit()
    {
        var player = _manager.player!;
        var hair = player.transform.FindDeep("Hair")!.children.Select(c => c.name).ToHashSet();
        var body = player.transform.FindDeep("Body")!.children.Select(c => c.name).ToHashSet();
        Assert.All(Tab("hair"), h => Assert.Contains(h.name, hair));
        // Body variants are looked up by kind, not by garment: kinds "shirt" and "skirt" need a
        // child named "shirt_skirt". Distinct drops garments that share a kind.
        foreach (var top in Tab("top").Select(t => t.type).Distinct())
            foreach (var pants in Tab("pants").Select(p => p.type).Distinct())
                Assert.Contains(top + "_" + pants, body);
    }

    [Fact]
    public void Every_top_and_pants_can_be_worn_with_its_own_materials()
    {
        var player = _manager.player!;
        player.gameObject.SetActive(true);
        var pants = Tab("pants");
        foreach (var (name, type) in Tab("top"))
        {
            var costume = player.GetCostumeMaterial(name);
            // Checked before dressing so that the failure names the garment.
            Assert.True(costume is { mat: not null, bodyMat: not null }, $"{name}: no costume materials");
            player.ChangeTop(type, name);
            // Read again after each change, because another kind of top can switch to another body
            // variant with its own renderer.
            var slots = player.bodyVRMSkinnedMeshRenderer!.skinnedMeshRenderer!.sharedMaterials;
            // Same compares references: the slot must hold the costume's own material object, not
            // an equal copy.
            Assert.Same(costume!.mat, slots[player.bodyVRMSkinnedMeshRenderer.materialIndex_top]);
            Assert.Same(costume.bodyMat, slots[0]);
        }
        foreach (var (name, type) in pants)
        {
            var costume = player.GetCostumeMaterial(name);
            Assert.True(costume is { mat: not null, bodyMat: not null }, $"{name}: no costume materials");
            player.ChangePants(type, name);
            var slots = player.bodyVRMSkinnedMeshRenderer!.skinnedMeshRenderer!.sharedMaterials;
            Assert.Same(costume!.mat, slots[player.bodyVRMSkinnedMeshRenderer.materialIndex_pants]);
            // Slot 2 takes the skin that comes with the pants, while slot 0 above takes the skin
            // of the top.
            Assert.Same(costume.bodyMat, slots[2]);
        }
    }
}
