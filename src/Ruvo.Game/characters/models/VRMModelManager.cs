using System.Collections;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Characters.Models;

// Owns the nine characters for the whole run: loads them once from the character bundle,
// answers look-ups by id, and takes back the ones a scene borrowed under its own anchors.
public sealed class VRMModelManager : Behaviour
{
    public const string MANAGER_TEMPLATE = "VRMModelManager&player";
    public const string BUNDLE_NAME = VRMBundle.FOLDER;

    // Loading order and the string id of the overlay's line for each character.
    public static readonly (string id, string description)[] Characters =
    {
        ("ceo", "loading_ceo"),
        ("kim", "loading_kim"),
        ("jun", "loading_jun"),
        ("on", "loading_on"),
        ("min", "loading_min"),
        ("ah", "loading_ah"),
        ("sol", "loading_sol"),
        ("yeon", "loading_yeon"),
    };

    static VRMModelManager? m_Instance;

    public VRMCharacter[] models = [];
    public float VelocityLipSync = 100f;
    public float DelayLipSync = 10f;
    public float VelocityFaceExpressionChange = 100f;
    public VRMCharacter? player;
    public bool IsVRMAllLoaded;

    public static VRMModelManager? instance => IsLive(m_Instance) ? m_Instance : null;

    void Awake()
    {
        if (!IsLive(m_Instance))
            m_Instance = this;
        else if (!ReferenceEquals(m_Instance, this))
            Destroy(gameObject);
    }

    void Start() => DontDestroyOnLoad(gameObject);

    // The loading routine: the caller starts it on one of its own objects, and `describe` hears
    // the string id of the line for the player at each stage. A missing bundle or model logs one line and leaves
    // that character out; the routine always finishes. The files are read on a worker thread
    // from the start, so a character's own frame only builds it.
    public static IEnumerator Instantiate(Action<string> describe)
    {
        var address = Path.Combine(Resources.Root, BUNDLE_NAME);
        describe("loading_prepare");
        yield return null;

        var bundle = VRMBundle.Open(address);
        // One file after the other, on one worker: several at once would steal the main
        // thread's time (and set off collections) while it builds the ones already read.
        var player = StartReading(bundle, MANAGER_TEMPLATE, after: null);
        var friends = new Task<CharacterTemplate.File>?[Characters.Length];
        Task? previous = player;
        for (int i = 0; i < friends.Length; i++)
        {
            friends[i] = StartReading(bundle, Characters[i].id, previous);
            previous = friends[i] ?? previous;
        }
        yield return null;
        describe("loading_player");
        yield return null;
        // The animation clips are read once a run; now, while the worker still reads the player.
        AnimationLibrary.Load();
        yield return null;

        yield return UntilRead(player);
        var template = BuildManagerTemplate();
        // The heroine, with all her clothes and hair, is built in two frames.
        if (ResultOf(player, MANAGER_TEMPLATE) is { } heroineFile && CharacterTemplate.Load(heroineFile, template.transform) is { } heroine)
        {
            yield return null;
            CharacterTemplate.Assemble(heroine, VRMCharacter.PLAYER, heroineFile.Extras);
        }
        var copy = EngineObject.Instantiate(template);
        var parent = copy.transform;

        for (int i = 0; i < Characters.Length; i++)
        {
            describe(Characters[i].description);
            yield return RequestAsset(friends[i], Characters[i].id, parent);
        }

        if (copy.GetComponent<VRMModelManager>() is { } manager)
        {
            manager.Init();
            manager.IsVRMAllLoaded = true;
        }
    }

    // Loads one template of the bundle and places one copy, named `name`, under `parent`.
    public static IEnumerator RequestAsset(VRMBundle? bundle, string name, Transform parent) =>
        RequestAsset(StartReading(bundle, name, after: null), name, parent);

    static IEnumerator RequestAsset(Task<CharacterTemplate.File>? reading, string name, Transform parent)
    {
        yield return null;
        yield return UntilRead(reading);
        if (ResultOf(reading, name) is not { } file || !IsLive(parent))
            yield break;
        if (CharacterTemplate.Build(name, file) is not { } template)
            yield break;
        var copy = EngineObject.Instantiate(template, parent);
        copy.name = name;
    }

    // The file is taken from the bundle here (a missing one is logged, on this thread) and read
    // on a worker thread once `after` is done; none when there is no file.
    static Task<CharacterTemplate.File>? StartReading(VRMBundle? bundle, string name, Task? after)
    {
        if (bundle?.Read(name) is not { } file)
            return null;
        var path = bundle.PathOf(name)!;
        return after is null
            ? Task.Run(() => CharacterTemplate.Read(file, path))
            : after.ContinueWith(_ => CharacterTemplate.Read(file, path), TaskScheduler.Default);
    }

    const int ReadWaitMs = 4;

    // Each frame waits a few milliseconds for the worker: the overlay goes on being drawn, and
    // a headless run, whose frames take no time, does not race through thousands of them.
    static IEnumerator UntilRead(Task? reading)
    {
        while (reading is not null && !((IAsyncResult)reading).AsyncWaitHandle.WaitOne(ReadWaitMs))
            yield return null;
    }

    // The finished reading; none, with one log line, when the worker failed: that character's
    // slot stays empty and the others still load.
    static CharacterTemplate.File? ResultOf(Task<CharacterTemplate.File>? reading, string name)
    {
        if (reading is null)
            return null;
        if (reading.IsCompletedSuccessfully)
            return reading.Result;
        Debug.LogError($"character \"{name}\" not loaded: {reading.Exception?.GetBaseException().Message}");
        return null;
    }

    // The manager with its settings, as a template for the player's avatar to go under.
    static GameObject BuildManagerTemplate()
    {
        using var scope = World.Current.AssetScope();
        var root = new GameObject(nameof(VRMModelManager));
        root.AddComponent<VRMModelManager>();
        return root;
    }

    public void Init()
    {
        models = GetComponentsInChildren<VRMCharacter>(includeInactive: true);
        player = null;
        foreach (var model in models)
            if (model.name == VRMCharacter.PLAYER)
                player = model;
    }

    public VRMCharacter? GetModel(string name)
    {
        foreach (var model in models)
            if (IsLive(model) && model.name == name)
                return model;
        return null;
    }

    // Borrowed characters come back under the manager, at its origin, unrotated, shown or
    // hidden as asked. Those never borrowed keep even their active state.
    public void ResetModelsTransform(bool setActive)
    {
        foreach (var model in models)
        {
            if (!IsLive(model) || model.transform.parent == transform)
                continue;
            model.transform.SetParent(transform, worldPositionStays: false);
            model.transform.localPosition = Vector3.Zero;
            model.transform.localRotation = Quaternion.Identity;
            model.gameObject.SetActive(setActive);
        }
    }
}
