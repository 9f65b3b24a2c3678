using Ruvo.Engine;

namespace Ruvo.Game.Characters.Outfit;

// Holds the alternative sub-models of one part of the avatar ("Hair", "Body"), of which exactly
// one is shown.
public sealed class VRMPartsChanger : Component
{
    public VRMParts[] allParts = [];
    public VRMParts? currentActivatedParts;

    public VRMParts? CurrentActivatedParts => currentActivatedParts;

    public void Init()
    {
        allParts = GetComponentsInChildren<VRMParts>(includeInactive: true);
        currentActivatedParts = null;
        foreach (var parts in allParts)
            if (parts.gameObject.activeSelf)
            {
                currentActivatedParts = parts;
                break;
            }
    }

    // An unknown variant leaves the shown one as it is.
    public void ChangeParts(string wantPartsName)
    {
        if (currentActivatedParts is null)
            Init();
        if (currentActivatedParts is null || currentActivatedParts.name == wantPartsName)
            return;
        foreach (var parts in allParts)
            if (parts.name == wantPartsName)
            {
                currentActivatedParts.gameObject.SetActive(false);
                parts.gameObject.SetActive(true);
                currentActivatedParts = parts;
                return;
            }
    }
}
