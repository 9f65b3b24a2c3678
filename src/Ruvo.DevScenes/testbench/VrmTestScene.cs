/*
 * Sets up the bench stage, hands VRMController the heroine as its template along with a pose
 * controller built from her, and leaves the loading itself to the Load button.
 */
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.DevScenes.TestBench;

// The developer scene "vrm-test": the model test bench on the heroine's avatar.
public static class VrmTestScene
{
    public const string SceneName = "vrm-test";

    public static void Build()
    {
        BenchStage.Build("모델 테스트", "Load를 누르면 모델이 나와 입 모양과 동작을 차례로 보여 줍니다", out var ui);

        var bench = new GameObject(nameof(VRMController)).AddComponent<VRMController>();
        // Null when the bundle lacks her; Load then does nothing.
        bench.modelTemplate = BenchStage.LoadHeroine();
        if (bench.modelTemplate?.GetComponent<IHumanoidPose>() is { } pose)
            bench.sharedController = BenchController.Build(pose);

        BenchStage.Button(ui, "Load", new Vector2(20, 130), bench.OnClickLoad);
    }
}
