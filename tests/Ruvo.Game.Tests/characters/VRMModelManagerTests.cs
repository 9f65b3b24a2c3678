/*
 * Checks how VRMModelManager loads a bundle of VRM characters, keeps them under its own transform
 * and hands them out by id. Most tests write a bundle through CharacterWorld, run LoadModels and
 * then look at the manager, the loading overlay and the log lines that the world has collected.
 * The bundle has to be on disk before LoadModels runs; one test leaves it out on purpose. The last
 * theory needs no loading and parses manifest text directly. xUnit builds a new instance of the
 * class for each test case, so each case gets its own world and disposes of it.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui.Loading;

namespace Ruvo.Game.Tests.characters;

public sealed class VRMModelManagerTests : IDisposable
{
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    static readonly string[] AllIds = { "player", "ceo", "kim", "jun", "on", "min", "ah", "sol", "yeon" };

    [Fact]
    public void Loading_brings_all_nine_characters_under_the_manager_by_their_ids()
    {
        _world.WriteBundle(CharacterWorld.FullBundle());
        var manager = _world.LoadModels();

        // Both sides are sorted, so load order doesn't matter here, but a missing, extra or
        // doubled id fails.
        Assert.Equal(AllIds.OrderBy(i => i), manager.models.Select(m => m.name).OrderBy(i => i));
        Assert.All(manager.models, m => Assert.Same(manager.transform, m.transform.parent));
        Assert.Equal("player", manager.player!.name);
        var kim = manager.GetModel("kim")!;
        Assert.Equal("kim", kim.gameObject.name);
        Assert.Null(manager.GetModel("nobody"));
        Assert.False(LoadingSystem.Get().gameObject.activeSelf);
        Assert.DoesNotContain(_world.Lines, l => l.Contains("error", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_overlay_tells_each_step_of_the_loading_in_order()
    {
        _world.WriteBundle(CharacterWorld.FullBundle());
        var seen = new List<string>();
        // The callback samples the overlay while loading runs. Empty text is skipped and a text
        // equal to the last one kept is dropped, so the samples "", A, A, B give A, B. A step that
        // came back later would be listed twice and fail.
        _world.LoadModels(() =>
        {
            var d = LoadingSystem.Get().descStr;
            if (d.Length > 0 && (seen.Count == 0 || seen[^1] != d))
                seen.Add(d);
        });

        // Two fixed steps come first, then one per entry of Characters in table order. The keys go
        // through StringManager because the overlay holds the looked-up text, not the key.
        var expected = new[] { "loading_prepare", "loading_player" }
            .Concat(VRMModelManager.Characters.Select(c => c.description))
            .Select(StringManager.Get().GetString);
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Without_a_bundle_the_loading_still_ends_with_one_line_and_no_characters()
    {
        var manager = _world.LoadModels();

        // The flag means that loading has ended, not that any model exists. Code waiting on it
        // must not hang when there is no bundle.
        Assert.True(manager.IsVRMAllLoaded);
        Assert.Empty(manager.models);
        Assert.Null(manager.player);
        Assert.Single(_world.Lines, l => l.Contains(VRMBundle.MANIFEST_FILE));
        Assert.False(LoadingSystem.Get().gameObject.activeSelf);
    }

    [Fact]
    public void A_missing_or_broken_model_leaves_only_its_slot_empty()
    {
        // "sol" is taken out of the bundle and "min" stays listed with three bytes that are no
        // model, so 7 of the 9 characters remain.
        var templates = CharacterWorld.FullBundle().Where(t => t.Item1 != "sol")
            .Select(t => t.Item1 == "min" ? (t.Item1, new byte[] { 1, 2, 3 }) : t);
        _world.WriteBundle(templates);
        var manager = _world.LoadModels();

        Assert.Equal(7, manager.models.Length);
        Assert.Null(manager.GetModel("sol"));
        Assert.Null(manager.GetModel("min"));
        Assert.NotNull(manager.GetModel("yeon"));
        // The two faults are told apart in the log: an absent template is named by its quoted id,
        // an unreadable one by its file name. Each gets exactly one line.
        Assert.Single(_world.Lines, l => l.Contains("\"sol\""));
        Assert.Single(_world.Lines, l => l.Contains("min.vrm"));
    }

    [Fact]
    public void A_model_whose_accessor_count_outgrows_its_bytes_is_refused_naming_the_field_and_the_others_load()
    {
        // Only the count in the JSON is raised, to 2147483647, while the binary data stays as it
        // was. The loader has to refuse the count by comparing it with the bytes there are.
        var raised = TestAvatarFile.Friend(json => json["accessors"]![0]!["count"] = int.MaxValue);
        _world.WriteBundle(CharacterWorld.FullBundle().Select(t => t.Item1 == "on" ? (t.Item1, raised) : t));
        var manager = _world.LoadModels();

        Assert.Equal(8, manager.models.Length);
        Assert.Null(manager.GetModel("on"));
        Assert.NotNull(manager.GetModel("min"));
        Assert.True(manager.IsVRMAllLoaded);
        // Assert.Single returns the one matching line, so this also proves that the refusal is
        // logged once. The line must give the path of the field and its value.
        var line = Assert.Single(_world.Lines, l => l.Contains("on.vrm"));
        Assert.Contains("glTF.accessors[0].count 2147483647", line);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays()
    {
        _world.WriteBundle(CharacterWorld.FullBundle().Take(1));
        var manager = _world.LoadModels();
        var second = new GameObject("Second").AddComponent<VRMModelManager>();
        // The duplicate is checked after one frame has run; by then it must be gone and `instance`
        // must still point to the first manager.
        _world.Host.Frame();

        Assert.False(second.IsAlive);
        Assert.Same(manager, VRMModelManager.instance);
    }

    [Fact]
    public void The_manager_and_its_characters_outlive_a_scene_change()
    {
        SceneManager.RegisterScene("Next", () => new GameObject("NextRoot"));
        // The first two templates have to include "ceo", which is looked up after the scene
        // change.
        _world.WriteBundle(CharacterWorld.FullBundle().Take(2));
        var manager = _world.LoadModels();
        _world.Host.Frame();
        SceneManager.LoadScene("Next");
        _world.Host.Frame(2);

        Assert.Same(manager, VRMModelManager.instance);
        Assert.True(manager.GetModel("ceo")!.IsAlive);
    }

    /// <summary>
    /// A character counts as borrowed when its parent is no longer the manager.
    /// ResetModelsTransform brings those back with a zero local position and no rotation, and its
    /// argument says whether they stay active.
    /// </summary>
    [Fact]
    public void Borrowed_characters_come_back_to_the_origin_and_the_others_keep_their_state()
    {
        _world.WriteBundle(CharacterWorld.FullBundle());
        var manager = _world.LoadModels();
        var anchor = new GameObject("Slot").transform;
        anchor.localPosition = new Vector3(3, 1, 2);
        foreach (var id in new[] { "on", "sol" })
        {
            var c = manager.GetModel(id)!;
            c.transform.SetParent(anchor);
            c.transform.localPosition = new Vector3(1, 0, 0);
            c.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
            c.gameObject.SetActive(true);
        }
        // "kim" is moved and activated but never leaves the manager, so the reset must not touch
        // its position or its active state.
        var kim = manager.GetModel("kim")!;
        kim.gameObject.SetActive(true);
        kim.transform.localPosition = new Vector3(0, 5, 0);

        manager.ResetModelsTransform(true);

        foreach (var id in new[] { "on", "sol" })
        {
            var c = manager.GetModel(id)!;
            Assert.Same(manager.transform, c.transform.parent);
            Assert.Equal(Vector3.Zero, c.transform.localPosition);
            Assert.Equal(Quaternion.Identity, c.transform.localRotation);
            Assert.True(c.gameObject.activeSelf);
        }
        Assert.True(kim.gameObject.activeSelf);
        Assert.Equal(new Vector3(0, 5, 0), kim.transform.localPosition);
        Assert.False(manager.GetModel("ceo")!.gameObject.activeSelf);

        // Only "on" is borrowed again. With false it comes back inactive, while "sol", already
        // home since the first reset, stays active.
        manager.GetModel("on")!.transform.SetParent(anchor);
        manager.ResetModelsTransform(false);
        Assert.False(manager.GetModel("on")!.gameObject.activeSelf);
        Assert.True(manager.GetModel("sol")!.gameObject.activeSelf);
    }

    /// <summary>
    /// A file name that climbs out of the folder or starts at the root makes the whole manifest
    /// unreadable, as does broken XML. A template without a name does not.
    /// </summary>
    [Theory]
    [InlineData("<bundle><template name=\"ceo\" file=\"ceo.vrm\"/></bundle>", true)]
    [InlineData("<bundle><template name=\"ceo\" file=\"../ceo.vrm\"/></bundle>", false)]
    [InlineData("<bundle><template name=\"ceo\" file=\"/etc/ceo.vrm\"/></bundle>", false)]
    [InlineData("<bundle><template name=\"ceo\"", false)]
    [InlineData("<bundle><template file=\"ceo.vrm\"/></bundle>", true)]
    public void A_manifest_names_files_only_inside_its_folder(string manifest, bool readable)
    {
        var bundle = VRMBundle.Parse("/bundle", manifest, out var error);
        // Result and error must agree: a bundle comes with an empty error, and null comes with a
        // message.
        Assert.Equal(readable, bundle is not null);
        Assert.Equal(readable, error.Length == 0);
    }
}
