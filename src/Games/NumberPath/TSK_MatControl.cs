/*
 * Lends out box materials by texture number and takes them back for reuse. SetListMat must run
 * first: it fills textures and materials as parallel lists, and until then GetMat returns null for
 * any number.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>One pool of unlit box materials per texture of the "Images" folder.</summary>
public static class TSK_MatControl
{
    public const string ImagesFolder = "Images";
    public const string BoxShader = ShaderCatalog.Unlit;

    public static List<Texture> textures = new();
    public static List<List<Material>> materials = new();
    public static string? myShader;

    static TSK_MatControl() => StaticState.Register(() =>
    {
        textures = new();
        materials = new();
        myShader = null;
    });

    public static void SetListMat()
    {
        textures = Resources.LoadAll<Texture>(ImagesFolder).ToList();
        materials = textures.Select(_ => new List<Material>()).ToList();
        myShader = BoxShader;
    }

    public static Material? GetMat(int number)
    {
        if (number < 0 || number >= textures.Count) return null;
        var pool = materials[number];
        // A pooled material leaves the pool while in use; a new one is made just when the pool is
        // empty.
        if (pool.Count > 0)
        {
            var pooled = pool[0];
            pool.RemoveAt(0);
            return pooled;
        }
        var made = new Material(myShader ?? BoxShader, "Box");
        made.SetTexture(ShaderProperties.MainTexture, textures[number]);
        return made;
    }

    /// <summary>
    /// Pass the number the material was taken with: GetMat hands pooled materials out without
    /// setting their texture again. A number out of range is ignored.
    /// </summary>
    public static void SetMat(Material mat, int number)
    {
        if (number < 0 || number >= materials.Count) return;
        materials[number].Add(mat);
        mat.SetFloat("_Value", 0);
    }
}
