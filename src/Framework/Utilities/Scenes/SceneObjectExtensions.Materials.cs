/*
 * Walks the mesh renderers under an object and puts Material.Matte in the slots whose material is
 * recognised as a copy. Recognition goes by name alone, so renaming a copied material hides it
 * from the cleanup. DestroyWithMaterials clears first, while the renderers can still be found.
 */
using Splinter.Engine.Graphics;

namespace Corvid.Modules.Utilities;

// These release per-object copies of materials. A slot that held one falls back to the default material.
public static partial class SceneObjectExtensions
{
    public static void DestroyWithMaterials(this SceneObject target)
    {
        target.ClearMaterials();
        target.Destroy();
    }

    public static void ClearSharedMaterials(this SceneObject target) => target.ClearMaterials(isShared: true);

    public static void ClearMaterials(this SceneObject target, bool isShared = false) =>
        target.FindAllInChildren<MeshRenderer>().ForEach(renderer => renderer.ClearRendererMaterials(isShared));

    public static void ClearRendererMaterials(this MeshRenderer renderer, bool isShared)
    {
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            if (CheckMaterialIsCloneOrInstance(isShared ? renderer.Materials[slot] : renderer.OwnMaterial(slot)))
                renderer.Materials[slot] = Material.Matte;
        }
    }

    /// <summary>
    /// Null is no copy. The match is case-sensitive and may be anywhere in the name: "Stone
    /// (Clone)" counts, "Stone clone" does not.
    /// </summary>
    public static bool CheckMaterialIsCloneOrInstance(Material? material) =>
        material is not null && (material.Name.Contains("(Clone)") || material.Name.Contains("(Instance)"));
}
