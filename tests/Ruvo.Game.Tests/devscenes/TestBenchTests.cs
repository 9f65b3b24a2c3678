/*
 * Plays the two developer benches by clicking their buttons and running frames on a TestHost whose
 * content root is the built content. Each test calls a scene's Build itself, fetches the bench
 * controller from the running world, and reads poses as state name hashes before and after. Two
 * hashes that differ mean the animator has moved to another state.
 */
using Ruvo.DevScenes.TestBench;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Tests.characters;

namespace Ruvo.Game.Tests.devscenes;

// The two developer test benches, on the generated heroine and the game's animation clips.
public sealed class TestBenchTests : IDisposable
{
    readonly BuiltContent _content = new();
    readonly TestHost _host;

    public TestBenchTests() => _host = new TestHost(_content.Root);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Load_shows_one_model_that_pages_through_the_poses()
    {
        VrmTestScene.Build();
        _host.ClickButton("Load");
        // The second click checks that loading again does not add a model: the bench must still
        // have exactly one child.
        _host.ClickButton("Load");

        var bench = VRMController.instance;
        var model = bench.vrm_model!;
        Assert.Single(bench.transform.children);
        Assert.NotNull(model.GetComponent<VowelSample>());
        Assert.Same(bench.sharedController, bench.animator!.runtimeAnimatorController);
        var first = bench.animator.GetCurrentAnimatorStateInfo(0).shortNameHash;
        // No button is clicked during these 300 frames, so the pose change has to come from the
        // bench itself.
        _host.Frame(5 * 60);
        Assert.NotEqual(first, bench.animator.GetCurrentAnimatorStateInfo(0).shortNameHash);
    }

    [Fact]
    public void Change_dress_switches_between_the_two_dresses()
    {
        DressTestScene.Build();
        _host.Frame();
        var bench = EngineObject.FindObjectOfType<VRMPartsController>()!;

        _host.ClickButton("Change Dress");
        // The first click must give the medium dress and the second the big one, so the order of
        // these checks matters.
        Assert.Equal(VRMPartsController.MEDIUM_DRESS, bench.partsChanger_Body!.CurrentActivatedParts!.name);
        _host.ClickButton("Change Dress");
        Assert.Equal(VRMPartsController.BIG_DRESS, bench.partsChanger_Body.CurrentActivatedParts!.name);
    }

    [Fact]
    public void Next_moves_every_animator_one_pose_on_and_then_lets_go_of_the_flag()
    {
        DressTestScene.Build();
        _host.Frame();
        var bench = EngineObject.FindObjectOfType<VRMPartsController>()!;
        var before = bench.animatorForCheck!.GetCurrentAnimatorStateInfo(0).shortNameHash;

        _host.ClickButton("Next");
        _host.Frame(30);

        Assert.NotEqual(before, bench.animatorForCheck.GetCurrentAnimatorStateInfo(0).shortNameHash);
        // A flag still set would show that the request for the next pose had not been cleared
        // within the 30 frames.
        Assert.All(bench.animators_inAllParts, a => Assert.False(a.GetBool(BenchController.NEXT)));
    }
}
