using Ruvo.Engine;

namespace Ruvo.Game.Characters.Outfit;

// The body mesh of a body variant. Slots 0 and 1 carry the upper-body skin, 2 and 3 the lower
// body; the top and pants slots are set per variant.
public sealed class VRMSkinnedMeshRenderer : Component
{
    public int materialIndex_top = 4;
    public int materialIndex_pants = 5;
    public SkinnedMeshRenderer? skinnedMeshRenderer;

    // A garment without a material of its own (none given) keeps what the slot shows, and a slot
    // the mesh does not have is skipped, so a missing costume entry never blanks the body.
    public void ChangeMaterialSet(Material? top, Material? pants, Material? bodyMat_top, Material? bodyMat_bottom)
    {
        if (!IsLive(skinnedMeshRenderer))
            skinnedMeshRenderer = GetComponent<SkinnedMeshRenderer>();
        if (skinnedMeshRenderer is null)
            return;
        var materials = skinnedMeshRenderer.sharedMaterials;
        Put(materials, 0, bodyMat_top);
        Put(materials, 1, bodyMat_top);
        Put(materials, 2, bodyMat_bottom);
        Put(materials, 3, bodyMat_bottom);
        // The garments come last and win over the skin.
        Put(materials, materialIndex_top, top);
        Put(materials, materialIndex_pants, pants);
        skinnedMeshRenderer.sharedMaterials = materials;
    }

    static void Put(Material?[] materials, int slot, Material? material)
    {
        if (material is not null && slot >= 0 && slot < materials.Length)
            materials[slot] = material;
    }
}
