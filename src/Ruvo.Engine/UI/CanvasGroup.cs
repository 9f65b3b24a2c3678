namespace Ruvo.Engine.UI;

// Fades and locks a whole subtree: alpha multiplies into every graphic under it, interactable
// false disables its selectables, and blocksRaycasts false lets the pointer pass through.
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;
}
