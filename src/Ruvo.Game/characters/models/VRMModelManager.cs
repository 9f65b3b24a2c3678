using System.Collections;
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Characters;

// Owns the nine characters for the whole run: loads them once from the character bundle,
// answers look-ups by id, and takes back the ones a scene borrowed under its own anchors.
public sealed class VRMModelManager : Behaviour
{
    public const string MANAGER_TEMPLATE = "VRMModelManager&player";
    public const string BUNDLE_NAME = VRMBundle.FOLDER;

    // Loading order and the overlay's line for each character.
    public static readonly (string id, string description)[] Characters =
    {
        ("ceo", "대표님 깨우는 중..."),
        ("kim", "김실장 깨우는 중..."),
        ("jun", "태준 깨우는 중..."),
        ("on", "가온 깨우는 중..."),
        ("min", "루민 깨우는 중..."),
        ("ah", "노아 깨우는 중..."),
        ("sol", "해솔 깨우는 중..."),
        ("yeon", "의연 깨우는 중..."),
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

    // The loading routine: the caller starts it on one of its own objects. A missing bundle or
    // model logs one line and leaves that character out; the routine always finishes.
    public static IEnumerator Instantiate()
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        var address = Path.Combine(Resources.Root, BUNDLE_NAME);
        loading.SetDescription("아이돌 불러올 준비 중...");
        yield return null;

        var bundle = VRMBundle.Open(address);
        yield return null;
        loading.SetDescription("주인공 깨우는 중...");
        yield return null;

        var file = bundle?.Read(MANAGER_TEMPLATE);
        var copy = EngineObject.Instantiate(BuildManagerTemplate(file, bundle?.PathOf(MANAGER_TEMPLATE)));
        var parent = copy.transform;

        foreach (var (id, description) in Characters)
        {
            loading.SetDescription(description);
            yield return RequestAsset(bundle, id, parent);
        }

        if (copy.GetComponent<VRMModelManager>() is { } manager)
        {
            manager.Init();
            manager.IsVRMAllLoaded = true;
        }
        loading.SetActive(false);
    }

    // Loads one template of the bundle and places one copy, named `name`, under `parent`.
    public static IEnumerator RequestAsset(VRMBundle? bundle, string name, Transform parent)
    {
        yield return null;
        if (bundle?.Read(name) is not { } file || !IsLive(parent))
            yield break;
        if (CharacterTemplate.Build(name, file, bundle.PathOf(name)!) is not { } template)
            yield break;
        var copy = EngineObject.Instantiate(template, parent);
        copy.name = name;
    }

    // The manager with its settings and the player's avatar under it (none when that failed).
    static GameObject BuildManagerTemplate(byte[]? playerFile, string? path)
    {
        GameObject root;
        using (World.Current.AssetScope())
        {
            root = new GameObject(nameof(VRMModelManager));
            root.AddComponent<VRMModelManager>();
        }
        if (playerFile is not null)
            CharacterTemplate.Build(VRMCharacter.PLAYER, playerFile, path!, root.transform);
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
