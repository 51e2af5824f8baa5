using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// A canvas made from an interface rectangle: a unit quad in the scene, drawn with the given material
/// and kept over the rectangle (grown by a margin in screen pixels) as the main camera sees it, so the
/// layout places the canvas and the window may change size.
/// </summary>
public static class PaintCanvasQuad
{
    public static SceneObject Create(string name, RectTransform area, Material material, float z = 0, float margin = 0)
    {
        var quad = new SceneObject(name) { Position = new Vector3(0, 0, z) };
        quad.AddComponent<MeshHolder>().Mesh = PrimitiveMeshes.Quad();
        quad.AddComponent<MeshRenderer>().SharedMaterial = material;
        var follower = quad.AddComponent<ScreenAreaFollower>();
        follower.area = area;
        follower.margin = margin;
        return quad;
    }
}
