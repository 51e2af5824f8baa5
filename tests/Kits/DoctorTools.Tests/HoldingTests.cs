/*
 * Checks how a held tool works off a spot: by resting on it, by rubbing, with fading or shrinking
 * images, with a looping sound, and when it depends on another tool. OneSpotTool builds the scene;
 * a test then presses the tool, moves the finger over the spot and lets frames of 0.02 s run.
 * ProgressTimeByItem holds the time left for a spot, so worked time is the start value minus it.
 * The press has to come before the moves, because the tool follows the finger only while it is
 * held.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class HoldingTests
{
    private static readonly Vector2 SpotAt = new(0, 100);
    /// <summary>
    /// Also where the tool starts. Its 80-unit box and the spot's 100-unit box overlap only when
    /// their centres are less than 90 units apart on both axes, so here they are well clear.
    /// </summary>
    private static readonly Vector2 Away = new(-450, -250);

    /// <summary>
    /// The locals are filled inside the build callback, which has run by the time Start returns, so
    /// the null placeholders never reach a test.
    /// </summary>
    private static (KitRig Rig, HoldItemOverItem Tool, SceneObject Spot, Image Dirt) OneSpotTool(ToolKitCopy copy, Action<HoldItemOverItem>? configure = null)
    {
        HoldItemOverItem tool = null!;
        SceneObject spot = null!;
        Image dirt = null!;
        var rig = KitRig.Start(copy, r =>
        {
            spot = r.Spot("Dirt", SpotAt);
            dirt = UiFactory.Image("DirtImage", spot.Transform, new Vector2(100, 100), Color.White);
            tool = r.HoldTool("Sponge", Away, spot);
            // With speed 1 the time left falls from 2 by 0.02 a step, so about 100 steps on the
            // spot finish it.
            tool.ProgressTime = 2;
            tool.ItemsProgressSpeed = 1;
            tool.AllFadeoutImages = [dirt];
            // Runs before the set-up below, so a test's settings are already in place when the
            // dentist's tool is set up; for the other copies that set-up returns at once.
            configure?.Invoke(tool);
            KitRig.SetUpLikeTheHost(tool);
        });
        return (rig, tool, spot, dirt);
    }

    /// <summary>
    /// After one second about 1 of 2 is left and alpha is near 0.5. At 1.9 seconds alpha is still
    /// near 0.5, so the fade halts at half until the spot is done, and only then drops to 0.
    /// </summary>
    [Theory]
    [InlineData("PWE")]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void Holding_still_over_a_spot_works_it_per_physics_step_and_a_break_keeps_the_progress(string prefix)
    {
        var (rig, tool, spot, dirt) = OneSpotTool(Copies.Named(prefix), t => t.Fadeout = true);
        using var _ = rig;
        rig.PickUp(tool.SceneObject);
        rig.MoveFinger(SpotAt);
        rig.Seconds(1f);
        Assert.InRange(tool.ProgressTimeByItem[0], 0.95f, 1.05f);
        Assert.InRange(dirt.Alpha, 0.5f, 0.55f);

        // The tool follows the finger in the frame; the step after that no longer overlaps.
        rig.MoveFinger(Away);
        // Read after the moving frame, because that frame's step still counted as work.
        float left = tool.ProgressTimeByItem[0];
        rig.Seconds(0.5f);
        Assert.Equal(left, tool.ProgressTimeByItem[0], 3);

        rig.MoveFinger(SpotAt);
        rig.Seconds(0.9f);
        Assert.False(tool.ItemsDone[0]);
        Assert.InRange(dirt.Alpha, 0.49f, 0.51f);
        rig.Seconds(0.2f);
        Assert.True(tool.ItemsDone[0]);
        Assert.Equal(0f, dirt.Alpha);
        Assert.Equal(1, rig.Fake.Reports);
    }

    /// <summary>
    /// Ten counted moves give 10 x 0.02 = 0.2 of work. A movement of 0.03 is enough for PWE and ZKE
    /// but not for QOR, which accepts 0.06. Leftward and downward moves count nothing even at 3 px
    /// a step.
    /// </summary>
    [Theory]
    [InlineData("PWE", 0.3f, 0f, true)]
    [InlineData("ZKE", 0.3f, 0f, true)]
    [InlineData("QOR", 0.3f, 0f, false)]
    [InlineData("QOR", 0.6f, 0f, true)]
    [InlineData("PWE", 0f, 0.3f, true)]
    [InlineData("PWE", -3f, 0f, false)]
    [InlineData("PWE", 0f, -3f, false)]
    public void Rubbing_counts_only_steps_that_move_right_or_up_past_the_threshold(string prefix, float dx, float dy, bool counts)
    {
        // "Mouse X"/"Mouse Y" are a step's pointer movement in pixels x 0.1, so 0.3 px is 0.03.
        var (rig, tool, _, _) = OneSpotTool(Copies.Named(prefix), t => t.Rub = true);
        using var _ = rig;
        rig.PickUp(tool.SceneObject);
        // This long jump onto the spot adds no work itself: the cases that do not count expect
        // exactly 0 afterwards.
        rig.MoveFinger(SpotAt);
        var finger = SpotAt;
        for (int i = 0; i < 10; i++)
        {
            finger += new Vector2(dx, dy);
            rig.MoveFinger(finger);
        }
        float worked = 2 - tool.ProgressTimeByItem[0];
        if (counts) Assert.InRange(worked, 0.18f, 0.22f);
        else Assert.Equal(0f, worked);
    }

    [Fact]
    public void Rubbing_left_and_right_advances_only_on_the_rightward_strokes()
    {
        var (rig, tool, _, _) = OneSpotTool(ToolKitCopy.PetDoctor, t => t.Rub = true);
        using var _ = rig;
        rig.PickUp(tool.SceneObject);
        rig.MoveFinger(SpotAt);
        // Even passes go 20 units right and odd ones come back, so 10 of the 20 moves count,
        // giving 10 x 0.02 = 0.2.
        for (int i = 0; i < 20; i++) rig.MoveFinger(SpotAt + new Vector2(i % 2 == 0 ? 20 : 0, 0));
        Assert.InRange(2 - tool.ProgressTimeByItem[0], 0.18f, 0.22f);
    }

    /// <summary>
    /// At 1.8 seconds a scale following the time left would be near 0.1, yet it rests just under
    /// 0.3. Once 2 seconds are passed the scale returns to one and alpha 0 hides the image instead.
    /// </summary>
    [Theory]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void Shrinking_images_stop_just_below_the_floor_and_come_back_whole_when_done(string prefix)
    {
        var (rig, tool, _, dirt) = OneSpotTool(Copies.Named(prefix), t => t.Scale = true);
        using var _ = rig;
        rig.PickUp(tool.SceneObject);
        rig.MoveFinger(SpotAt);
        rig.Seconds(1.8f);
        Assert.InRange(dirt.Transform.LocalScale.X, 0.28f, 0.3f);
        Assert.Equal(1f, dirt.Alpha);
        rig.Seconds(0.3f);
        Assert.Equal(Vector3.One, dirt.Transform.LocalScale);
        Assert.Equal(0f, dirt.Alpha);
    }

    [Fact]
    public void The_work_sound_loops_while_on_an_unfinished_spot_and_stops_for_good_when_it_is_done()
    {
        var (rig, tool, spot, _) = OneSpotTool(ToolKitCopy.Dentist, t =>
        {
            t.SoundNeedsToPlayWhenOnTarget = true;
            t.SoundName = "Sponge";
            t.PlayFinishedItemUsingParticle = true;
            t.HideTargetGraphics = true;
        });
        using var _ = rig;
        rig.PickUp(tool.SceneObject);
        rig.MoveFinger(SpotAt);
        rig.Seconds(1f);
        Assert.Contains("Sponge", rig.Fake.Playing);
        // Some 50 steps of work leave a single play entry: the fake keeps a sound in Playing until
        // it is stopped, so a tool that asks IsPlaying has no cause to start it again.
        Assert.Equal(1, rig.Fake.Count("Play Sponge"));
        rig.Seconds(1.5f);
        Assert.DoesNotContain("Sponge", rig.Fake.Playing);
        Assert.Equal(1, rig.Fake.Count("Play Sponge"));
        Assert.Equal(1, rig.Fake.Count("Play SmallParticle"));
        Assert.True(KitRig.Playing(KitScene.Child(spot, KitScene.ParticleHolder)!));
        Assert.False(KitScene.Child(spot, KitScene.AnimationHolder)!.ActiveSelf);
        // The whole order matters: the finishing sound comes before the work sound stops, and the
        // report to the host comes last.
        Assert.Equal(["Play Sponge", "Play SmallParticle", "Stop Sponge", "ActivateWaterInMouth", "Report"], rig.Fake.Calls);
    }

    [Fact]
    public void A_tool_waiting_for_another_makes_it_blink_on_its_spot_and_stop_when_it_leaves()
    {
        HoldItemOverItem first = null!, second = null!;
        var rig = KitRig.Start(ToolKitCopy.SeaPrincess, r =>
        {
            var spot = r.Spot("Cut", SpotAt);
            // Two spots share one position, so the plaster held over its own overlay also lies
            // over the cream's cut.
            var overlay = r.Spot("CutOverlay", SpotAt);
            first = r.HoldTool("Cream", new Vector2(300, -250), spot);
            second = r.HoldTool("Plaster", Away, overlay);
            // The dependency is written on both tools, each pointing at the other.
            first.ItemDependsOnThisItem = true;
            first.ItemThatDependsOnThisItem = second;
            second.ItemNeedsToBeDoneBeforeThisOne = true;
            second.ItemThatNeedToBeDone = first;
        });
        using var _ = rig;
        rig.PickUp(second.SceneObject);
        rig.MoveFinger(SpotAt);
        rig.Seconds(0.5f);
        Assert.Equal("ItemBlinking", KitRig.State(first.Anim));
        // Exact equality, since half a second on the spot must not take a single step off a tool
        // that is still waiting.
        Assert.Equal(second.ProgressTime, second.ProgressTimeByItem[0]);
        rig.MoveFinger(Away);
        // The move only carries the tool away; one more step is needed before the lost overlap is
        // noticed and the blinking ends.
        rig.Frame();
        Assert.Equal("CreamIdle", KitRig.State(first.Anim));
    }

    [Fact]
    public void A_sea_princess_tool_with_every_spot_done_shows_nothing_when_pressed()
    {
        var (rig, tool, spot, _) = OneSpotTool(ToolKitCopy.SeaPrincess, t => t.ThisItemMakesCharacterSad = true);
        using var _ = rig;
        var hint = UiFactory.Rect("Hint", spot.Transform, Vector2.Zero).SceneObject;
        hint.SetActive(false);
        tool.IndicatorImagesObjects.Add(hint);
        // Marked done by hand before the press, so the hidden hint must stay hidden although the
        // drag itself still starts.
        tool.ItemsDone[0] = true;
        rig.PickUp(tool.SceneObject);
        Assert.False(hint.ActiveSelf);
        Assert.True(tool.GetComponent<ItemDragScript>()!.IsHoldingItem);
    }
}
