using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>
/// Puts clothes on the character: each skinned mesh of a clothing object is rebuilt under the holder on
/// the character's own bones, found by name from this object down; the sources go at the frame's end.
/// </summary>
public sealed class AddCloth : Component
{
    public List<SceneObject> ClothItems = [];
    public Transform? targetParent;
    public SceneObject?[] cpClothItem = [];
    public SkinnedMeshRenderer?[] skClothItem = [];
    public List<Transform?> skBone = [];

    public void AddItemCloth(int counter)
    {
        cpClothItem = new SceneObject?[counter];
        skClothItem = new SkinnedMeshRenderer?[counter];
        for (int j = 0; j < counter && j < ClothItems.Count; j++)
        {
            foreach (var source in ClothItems[j].GetComponentsInChildren<SkinnedMeshRenderer>())
            {
                var carrier = new SceneObject(source.SceneObject.Name, targetParent);
                var skin = carrier.AddComponent<SkinnedMeshRenderer>();
                cpClothItem[j] = carrier;
                skClothItem[j] = skin;
                skBone.Clear();
                foreach (var bone in source.Bones) skBone.Add(bone is null ? null : FindChildByName(bone.SceneObject.Name, Transform));
                skin.Bones = skBone.ToArray();
                skin.SharedMesh = source.SharedMesh;
                skin.SharedMaterials = source.SharedMaterials;
                World.Destroy(source);
            }
        }
        foreach (var item in ClothItems) World.Destroy(item);
        skBone.Clear();
    }

    /// <summary>The first transform called <paramref name="name"/> in the subtree of <paramref name="root"/>, depth first; none when absent.</summary>
    public static Transform? FindChildByName(string name, Transform root)
    {
        if (root.SceneObject.Name == name) return root;
        for (int i = 0; i < root.ChildCount; i++)
            if (FindChildByName(name, root.GetChild(i)) is { } found) return found;
        return null;
    }
}
