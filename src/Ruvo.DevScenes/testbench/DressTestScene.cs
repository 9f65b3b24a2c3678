/*
 * Puts two dressed copies of the heroine on the bench stage, with buttons to page their poses and
 * to swap the dress that is shown. Build makes the object tree that VRMPartsController searches
 * from its own object downwards in its Start: a Body with one child per dress, and a Face that
 * holds an Animator. The pose controller reaches it by way of the VRMController singleton, so that
 * object has to exist before Start runs.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.DevScenes.TestBench;

// The developer scene "dress-test": the heroine in two dresses under one body changer, with the
// poses paged on every animator at once.
public static class DressTestScene
{
    public const string SceneName = "dress-test";

    // Hair, top and pants of each dress.
    static readonly (string variant, string hair, string top, string pants)[] Dresses =
    {
        (VRMPartsController.BIG_DRESS, "hair_princess_curl", "dress_top_onepiece_party", "dress_pant_skirt_party"),
        (VRMPartsController.MEDIUM_DRESS, "hair_half_up", "dress_top_blouse_frill", "dress_pant_skirt_flare"),
    };

    public static void Build()
    {
        BenchStage.Build("의상 테스트", "Next·Back 동작 넘기기, Change Dress 의상 바꾸기", out var ui);

        var shared = new GameObject(nameof(VRMController)).AddComponent<VRMController>();
        var root = new GameObject("DressTest");
        var body = new GameObject("Body", rect: false, root.transform);
        var changer = body.AddComponent<VRMPartsChanger>();
        // VRMPartsController finds this object by its name and reads the current pose from its
        // Animator; without it, the Next and Back flags would stay set after a click.
        var face = new GameObject("Face", rect: false, root.transform);
        face.AddComponent<Animator>();

        // Without a heroine the scene still opens, but with no dresses and no shared controller.
        if (BenchStage.LoadHeroine() is { } heroine)
        {
            if (heroine.GetComponent<IHumanoidPose>() is { } pose)
                shared.sharedController = BenchController.Build(pose);
            for (int i = 0; i < Dresses.Length; i++)
                AddDress(body.transform, Dresses[i], heroine, shown: i == 0);
        }

        var bench = root.AddComponent<VRMPartsController>();
        bench.partsChanger_Body = changer;

        float x = Screen.width - 120;
        BenchStage.Button(ui, "Next", new Vector2(x, 40), bench.OnClickNext);
        BenchStage.Button(ui, "Back", new Vector2(x, 100), bench.OnClickBack);
        BenchStage.Button(ui, "Change Dress", new Vector2(x, 150), bench.OnClickChangeDress);
    }

    static void AddDress(Transform body, (string variant, string hair, string top, string pants) dress, GameObject heroine, bool shown)
    {
        // ChangeDress refers to a dress by this object's name, so it has to be one of the two
        // constants of VRMPartsController.
        var variant = new GameObject(dress.variant, rect: false, body);
        variant.AddComponent<VRMParts>();
        var avatar = EngineObject.Instantiate(heroine, variant.transform).GetComponent<VRMCharacter>()!;
        avatar.gameObject.SetActive(true);
        var user = UserManager.Get();
        avatar.ChangeParts("Hair", dress.hair);
        // When no type is found for the piece, the default type is passed with the same piece
        // name; the pants below work alike.
        avatar.ChangeTop(user.GetTypeOfTopOrPants(DRESS_TAB.TOP, dress.top) ?? UserManager.DEFAULT_TOP_TYPE, dress.top);
        avatar.ChangePants(user.GetTypeOfTopOrPants(DRESS_TAB.PANTS, dress.pants) ?? UserManager.DEFAULT_PANTS_TYPE, dress.pants);
        variant.SetActive(shown);
    }
}
