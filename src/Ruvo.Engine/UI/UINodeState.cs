namespace Ruvo.Engine.UI;

// What a node inherits from above while the UI is walked: canvas-group effects and the clip.
internal struct UINodeState
{
    public float alpha;
    public bool interactable;
    public bool blocksRaycasts;
    public bool clipped;
    public Rect clip; // draw-list screen space

    public static UINodeState Root => new() { alpha = 1f, interactable = true, blocksRaycasts = true };

    public void Apply(CanvasGroup group)
    {
        if (group.ignoreParentGroups)
        {
            alpha = 1f;
            interactable = true;
            blocksRaycasts = true;
        }
        alpha *= Math.Clamp(group.alpha, 0f, 1f);
        interactable &= group.interactable;
        blocksRaycasts &= group.blocksRaycasts;
    }

    public void ClipTo(Rect screenRect)
    {
        clip = clipped ? UISpace.Intersect(clip, screenRect) : screenRect;
        clipped = true;
    }
}
