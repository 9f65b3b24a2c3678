using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Ui.Loading;

namespace Ruvo.Game.Tests.characters;

// A fresh headless world with an empty content folder, its log lines collected, and ways to put
// characters on a stage: one at a time from a test file, or the whole bundle through the loader.
sealed class CharacterWorld : IDisposable
{
    public readonly string Content = Directory.CreateTempSubdirectory("ruvo-characters").FullName;
    public readonly List<string> Lines = new();
    public readonly TestHost Host;
    public readonly GameObject Stage;

    public CharacterWorld()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        Host = new TestHost(Content);
        Stage = new GameObject("Stage");
    }

    void Collect(LogLevel level, string message) => Lines.Add(message);

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        Directory.Delete(Content, recursive: true);
    }

    // A character made from `file`, placed on the stage and shown.
    public VRMCharacter Show(string id, byte[]? file = null, AnimatorController? controller = null)
    {
        var template = CharacterTemplate.Build(id, file ?? (id == VRMCharacter.PLAYER ? TestAvatarFile.Player() : TestAvatarFile.Friend()), id + ".vrm")!;
        if (controller is not null)
            template.GetComponent<Animator>()!.runtimeAnimatorController = controller;
        var copy = EngineObject.Instantiate(template, Stage.transform);
        copy.SetActive(true);
        return copy.GetComponent<VRMCharacter>()!;
    }

    // Writes a bundle of the given templates (name -> file bytes) under "vrm models".
    public void WriteBundle(IEnumerable<(string name, byte[] file)> templates)
    {
        var folder = Path.Combine(Content, VRMModelManager.BUNDLE_NAME);
        Directory.CreateDirectory(folder);
        var manifest = new System.Text.StringBuilder("<bundle version=\"7\">\n");
        foreach (var (name, file) in templates)
        {
            var fileName = name.Replace('&', '_') + ".vrm";
            File.WriteAllBytes(Path.Combine(folder, fileName), file);
            manifest.Append($"  <template name=\"{System.Security.SecurityElement.Escape(name)}\" file=\"{fileName}\"/>\n");
        }
        File.WriteAllText(Path.Combine(folder, VRMBundle.MANIFEST_FILE), manifest.Append("</bundle>\n").ToString());
    }

    public static IEnumerable<(string, byte[])> FullBundle()
    {
        yield return (VRMModelManager.MANAGER_TEMPLATE, TestAvatarFile.Player());
        foreach (var (id, _) in VRMModelManager.Characters)
            yield return (id, TestAvatarFile.Friend());
    }

    // Runs the loading routine to its end, calling `eachFrame` after every frame.
    public VRMModelManager LoadModels(Action? eachFrame = null)
    {
        Stage.AddComponent<RoutineHolder>().StartCoroutine(CharacterLoading.Run());
        Host.RunUntil(() =>
        {
            eachFrame?.Invoke();
            return VRMModelManager.instance is { IsVRMAllLoaded: true };
        }, "characters loaded", maxFrames: 3000);
        return VRMModelManager.instance!;
    }

    sealed class RoutineHolder : Behaviour { }

    // A controller with the parameters characters are driven with: "mirror", "speed", one
    // trigger per name, and the given turning floats.
    public static AnimatorController Controller(string[] triggers, params (string name, float value)[] floats)
    {
        var controller = new AnimatorController("test");
        controller.AddState("idle");
        controller.AddBool("mirror");
        controller.AddFloat("speed", 1f);
        foreach (var t in triggers)
            controller.AddTrigger(t);
        foreach (var (name, value) in floats)
            controller.AddFloat(name, value);
        return controller;
    }

    // The triggers that are set on the character's first animator.
    public static string[] SetTriggers(VRMCharacter character)
    {
        var animator = character.animators[0];
        return animator.parameters
            .Where(p => p.type == AnimatorControllerParameterType.Trigger && animator.GetBool(p.name))
            .Select(p => p.name).ToArray();
    }

    // The character's turn about its vertical axis, in degrees (-180..180].
    public static float Yaw(Transform t)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, t.localRotation);
        return MathF.Round(MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI, 2);
    }
}
