/*
 * Checks how garments reach a character: AddCloth rebinding skinned meshes to the character's
 * bones by name, its name search, shoe changes in DressUpLogic and the outfit table of
 * DudeDressUp. The AddCloth tests run in small scenes passed to DressRig through ExtraScenes,
 * while the others start the game's own scenes. Removed objects are gone once a frame has passed,
 * so tests step one frame before they check what is left.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.DressUpJudging.Tests;

public class ClothingTests
{
    private const string Fixture = "ClothFixture";

    /// <summary>
    /// ExtraScenes has to be set before the constructor runs, because the constructor registers
    /// those scenes and then empties the list.
    /// </summary>
    private static DressRig Rig(Action build)
    {
        DressRig.ExtraScenes = [(Fixture, build)];
        return new DressRig(Fixture);
    }

    /// <summary>A character with bones A and B, and a garment whose skeleton also has Z, with two skinned meshes.</summary>
    private static void Build()
    {
        var character = new SceneObject("Character");
        var a = new SceneObject("A", character.Transform);
        new SceneObject("B", a.Transform);
        new SceneObject("Holder", character.Transform);
        character.AddComponent<AddCloth>();

        var garment = new SceneObject("Garment");
        var skeleton = new SceneObject("A", garment.Transform);
        var b = new SceneObject("B", skeleton.Transform);
        // Z has no counterpart under Character, so it covers the bone that cannot be matched by
        // name.
        var z = new SceneObject("Z", garment.Transform);
        var mesh = PrimitiveMeshes.Cube();
        foreach (var (name, bones) in new[] { ("Sleeve", new[] { skeleton.Transform, z.Transform }), ("Collar", new[] { b.Transform }) })
        {
            var skin = new SceneObject(name, garment.Transform).AddComponent<SkinnedMeshRenderer>();
            skin.SharedMesh = mesh;
            skin.SharedMaterial = new Material(ShaderCatalog.Lit, name);
            skin.Bones = bones;
        }
    }

    [Fact]
    public void A_garment_with_two_meshes_arrives_as_two_carriers_on_the_characters_bones()
    {
        using var rig = Rig(Build);
        var addCloth = DressRig.Find<AddCloth>("Character");
        var holder = World.Find("Character/Holder")!.Transform;
        var garment = World.Find("Garment")!;
        var sources = garment.GetComponentsInChildren<SkinnedMeshRenderer>();
        addCloth.ClothItems = [garment];
        addCloth.targetParent = holder;
        // The item number counts from 1 here: 1 picks ClothItems[0], the only entry.
        addCloth.AddItemCloth(1);

        Assert.Equal(["Sleeve", "Collar"], Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).SceneObject.Name));
        var sleeve = holder.GetChild(0).SceneObject.GetComponent<SkinnedMeshRenderer>()!;
        var collar = holder.GetChild(1).SceneObject.GetComponent<SkinnedMeshRenderer>()!;
        // An unmatched bone keeps its slot as null: [A, Z] becomes [Character/A, null]. Dropping
        // the slot would shift the later bones against the indexes stored in the mesh.
        Assert.Equal([World.Find("Character/A")!.Transform, null], sleeve.Bones);
        Assert.Equal([World.Find("Character/A/B")!.Transform], collar.Bones);
        Assert.Same(sources[0].SharedMesh, sleeve.SharedMesh);
        Assert.Same(sources[1].SharedMaterial, collar.SharedMaterial);
        // With two carriers made from one garment, the slot holds the last one, Collar.
        Assert.Same(collar.SceneObject, addCloth.cpClothItem[0]);
        Assert.Empty(addCloth.skBone);
        // The source garment outlives the call itself and is gone after the next frame, while the
        // two carriers stay.
        Assert.True(garment.IsAlive());

        rig.Frames(1);
        Assert.False(garment.IsAlive());
        Assert.All(sources, s => Assert.False(s.IsAlive()));
        Assert.Equal(2, holder.ChildCount);
    }

    [Fact]
    public void Finding_by_name_returns_the_first_match_depth_first()
    {
        using var rig = Rig(() =>
        {
            var root = new SceneObject("Root");
            var left = new SceneObject("Left", root.Transform);
            // Left is added before the other Target, so a depth-first search meets Left/Target
            // first. A level-by-level search would return "shallow".
            new SceneObject("Target", left.Transform).Tag = "deep";
            new SceneObject("Target", root.Transform).Tag = "shallow";
        });
        var root = World.Find("Root")!.Transform;
        Assert.Equal("deep", AddCloth.FindChildByName("Target", root)!.SceneObject.Tag);
        // The search tests the starting transform too, not only what lies below it.
        Assert.Same(root, AddCloth.FindChildByName("Root", root));
        Assert.Null(AddCloth.FindChildByName("Missing", root));
    }

    [Fact]
    public void Changing_shoes_replaces_both_of_the_pair()
    {
        using var rig = new DressRig(DressScenes.DressUp);
        var logic = DressRig.Find<DressUpLogic>("DressUpLogic");
        // No frame passes between the two changes, so the second must also remove shoes that were
        // put on within the same frame.
        logic.ChangeShoes(1);
        logic.ChangeShoes(3);
        rig.Frames(1);
        Assert.Equal([("Shoe.L", Wardrobe.ShoeColours[3]), ("Shoe.R", Wardrobe.ShoeColours[3])], DressRig.Worn(logic.shoesHolder));
        // DressRig.Worn skips destroyed objects, so the raw child count is checked as well: a
        // left-over pair would make it 4.
        Assert.Equal(2, logic.shoesHolder!.ChildCount);
    }

    /// <summary>
    /// Pairs each operation with its row in DudeDressUp.Outfits. Method names count from 1 and rows
    /// from 0, so Clothes_3 goes with row 2.
    /// </summary>
    public static TheoryData<string, int> Outfits => new()
    {
        { nameof(DudeDressUp.Clothes_1), 0 },
        { nameof(DudeDressUp.Clothes_2), 1 },
        { nameof(DudeDressUp.Clothes_3), 2 },
        { nameof(DudeDressUp.Clothes_4), 3 },
    };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void The_boy_wears_each_outfit_of_his_table(string operation, int outfit)
    {
        using var rig = new DressRig(DressScenes.Boy);
        var dude = DressRig.Find<DudeDressUp>("Boy");
        Assert.Equal([("Tshirt", Wardrobe.ShirtColours[1]), ("Pants", Wardrobe.PantsColours[0])], DressRig.Worn(dude.clothesHolder));
        // The name comes from nameof, so renaming an operation breaks the build of the table
        // above, not this lookup at run time.
        typeof(DudeDressUp).GetMethod(operation)!.Invoke(dude, null);
        rig.Frames(1);
        var (shirt, pants, shoes) = DudeDressUp.Outfits[outfit];
        Assert.Equal([("Tshirt", Wardrobe.ShirtColours[shirt]), ("Pants", Wardrobe.PantsColours[pants])], DressRig.Worn(dude.clothesHolder));
        Assert.Equal([("Shoe.L", Wardrobe.ShoeColours[shoes]), ("Shoe.R", Wardrobe.ShoeColours[shoes])], DressRig.Worn(dude.shoesHolder));
    }
}
