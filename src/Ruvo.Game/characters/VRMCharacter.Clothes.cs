using Ruvo.Engine;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Player;

namespace Ruvo.Game.Characters;

// The avatar's clothes: a variant per hairstyle and per top and pants kind, and the costume
// materials of the worn top and pants written into the body mesh.
public sealed partial class VRMCharacter
{
    const string BODY_PARTS = "Body";

    // One top or pants item: its own material and the skin material that goes with it.
    public sealed class CostumeMaterial
    {
        public string name = "";
        public Material? mat;
        public Material? bodyMat;
    }

    public void ChangeParts(string parts, string want)
    {
        // Looked for again while none was found: the avatar may not have been set up yet.
        if (vrmPartsChangers is null || vrmPartsChangers.Length == 0)
            vrmPartsChangers = ShownBelow<VRMPartsChanger>();
        VRMPartsChanger? changer = null;
        foreach (var c in vrmPartsChangers)
            if (IsLive(c) && c.name == parts)
            {
                changer = c;
                break;
            }
        if (changer is null)
            return;
        changer.ChangeParts(want);

        // A newly shown variant may bring its own animators.
        animators = ShownBelow<Animator>();
        if (gameObject.activeInHierarchy)
        {
            // Restarts the animators and runs the hide and show steps.
            gameObject.SetActive(false);
            gameObject.SetActive(true);
        }
        if (parts == BODY_PARTS)
            RefreshBodySkinnedMeshRenderer();
    }

    public void ShowAccessory(string name, bool shown) => transform.FindDeep(name)?.gameObject.SetActive(shown);

    public void ChangeTop(string topType, string name)
    {
        type_of_top = topType;
        ChangeParts(BODY_PARTS, topType + "_" + type_of_pants);
        currentTopMat = GetCostumeMaterial(name);
        currentPantsMat ??= GetCostumeMaterial(UserManager.Get().GetCurrentPants());
        ApplyCostumeMaterials();
    }

    public void ChangePants(string pantsType, string name)
    {
        type_of_pants = pantsType;
        ChangeParts(BODY_PARTS, type_of_top + "_" + pantsType);
        currentTopMat ??= GetCostumeMaterial(UserManager.Get().GetCurrentTop());
        currentPantsMat = GetCostumeMaterial(name);
        ApplyCostumeMaterials();
    }

    public CostumeMaterial? GetCostumeMaterial(string name)
    {
        foreach (var costume in allCostumeMaterials)
            if (costume.name == name)
                return costume;
        return null;
    }

    public void RefreshBodySkinnedMeshRenderer() => bodyVRMSkinnedMeshRenderer = FirstShown<VRMSkinnedMeshRenderer>();

    void ApplyCostumeMaterials()
    {
        if (!IsLive(bodyVRMSkinnedMeshRenderer))
            RefreshBodySkinnedMeshRenderer();
        bodyVRMSkinnedMeshRenderer?.ChangeMaterialSet(
            currentTopMat?.mat, currentPantsMat?.mat, currentTopMat?.bodyMat, currentPantsMat?.bodyMat);
    }
}
