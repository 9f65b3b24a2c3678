/*
 * Loads the avatars of the roster onto a stage and animates them frame by frame. Start orders the
 * entries, loads each at its computed place, sets the camera and then sorts the loaded avatars by
 * screen position, so _selected is an index into that sorted list. Update takes the keys first,
 * then turns the avatars and advances their faces, lets only the selected one talk and gesture,
 * and finishes with camera and caption. Face, vowel and gesture state sits in each ViewerAvatar;
 * turn, vowel clock and camera are shared here. The roster, camera and both texts must be set
 * before Start.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters.Animation;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Ui.Stage;
using Ruvo.Vrm;

namespace Ruvo.DevScenes.Characters;

// Puts the bundle's avatars on the stage in two rows, turns them slowly and cycles their faces;
// the selected one also talks (the five vowels) and plays the gestures of its animator.
// Keys: Left/Right select, F next face, A next gesture, Space stop or start the turn, 1 front,
// 3 three-quarter view, C close-up of the selected avatar.
public sealed class CharacterViewerController : Behaviour
{
    public const float TURN_DEGREES_PER_SECOND = 18f;
    public const float FACE_SECONDS = 2.5f;
    public const float GESTURE_SECONDS = 6f;
    /// <summary>
    /// One vowel's opening and closing; the five in turn take 1.6 seconds.
    /// </summary>
    public const float VOWEL_SECONDS = 0.32f;
    const float Spacing = 0.78f, BackRowZ = -0.55f, FrontRowZ = 0.55f;

    // The game's names for the expressions, and how the caption says them.
    static readonly (string Expression, string Caption)[] Faces =
    [
        ("", "기본"), ("Joy", "기쁨"), ("Angry", "화남"), ("Sorrow", "슬픔"), ("Fun", "즐거움"),
        ("Surprised", "놀람"), ("Sleep", "잠듦"), ("Extra", "특별"),
    ];
    static readonly (string Expression, string Caption)[] Vowels = [("A", "아"), ("I", "이"), ("U", "우"), ("E", "에"), ("O", "오")];

    static readonly Dictionary<string, string> Names = new()
    {
        ["player"] = "주인공", ["ceo"] = "대표님", ["kim"] = "김실장", ["jun"] = "태준", ["on"] = "가온",
        ["min"] = "루민", ["ah"] = "노아", ["sol"] = "해솔", ["yeon"] = "의연",
    };

    // Back row first, left to right, then the front row in the gaps: the taller ones behind.
    static readonly string[] StageOrder = ["kim", "jun", "ceo", "sol", "ah", "on", "player", "yeon", "min"];

    public List<CharacterRoster.Entry> roster = [];
    public Camera viewCamera = null!;
    public Text nameText = null!;
    public Text detailText = null!;

    /// <summary>
    /// Holds only avatars that loaded, so it can be shorter than the roster.
    /// </summary>
    readonly List<ViewerAvatar> _avatars = [];
    int _selected;
    bool _turning = true;
    /// <summary>
    /// Degrees, shared by the whole stage.
    /// </summary>
    float _yaw;
    bool _closeUp;
    /// <summary>
    /// Seconds since the current selection began to talk; Select puts it back to zero.
    /// </summary>
    float _vowelTime;
    /// <summary>
    /// The smoothed point the camera looks at, which trails the wanted target.
    /// </summary>
    Vector3 _cameraTarget;
    (ViewerAvatar?, int, string, string) _shown;

    void Start()
    {
        // IndexOf gives -1 for an id missing from StageOrder; it is mapped past the end, so such
        // avatars come last, in roster order because OrderBy is stable.
        var ordered = roster.OrderBy(e => Array.IndexOf(StageOrder, e.Id) is int i and >= 0 ? i : StageOrder.Length).ToList();
        // Places are dealt out before loading, so an avatar that fails to load leaves its spot
        // empty.
        var places = Places(ordered.Count);
        for (int i = 0; i < ordered.Count; i++)
            Load(ordered[i], places[i], i);
        // Must come before the sort and the log below, since both project through this camera.
        PlaceCamera(immediately: true);
        if (_avatars.Count == 0)
        {
            nameText.text = "보여 줄 아바타가 없습니다";
            detailText.text = $"'{VRMBundle.FOLDER}' 폴더에 아바타 파일이 있어야 합니다";
            return;
        }
        // Left to right on the screen, so the arrow keys walk along the stage.
        _avatars.Sort((a, b) => ToScreen(a.Place.position).X.CompareTo(ToScreen(b.Place.position).X));
        // Searched after the sort, because sorting moves the indices. FindIndex gives -1 when the
        // player is not there, and Max turns that into the first avatar.
        _selected = Math.Max(0, _avatars.FindIndex(a => a.Id == "player"));
        RefreshCaption();
        foreach (var a in _avatars)
            Log.Info($"characters: {a.Id} {PlaceOnScreen(a)}");
    }

    // Where the avatar stands on the reference screen (pixels, rows from the top) and where its
    // head is, so a look at the picture can find it.
    string PlaceOnScreen(ViewerAvatar a)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var renderer in a.Avatar.renderers)
        {
            var b = renderer.bounds;
            // The three bits of corner pick min or max per axis: 5 is binary 101, so max X, min Y,
            // max Z. All eight are projected because perspective can make any of them the
            // outermost on screen.
            for (int corner = 0; corner < 8; corner++)
            {
                var p = new Vector3((corner & 1) == 0 ? b.min.X : b.max.X, (corner & 2) == 0 ? b.min.Y : b.max.Y, (corner & 4) == 0 ? b.min.Z : b.max.Z);
                var s = ToScreen(p);
                x0 = MathF.Min(x0, s.X); x1 = MathF.Max(x1, s.X);
                y0 = MathF.Min(y0, s.Y); y1 = MathF.Max(y1, s.Y);
            }
        }
        var head = ToScreen(a.Avatar.humanoid.GetBoneTransform(HumanBodyBones.Head)?.position ?? a.Place.position);
        return FormattableString.Invariant($"place {x0:0},{y0:0},{x1:0},{y1:0} head {head.X:0},{head.Y:0}");
    }

    Vector2 ToScreen(Vector3 world)
    {
        var p = viewCamera.WorldToScreenPoint(world);
        // Flips Y so that it counts from the top: on a screen 1000 high, 200 from the bottom
        // becomes 800.
        return new Vector2(p.X, Screen.ReferenceSize.Y - p.Y);
    }

    /// <summary>
    /// Gives the avatar a place object of its own, which Update rotates, and destroys that object
    /// again if loading fails. The index only staggers the faces: index 3 starts its timer at 1.11,
    /// so its first change comes after about 1.39 seconds instead of together with the others.
    /// </summary>
    void Load(CharacterRoster.Entry entry, Vector3 position, int index)
    {
        var place = new GameObject(entry.Id, rect: false, transform);
        place.transform.localPosition = position;
        if (!VrmLoader.TryLoad(entry.Path, out var avatar, out var error, place.transform))
        {
            Log.Warning(error);
            EngineObject.Destroy(place);
            return;
        }
        avatar.gameObject.name = entry.Id;
        avatar.springBones.fastForward = true;
        // Parented to the stage and not to the place, so it does not turn with the avatar.
        ViewerStage.Shadow(transform, position, 0.32f);
        var animator = CharacterAnimator.Setup(avatar.gameObject, entry.Id);
        _avatars.Add(new ViewerAvatar
        {
            Id = entry.Id,
            Name = Names.GetValueOrDefault(entry.Id, entry.Id),
            Avatar = avatar,
            Place = place.transform,
            Animator = animator,
            Gestures = animator is null ? [] : Gestures(animator),
            FaceTimer = index * 0.37f,
        });
    }

    // The triggers that start a gesture: not the idles and not the cross-fading variants.
    static string[] Gestures(Animator animator) => animator.parameters
        .Where(p => p.type == AnimatorControllerParameterType.Trigger && !p.name.EndsWith(CharacterAnimator.BLEND_SUFFIX, StringComparison.Ordinal)
            && !p.name.StartsWith("idle", StringComparison.Ordinal))
        .Select(p => p.name)
        .ToArray();

    // Up to five in one row; more stand in two rows, the front one in the gaps of the back one.
    static List<Vector3> Places(int count)
    {
        var places = new List<Vector3>();
        // Nine avatars give 5 behind and 4 in front. The back row then runs from x -1.56 to 1.56
        // and the front from -1.17 to 1.17, half a spacing inwards.
        int back = count <= 5 ? count : (count + 1) / 2;
        for (int i = 0; i < back; i++)
            places.Add(new Vector3((i - (back - 1) / 2f) * Spacing, 0, count <= 5 ? 0 : BackRowZ));
        int front = count - back;
        for (int i = 0; i < front; i++)
            places.Add(new Vector3((i - (front - 1) / 2f) * Spacing, 0, FrontRowZ));
        return places;
    }

    void Update()
    {
        // With no avatars the selection index and the modulo in Select would both fail.
        if (_avatars.Count == 0)
            return;
        HandleKeys();
        float dt = Time.deltaTime;
        if (_turning)
            _yaw = (_yaw + TURN_DEGREES_PER_SECOND * dt) % 360f;
        // The yaw is kept in degrees, but the quaternion wants radians.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _yaw * MathF.PI / 180f);
        foreach (var a in _avatars)
        {
            a.Place.localRotation = turn;
            a.FaceTimer += dt;
            if (a.FaceTimer >= FACE_SECONDS)
                NextFace(a);
        }
        // Read after HandleKeys, which may have changed the selection. Gesture timers of the other
        // avatars stand still meanwhile.
        var current = _avatars[_selected];
        Talk(current, dt);
        current.GestureTimer += dt;
        if (current.GestureTimer >= GESTURE_SECONDS)
            NextGesture(current);
        PlaceCamera(immediately: false);
        RefreshCaption();
    }

    void HandleKeys()
    {
        if (Input.GetKeyDown(KeyCode.LeftArrow))
            Select(_selected - 1);
        if (Input.GetKeyDown(KeyCode.RightArrow))
            Select(_selected + 1);
        if (Input.GetKeyDown(KeyCode.F))
            NextFace(_avatars[_selected]);
        if (Input.GetKeyDown(KeyCode.A))
            NextGesture(_avatars[_selected]);
        if (Input.GetKeyDown(KeyCode.Space))
            _turning = !_turning;
        if (Input.GetKeyDown(KeyCode.Alpha1))
            Face(0f);
        if (Input.GetKeyDown(KeyCode.Alpha3))
            Face(-35f);
        if (Input.GetKeyDown(KeyCode.C))
            _closeUp = !_closeUp;
    }

    /// <summary>
    /// Stops the turn as well, or the next Update would move the stage off the chosen angle. Space
    /// resumes from there.
    /// </summary>
    void Face(float yaw)
    {
        _yaw = yaw;
        _turning = false;
    }

    /// <summary>
    /// Accepts an index one step outside the list and wraps it. The old avatar's mouth is closed
    /// first, because Talk no longer touches it once the selection moves on.
    /// </summary>
    void Select(int index)
    {
        var previous = _avatars[_selected];
        SetVowel(previous, "");
        // The remainder keeps its sign in C#, so Count is added before the second modulo: with
        // nine avatars, -1 becomes 8 and 9 becomes 0.
        _selected = (index % _avatars.Count + _avatars.Count) % _avatars.Count;
        _vowelTime = 0f;
    }

    /// <summary>
    /// Clears the old expression before setting the new one, so two faces never add up. The first
    /// entry has an empty name and means no weight at all.
    /// </summary>
    static void NextFace(ViewerAvatar a)
    {
        var expressions = a.Avatar.expressions;
        if (Faces[a.Face].Expression.Length > 0)
            expressions.SetWeight(Faces[a.Face].Expression, 0f);
        a.Face = (a.Face + 1) % Faces.Length;
        var face = Faces[a.Face].Expression;
        if (face.Length > 0)
            expressions.SetWeight(face, 1f);
        // Eyes stay shut while asleep.
        if (a.Avatar.blink is { } blink)
            blink.enabled = face != "Sleep";
        // Also reached from the F key, so a face picked by hand stays its full time.
        a.FaceTimer = 0f;
    }

    static void NextGesture(ViewerAvatar a)
    {
        // Reset even when there is nothing to play, so the timer does not fire again on every
        // frame.
        a.GestureTimer = 0f;
        if (a.Gestures.Length == 0 || a.Animator is null)
            return;
        // Gesture starts at -1, so the first call plays entry 0. It must change before the trigger
        // is set, since GestureName reads it.
        a.Gesture = (a.Gesture + 1) % a.Gestures.Length;
        a.Animator.SetTrigger(a.GestureName);
    }

    // The mouth opens and closes on each vowel in turn, like speech.
    void Talk(ViewerAvatar a, float dt)
    {
        _vowelTime += dt;
        // At 0.40 seconds the quotient is 1.25: step 1 is "I", phase 0.25, and the sine gives a
        // weight of about 0.71. The weight is zero at both ends of a step, so the vowels change
        // without a jump.
        int step = (int)(_vowelTime / VOWEL_SECONDS);
        var vowel = Vowels[step % Vowels.Length].Expression;
        SetVowel(a, vowel);
        float phase = _vowelTime / VOWEL_SECONDS - step;
        a.Avatar.expressions.SetWeight(vowel, MathF.Sin(phase * MathF.PI));
    }

    /// <summary>
    /// Zeroes the vowel being left; an empty string closes the mouth.
    /// </summary>
    static void SetVowel(ViewerAvatar a, string vowel)
    {
        if (a.Vowel == vowel)
            return;
        if (a.Vowel.Length > 0)
            a.Avatar.expressions.SetWeight(a.Vowel, 0f);
        a.Vowel = vowel;
    }

    void PlaceCamera(bool immediately)
    {
        Vector3 eye, target;
        if (_closeUp)
        {
            var a = _avatars[_selected];
            var head = a.Avatar.humanoid.GetBoneTransform(HumanBodyBones.Head)?.position ?? a.Place.position + new Vector3(0, 1.45f, 0);
            target = head + new Vector3(0, 0.06f, 0);
            eye = target + new Vector3(0, 0.02f, 1.05f);
        }
        else
        {
            // The same limit of five as in Places, but counted on the avatars that loaded.
            bool twoRows = _avatars.Count > 5;
            target = new Vector3(0, 0.8f, 0);
            eye = new Vector3(0, 1.25f, twoRows ? 5.4f : 4.6f);
        }
        var t = viewCamera.transform;
        // Exponential easing, so the speed hardly depends on the frame rate: at 60 frames per
        // second each frame covers about 9.5 percent of the remaining way.
        float k = immediately ? 1f : 1f - MathF.Exp(-6f * Time.deltaTime);
        t.position = Vector3.Lerp(t.position, eye, k);
        _cameraTarget = Vector3.Lerp(_cameraTarget, target, k);
        t.LookAt(_cameraTarget);
    }

    void RefreshCaption()
    {
        if (_avatars.Count == 0)
            return;
        var a = _avatars[_selected];
        // With no vowel set, Find returns a default tuple whose caption is null, hence the
        // fallback.
        var vowel = Array.Find(Vowels, v => v.Expression == a.Vowel).Caption ?? "";
        // The name of the last gesture started, else "대기" if there are gestures but none has run
        // yet, else "없음".
        var gesture = a.GestureName.Length > 0 ? a.GestureName : a.Gestures.Length > 0 ? "대기" : "없음";
        var key = (a, a.Face, vowel, gesture);
        // Called every frame, but the texts are rewritten only when one of these four values
        // changes.
        if (key == _shown)
            return;
        _shown = key;
        nameText.text = a.Name;
        detailText.text = $"표정 {Faces[a.Face].Caption}  ·  입 모양 {vowel}  ·  동작 {gesture}";
    }
}
