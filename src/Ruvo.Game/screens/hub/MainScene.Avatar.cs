using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters;

namespace Ruvo.Game.Screens.Hub;

// The avatar on the hub: a pose on entering, turning her by dragging, her reactions to head
// and body touches, and the special reactions that a quick series of body touches switches on.
public sealed partial class MainScene
{
    public const int EASTER_EGG_TOUCH_COUNT = 3;
    public const float TOUCH_IGNORE_TIME_BY_END_DRAG_TIME = 0.5f;
    public const string EASTER_EGG_FACE = "extra";

    public bool playPlayerMainSceneAnimation = true;
    // Element 0 answers a head touch; the others answer body touches.
    public AnimationChance[] playerRandomIdleAnimations = [];
    public AnimationChance[] playerRandomIdleAnimations_nonTouched = [];
    public string curAnim = "";
    public Vector3 oldPos;
    public float rotSpeed = 0.5f;
    public string[] easterEggAnimations = [];
    // No touch and no drag has happened yet: neither guard may hold back the first touch.
    public float prevTouchTime = float.NegativeInfinity;
    public int easterEggTriggerCount;
    public float easterEggTriggerIntervalSec = 0.5f;
    public bool isOnEasterEgg;
    public float lastEndDragTime = float.NegativeInfinity;

    VRMCharacter? Avatar => vrmModelManagerInstance?.player is { } player && IsLive(player) ? player : null;

    void OnDisable()
    {
        if (vrmModelManagerInstance is null || Avatar is not { } avatar)
            return;
        avatar.gameObject.SetActive(false);
        avatar.transform.localRotation = Quaternion.Identity;
        if (isOnEasterEgg)
            avatar.EnableBlinker(true);
    }

    public void OnBeginDragMainChar()
    {
        oldPos = Pointer();
        lastEndDragTime = Time.time;
    }

    public void OnDragMainChar()
    {
        var position = Pointer();
        var move = position - oldPos;
        if (move.Length() > 0.00001f && Avatar is { } avatar)
            avatar.transform.localEulerAngles += new Vector3(0, -move.X * rotSpeed, 0);
        oldPos = position;
        lastEndDragTime = Time.time;
    }

    public void OnEndDragMainChar() => lastEndDragTime = Time.time;

    public void OnTouchedMainCharHead()
    {
        if (JustDragged() || playerRandomIdleAnimations.Length == 0 || isOnEasterEgg || Avatar is not { } avatar)
            return;
        Play(avatar, playerRandomIdleAnimations[0]);
    }

    public void OnTouchedMainCharBody()
    {
        if (JustDragged() || playerRandomIdleAnimations.Length < 2 || Avatar is not { } avatar)
            return;
        if (isOnEasterEgg)
        {
            PlayEasterEgg(avatar);
            return;
        }

        var reaction = PickBodyReaction();
        Play(avatar, reaction);
        curAnim = reaction.triggerName;

        float now = Time.time;
        if (now - prevTouchTime < easterEggTriggerIntervalSec)
        {
            easterEggTriggerCount++;
            if (easterEggTriggerCount >= EASTER_EGG_TOUCH_COUNT && easterEggAnimations.Length > 0)
            {
                PlayEasterEgg(avatar);
                isOnEasterEgg = true;
            }
        }
        else
        {
            easterEggTriggerCount = 0;
        }
        prevTouchTime = now;
    }

    bool JustDragged() => Time.time - lastEndDragTime < TOUCH_IGNORE_TIME_BY_END_DRAG_TIME;

    // A body reaction other than the one playing, when another one exists: candidates that all
    // share the playing trigger would otherwise be drawn for ever.
    AnimationChance PickBodyReaction()
    {
        int n = playerRandomIdleAnimations.Length;
        bool otherExists = false;
        for (int i = 1; i < n; i++)
            otherExists |= playerRandomIdleAnimations[i].triggerName != curAnim;
        int pick = GameRandom.Range(1, n);
        while (n > 2 && otherExists && playerRandomIdleAnimations[pick].triggerName == curAnim)
            pick = GameRandom.Range(1, n);
        return playerRandomIdleAnimations[pick];
    }

    void PlayEasterEgg(VRMCharacter avatar)
    {
        avatar.SetAnimation(easterEggAnimations[GameRandom.Range(0, easterEggAnimations.Length)], false, 1f);
        avatar.SetFace(EASTER_EGG_FACE);
        avatar.EnableBlinker(false);
    }

    static void Play(VRMCharacter avatar, AnimationChance reaction)
    {
        avatar.SetAnimation(reaction.triggerName, false, 1f);
        avatar.SetFace(reaction.face);
    }

    static Vector3 Pointer() => new(Input.mousePosition, 0);
}
