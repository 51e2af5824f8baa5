/*
 * Checks dressing through DressUpLogic: which garments replace each other, how the indexes in
 * Dress_GlobalVariables carry the outfit into the judging and photo scenes, and how tabs, sounds,
 * turning and idle moves behave. Each test starts a DressRig, calls the logic or taps the canvas,
 * and reads the holders, global values, animators or sounds. Garment changes are read after at
 * least one frame, when the replaced pieces are gone.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.DressUpJudging.Tests;

public class DressingTests
{
    /// <summary>
    /// Looked up anew on each use, because a scene change brings another DressUpLogic and a kept
    /// reference would belong to the old scene.
    /// </summary>
    private static DressUpLogic Logic => DressRig.Find<DressUpLogic>("DressUpLogic");

    /// <summary>
    /// Joins clothes, glasses and shoes in a fixed order, so two snapshots can be compared as a
    /// whole.
    /// </summary>
    private static (string, Color)[] Outfit(DressUpLogic logic) =>
        [.. DressRig.Worn(logic.clothesHolder), .. DressRig.Worn(logic.glassesHolder), .. DressRig.Worn(logic.shoesHolder)];

    /// <summary>
    /// Gives false, not an error, when there is no sound manager.
    /// </summary>
    private static bool Playing(Func<Dress_SoundManager, SoundPlayer> source) => Dress_SoundManager.Instance is { } manager && source(manager).IsPlaying;

    /// <summary>
    /// The last four values of a row are the dress, shirt and pants indexes and hasDress. After
    /// dress 1, ChangeTshirt(3) gives 1, 3, 0, false: the dress comes off but its index stays 1.
    /// </summary>
    public static TheoryData<string, int, string[], int, int, int, bool> Choices => new()
    {
        // operation, index, what the clothes holder carries after it and after a T-shirt 2 / dress 1 run-up
        { nameof(DressUpLogic.ChangeTshirt), 3, ["Tshirt", "Pants"], 1, 3, 0, false },
        { nameof(DressUpLogic.ChangePants), 2, ["Tshirt", "Pants"], 1, 0, 2, false },
        { nameof(DressUpLogic.ChangeDress), 3, ["Dress"], 3, 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_replaces_the_other_side_and_keeps_its_remembered_indexes(string operation, int index, string[] worn, int dress, int shirt, int pants, bool hasDress)
    {
        using var rig = new DressRig(DressScenes.DressUp);
        // The run-up puts on dress 1 only, so the shirt and pants indexes still stand at 0 when
        // the operation runs.
        Logic.ChangeDress(1);
        typeof(DressUpLogic).GetMethod(operation)!.Invoke(Logic, [index]);
        rig.Frames(1);

        Assert.Equal(worn, DressRig.Worn(Logic.clothesHolder).Select(w => w.Name));
        Assert.Equal((dress, shirt, pants, hasDress),
            (Dress_GlobalVariables.INDEX_Dress, Dress_GlobalVariables.INDEX_Shirt, Dress_GlobalVariables.INDEX_Pants, Dress_GlobalVariables.hasDress));
        var colours = DressRig.Worn(Logic.clothesHolder).Select(w => w.Colour).ToArray();
        // Taking the dress off brings back both halves, the one not chosen from its remembered
        // index: ChangeTshirt(3) shows shirt colour 3 with pants colour 0.
        Assert.Equal(hasDress ? [Wardrobe.DressColours[dress]] : new[] { Wardrobe.ShirtColours[shirt], Wardrobe.PantsColours[pants] }, colours);
    }

    [Fact]
    public void Worn_clothes_follow_the_girls_own_bones()
    {
        using var rig = new DressRig(DressScenes.DressUp);
        Logic.ChangeShoes(2);
        rig.Frames(1);
        var shoes = Logic.shoesHolder!.SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>();
        Assert.Equal(["Shoe.L", "Shoe.R"], shoes.Select(s => s.SceneObject.Name));
        var girl = World.Find("Girl")!.Transform;
        // A bone outside the girl would leave the shoes behind when she moves.
        Assert.All(shoes.SelectMany(s => s.Bones), bone => Assert.True(bone!.IsChildOf(girl)));
    }

    [Fact]
    public void The_dress_tab_opens_quietly_at_start_and_a_second_press_only_replays_its_arrival()
    {
        using var rig = new DressRig(DressScenes.DressUp);
        using var log = Log.Capture();
        var logic = Logic;
        // Categories count from 1 and the arrays from 0, so category 3 is categoryButtons[2] and
        // categoryAnimators[2].
        Assert.Equal(3, logic.currentCategory);
        Assert.Equal(Color.White, logic.categoryButtons[2]!.Color);
        Assert.False(Playing(m => m.categorySelection));
        // Lets the opening arrival move on, so that a normalized time below 0.5 after the tap
        // points to a restart.
        rig.Seconds(0.5f);

        rig.Tap("Canvas/Menus/Tabs/Tab3");
        Assert.Equal(DressUpLogic.Arive, logic.categoryAnimators[2]!.CurrentState().Name);
        Assert.True(logic.categoryAnimators[2]!.CurrentState().NormalizedTime < 0.5f);
        Assert.False(Playing(m => m.categorySelection));

        // A different tab sends the old one away, brings the new one in and, unlike a repeated
        // press, plays the selection sound.
        rig.Tap("Canvas/Menus/Tabs/Tab8");
        Assert.Equal(DressUpLogic.Depart, logic.categoryAnimators[2]!.CurrentState().Name);
        Assert.Equal(DressUpLogic.Arive, logic.categoryAnimators[7]!.CurrentState().Name);
        Assert.Equal(logic.deselectColor, logic.categoryButtons[2]!.Color);
        Assert.True(Playing(m => m.categorySelection));
    }

    [Fact]
    public void Sunglasses_come_and_go_and_clearing_none_still_plays_the_effects()
    {
        using var rig = new DressRig(DressScenes.DressUp);
        var logic = Logic;
        rig.Seconds(1f);
        // No sunglasses have been chosen yet, so the particles and the sound must come from the
        // call itself, not from a removal.
        logic.ClearSunglasses();
        Assert.False(Dress_GlobalVariables.hasGlasses);
        Assert.True(logic.basicParticles!.ActiveSelf);
        Assert.True(Playing(m => m.changeCloath));

        logic.ChangeSunglasses(2);
        // Follows the first choice within the same frame; only the second pair may remain, and its
        // object name carries the index.
        logic.ChangeSunglasses(1);
        rig.Frames(1);
        Assert.Equal([("Sunglasses_1", Wardrobe.GlassesColours[1])], DressRig.Worn(logic.glassesHolder));
        Assert.Equal(1, Dress_GlobalVariables.INDEX_Sunglasses);
        logic.ClearSunglasses();
        rig.Frames(1);
        Assert.Empty(DressRig.Worn(logic.glassesHolder));
    }

    [Fact]
    public void Tiara_necklace_and_earrings_change_nothing()
    {
        using var rig = new DressRig(DressScenes.DressUp);
        var logic = Logic;
        rig.Seconds(1f);
        var before = Outfit(logic);
        // Capture starts after the scene has settled, and the filter below keeps only the messages
        // that end in "changed!".
        using var log = Log.Capture();
        rig.Tap("Canvas/Menus/Tabs/Tab1");
        rig.Seconds(0.5f);
        rig.Tap("Canvas/Menus/Panels/Category1/Item0");
        logic.ChangeNecklace(1);
        logic.ChangeEarrings(2);
        rig.Frames(1);
        Assert.Equal(["Tiara changed!", "Necklace changed!", "Earrings changed!"], log.Texts.Where(t => t.EndsWith("changed!")));
        // The three choices are logged, yet the outfit equals the snapshot taken before them.
        Assert.Equal(before, Outfit(logic));
        Assert.False(Playing(m => m.changeCloath));
    }

    [Theory]
    [InlineData(DressScenes.Evaluate)]
    [InlineData(DressScenes.Photo)]
    public void The_judging_and_photo_scenes_dress_her_silently_from_the_outfit(string scene)
    {
        using var rig = new DressRig(DressScenes.DressUp, adsLoad: false);
        Logic.ChangeTshirt(1);
        Logic.ChangePants(2);
        Logic.ChangeSunglasses(2);
        Logic.ChangeShoes(3);
        // Gives the sounds of these four choices time to run out before the silence check at the
        // end.
        rig.Seconds(1.5f);
        // The load bypasses the Next button, so the new scene has only the stored outfit to dress
        // her from.
        Scenes.Load(scene);
        rig.Frames(3);
        Assert.Equal(scene, Scenes.ActiveName);
        var logic = Logic;
        Assert.Equal([("Tshirt", Wardrobe.ShirtColours[1]), ("Pants", Wardrobe.PantsColours[2])], DressRig.Worn(logic.clothesHolder));
        Assert.Equal([("Sunglasses_2", Wardrobe.GlassesColours[2])], DressRig.Worn(logic.glassesHolder));
        Assert.Equal([("Shoe.L", Wardrobe.ShoeColours[3]), ("Shoe.R", Wardrobe.ShoeColours[3])], DressRig.Worn(logic.shoesHolder));
        // 0 means that no tab was opened, against 3 at the start of the dressing scene.
        Assert.Equal(0, logic.currentCategory);
        Assert.False(Playing(m => m.changeCloath));
    }

    /// <summary>
    /// She turns half a degree per pixel, against the drag: -10 gives 5, and 10 gives -5, which
    /// reads as 355. The 40 pixels of vertical movement must leave her pitch at 0.
    /// </summary>
    [Theory]
    [InlineData(-10f, 5f)]
    [InlineData(10f, 355f)]
    public void A_sideways_drag_turns_her_about_her_up_axis(float dx, float yaw)
    {
        using var rig = new DressRig(DressScenes.DressUp);
        var rotate = DressRig.Find<RotateGirl>("Canvas/Menus/RotateSurface");
        var girl = rotate.girl!;
        rotate.OnDragStart(new PointerEventData(0) { Position = new Vector2(600, 300) });
        rotate.OnDrag(new PointerEventData(0) { Position = new Vector2(600 + dx, 340) });
        Assert.Equal(yaw, girl.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(0f, girl.LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void The_idle_state_picks_one_of_three_moves()
    {
        using var rig = new DressRig(DressScenes.DressUp);
        var animator = World.Find("Girl")!.GetComponent<StateAnimator>()!;
        var moves = new HashSet<string>();
        // 600 frames of 50 ms make 30 s of play, enough for all three moves to come up with the
        // rig's fixed seed.
        for (int i = 0; i < 600; i++)
        {
            rig.Frames(1);
            moves.Add(animator.CurrentState().Name);
        }
        // The three idle states must be among those seen; other states are allowed too.
        Assert.Superset(new HashSet<string> { "Idle0", "Idle1", "Idle2" }, moves);
        Assert.InRange(animator.GetInt(IdleAnimationRandomizer.IdleIndex), 0, 2);
    }
}
