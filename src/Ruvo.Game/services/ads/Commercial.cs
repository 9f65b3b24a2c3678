using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Services.Ads;

// One commercial on screen: the heroine on the brand's set, shot by a slowly pushing camera into
// a picture over everything else, the brand's badge, a slogan that slides in, the seconds left
// and a close button. Closing reports whether the commercial was watched to its end.
public sealed class Commercial : Behaviour
{
    public const float DURATION = 8f;
    public const string CLOSE_BUTTON = "CommercialClose";
    // Above the popups and the loading overlay: the commercial covers the whole game.
    const int SORTING_ORDER = 20000;
    const float SLOGAN_IN = 1.6f, TAGLINE_IN = 4.2f, FADE = 0.6f, SLOGAN_Y = 104f, MAX_STEP = 0.1f;

    Action<bool>? _onClosed;
    Transform _product = null!;
    VRMCharacter? _avatar;
    int _move = -1;
    Camera _camera = null!;
    RenderTexture _picture = null!;
    RectTransform _slogan = null!;
    CanvasGroup _sloganGroup = null!, _taglineGroup = null!;
    Text _countdown = null!;
    Color _ambient;
    // The lights of the scene under it, off while the set is lit by its own.
    readonly List<Light> _sceneLights = new();
    float _elapsed;

    public static Commercial? Current { get; private set; }

    public CommercialBrand Brand { get; private set; } = CommercialBrand.Drink;

    public bool Finished => _elapsed >= DURATION;

    // Plays the brand's commercial; `onClosed` runs once, with true when it ran to its end.
    public static Commercial Play(CommercialBrand brand, Action<bool> onClosed)
    {
        var commercial = new GameObject("Commercial").AddComponent<Commercial>();
        commercial.Build(brand, onClosed);
        Current = commercial;
        return commercial;
    }

    void Build(CommercialBrand brand, Action<bool> onClosed)
    {
        _onClosed = onClosed;
        Brand = brand;
        _ambient = RenderSettings.ambientLight;
        foreach (var light in FindObjectsOfType<Light>())
            if (light.enabled)
            {
                light.enabled = false;
                _sceneLights.Add(light);
            }
        // Like a phone's ad screen, it outlives a scene change under it.
        DontDestroyOnLoad(gameObject);
        CommercialSet.Build(brand, transform, out _product, out _avatar);
        _picture = new RenderTexture(Screen.ReferenceWidth, Screen.ReferenceHeight);
        _camera = BuildCamera();

        var canvas = Canvas("CommercialUI", SORTING_ORDER, transform);
        if (FindObjectOfType<EventSystem>() is null)
            canvas.gameObject.AddComponent<EventSystem>();
        var ui = (RectTransform)canvas.transform;
        var picture = Stretch(ui, "Picture");
        picture.gameObject.AddComponent<RawImage>().texture = _picture;

        var badge = Rect(ui, "Logo", new Vector2(36, -32), new Vector2(340, 84), TopLeft);
        Image(Rect(badge, "Seal", new Vector2(0, 0), new Vector2(84, 84), TopLeft), Color.white, BrandLogo.Get(brand)).raycastTarget = false;
        var name = Label(Rect(badge, "Name", new Vector2(96, 0), new Vector2(260, 84), TopLeft), StringManager.Get().GetString(brand.Name), 30, brand.Accent);
        name.raycastTarget = false;

        // The lines sit on a solid band of the brand's colour, in front of everything on the set.
        _slogan = Rect(ui, "Slogan", new Vector2(0, SLOGAN_Y), new Vector2(640, 92), Bottom);
        _sloganGroup = _slogan.gameObject.AddComponent<CanvasGroup>();
        Image(Stretch(_slogan, "Band"), brand.Accent, UIPanels.PanelSprite).raycastTarget = false;
        Label(Stretch(_slogan, "Line"), StringManager.Get().GetString(brand.Slogan), 50, Color.white, TextAnchor.MiddleCenter).raycastTarget = false;
        var tagline = Rect(ui, "Tagline", new Vector2(0, 40), new Vector2(520, 44), Bottom);
        _taglineGroup = tagline.gameObject.AddComponent<CanvasGroup>();
        Image(Stretch(tagline, "Band"), Color.white.WithAlpha(0.9f), UIPanels.PanelSprite).raycastTarget = false;
        Label(Stretch(tagline, "Line"), StringManager.Get().GetString(brand.Tagline), 22, brand.Accent, TextAnchor.MiddleCenter).raycastTarget = false;

        var corner = Rect(ui, "Corner", new Vector2(-28, -28), new Vector2(300, 52), TopRight);
        Image(Rect(corner, "Back", new Vector2(0, 0), new Vector2(300, 52), TopLeft), UIPalette.Shadow, UIPanels.PanelSprite).raycastTarget = false;
        _countdown = Label(Rect(corner, "Countdown", new Vector2(16, 0), new Vector2(170, 52), TopLeft), "", 18, Color.white);
        var close = Rect(corner, CLOSE_BUTTON, new Vector2(-6, -6), new Vector2(104, 40), TopRight);
        var button = Button(close, "", 18, Color.white, UIPalette.Ink, UIPanels.PanelSprite);
        button.GetComponentInChildren<Text>()!.text = StringManager.Get().GetString("ui_close");
        button.onClick.AddListener(OnClickClose);
        Input.Cover(this, OnClickClose);
        Step();
    }

    Camera BuildCamera()
    {
        var cameraObject = new GameObject("CommercialCamera", rect: false, transform);
        var camera = cameraObject.AddComponent<Camera>();
        camera.targetTexture = _picture;
        camera.cullingMask = 1 << CommercialSet.LAYER;
        camera.fieldOfView = 32f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 30f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.white;
        return camera;
    }

    void Update()
    {
        // A long frame (a model still loading under it) must not skip the commercial.
        _elapsed += Math.Min(Time.unscaledDeltaTime, MAX_STEP);
        Step();
    }

    // Everything that moves follows the time shown so far.
    void Step()
    {
        float t = Math.Min(_elapsed, DURATION) / DURATION;
        float ease = t * t * (3 - 2 * t);
        var from = new Vector3(0.05f, 1.3f, 5.6f);
        var to = new Vector3(0.25f, 1.05f, 4.5f);
        _camera.transform.position = CommercialSet.Origin + Vector3.Lerp(from, to, ease);
        _camera.transform.LookAt(CommercialSet.Origin + new Vector3(0.15f, 0.82f, 0.2f));
        _product.localRotation = Quaternion.CreateFromYawPitchRoll(_elapsed * 0.9f, 0, 0);
        int move = Math.Min((int)(t * Brand.Moves.Length), Brand.Moves.Length - 1);
        if (move != _move)
        {
            _move = move;
            _avatar?.SetAnimation(Brand.Moves[move], false, 1f);
        }

        float slogan = Appear(SLOGAN_IN);
        _sloganGroup.alpha = slogan;
        _slogan.anchoredPosition = new Vector2(0, SLOGAN_Y - 40 * (1 - slogan));
        _taglineGroup.alpha = Appear(TAGLINE_IN);

        int left = (int)MathF.Ceiling(DURATION - _elapsed);
        _countdown.text = Finished
            ? StringManager.Get().GetString("ad_finished")
            : StringManager.Get().GetString("ad_seconds_left").Replace("[a]", left.ToString(CultureInfo.InvariantCulture));
    }

    void OnDestroy()
    {
        Input.Uncover(this);
        _picture.Release();
    }

    float Appear(float at) => Math.Clamp((_elapsed - at) / FADE, 0f, 1f);

    public void OnClickClose()
    {
        if (_onClosed is not { } closed)
            return;
        _onClosed = null;
        bool finished = Finished;
        Input.Uncover(this);
        RenderSettings.ambientLight = _ambient;
        foreach (var light in _sceneLights)
            if (IsLive(light))
                light.enabled = true;
        Destroy(gameObject);
        if (ReferenceEquals(Current, this))
            Current = null;
        closed(finished);
    }
}
