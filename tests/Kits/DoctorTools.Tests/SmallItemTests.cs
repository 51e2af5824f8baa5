/*
 * Exercises four small item behaviours in a scene that KitRig.Start builds: an x-ray frame, a
 * throat trigger, a mini-game marker and a tool that a tap opens. Each test creates its objects in
 * the callback given to Start and captures them in locals, which is why those begin as null! and
 * are read only after Start returns. The test then moves objects, runs frames, taps or calls the
 * component directly. Settings on rig.Fake decide what finishing a game leads to, and its Calls
 * list records in order what the component asked of the host.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class SmallItemTests
{
    [Fact]
    public void The_x_ray_frame_keeps_its_bones_still_on_screen_while_it_moves()
    {
        Rendgen frame = null!;
        SceneObject bones = null!;
        using var rig = KitRig.Start(ToolKitCopy.Dentist, r =>
        {
            var holder = UiFactory.Rect("XRayHolder", r.Patient, Vector2.Zero, new Vector2(30, 20));
            var obj = UiFactory.Rect("XRay", holder, new Vector2(200, 200), new Vector2(100, 0)).SceneObject;
            bones = UiFactory.Rect("Bones", obj.Transform, new Vector2(400, 400)).SceneObject;
            frame = obj.AddComponent<ZKE_Rendgen>();
            frame.BonesImage = bones;
        });
        // Taken after Start has run, so it is the place the bones hold once the frame component is
        // set up, not where the builder put them.
        var before = bones.Transform.Position;
        frame.Transform.LocalPosition += new Vector3(50, 0, 0);
        rig.Frame();
        Assert.True(Vector3.Distance(before, bones.Transform.Position) < 1e-3f);
        // The frame is now at 100 + 50 inside a holder at (30, 20), so (180, 20) from the
        // patient's origin. The bones are its child and must carry the negative, (-180, -20), to
        // stay put.
        Assert.Equal(new Vector3(-180, -20, 0), bones.Transform.LocalPosition);
        frame.SetStartPosition();
        // 100 is the x the frame was built with, so the call undoes the 50 added above.
        Assert.Equal(new Vector3(100, 0, 0), frame.Transform.LocalPosition);
    }

    /// <summary>
    /// The second row touches with an object of another name, which must not switch the collider.
    /// The third has no child, so inner stays null and both assertions fall back to false; it only
    /// runs the contact with nothing to switch.
    /// </summary>
    [Theory]
    [InlineData(ThroatObject.Overlay, true, true)]
    [InlineData("Sponge", true, false)]
    [InlineData(ThroatObject.Overlay, false, false)]
    public void The_throat_s_inner_collider_is_on_only_while_the_overlay_touches_it(string toucher, bool hasChild, bool switches)
    {
        BoxCollider2D? inner = null;
        SceneObject overlay = null!;
        using var rig = KitRig.Start(ToolKitCopy.SeaPrincess, r =>
        {
            var throat = UiFactory.Rect("Throat", r.Patient, new Vector2(100, 100), new Vector2(0, 0)).SceneObject;
            KitRig.Trigger(throat, 100);
            throat.AddComponent<QOR_ThroatObject>();
            if (hasChild)
            {
                var child = UiFactory.Rect("Inside", throat.Transform, Vector2.Zero).SceneObject;
                KitRig.Trigger(child, 20);
                inner = child.GetComponent<BoxCollider2D>();
                // Starts off, so finding it on later can only come from the contact.
                inner!.Enabled = false;
            }
            // Both rects are 100 wide and 400 apart, so nothing touches until the test moves the
            // overlay.
            overlay = UiFactory.Rect(toucher, r.Patient, new Vector2(100, 100), new Vector2(400, 0)).SceneObject;
            KitRig.Trigger(overlay, 100);
        });
        overlay.Transform.LocalPosition = Vector3.Zero;
        rig.Frame();
        Assert.Equal(switches, inner?.Enabled ?? false);
        overlay.Transform.LocalPosition = new Vector3(400, 0, 0);
        rig.Frames(2);
        Assert.False(inner?.Enabled ?? false);
    }

    /// <summary>
    /// Every row calls GameFinished once. With completeAt 1 that single report completes the phase
    /// and adds the closing calls, while 0 leaves just the report and the cheer. Without
    /// partOfPhase there is no "Report" at all. The lists are compared in order, so for ZKE the
    /// camera call must fall between the two particle sounds.
    /// </summary>
    [Theory]
    [InlineData("QOR", true, 1, new[] { "Report", "WinScreen" })]
    [InlineData("ZKE", true, 1, new[] { "Report", "Play BigParticle", "CameraButtonPhaseClicked", "Play BigParticle" })]
    [InlineData("QOR", false, 1, new string[0])]
    [InlineData("ZKE", true, 0, new[] { "Report", "Play BigParticle" })]
    [InlineData("ZKE", false, 0, new[] { "Play BigParticle" })]
    public void An_in_tool_game_counts_only_when_it_is_part_of_the_phase_and_always_cheers(string prefix, bool partOfPhase, int completeAt, string[] calls)
    {
        ItemGame marker = null!;
        var copy = Copies.Named(prefix);
        using var rig = KitRig.Start(copy, r =>
        {
            marker = (ItemGame)UiFactory.Rect("GamePanel", r.Canvas, Vector2.Zero).SceneObject.AddComponent(copy.IsSeaPrincess ? typeof(QOR_ItemGame) : typeof(ZKE_ItemGame));
            marker.PartOfPhase = partOfPhase;
            r.Fake.CompleteAtReport = completeAt;
            r.Fake.IsLastPhase = true;
            r.Fake.CharacterAnimator = KitRig.Animated(UiFactory.Rect("Patient", r.Canvas, Vector2.Zero).SceneObject, "CharacterIdle");
            r.Fake.SuccessParticleHolder = UiFactory.Rect("Success", r.Canvas, Vector2.Zero).SceneObject;
            KitRig.Particles(r.Fake.SuccessParticleHolder);
        });
        marker.GameFinished();
        Assert.Equal(calls, rig.Fake.Calls);
        // Holds for every row, even the one whose call list is empty: the character and the
        // particles do not depend on the phase.
        Assert.Equal("CharacterIdle", KitRig.State(rig.Fake.CharacterAnimator));
        Assert.True(KitRig.Playing(rig.Fake.SuccessParticleHolder!));
    }

    [Fact]
    public void The_dentist_s_last_page_game_calls_the_camera_instead_of_the_next_page_button()
    {
        ItemGame marker = null!;
        using var rig = KitRig.Start(ToolKitCopy.Dentist, r =>
        {
            marker = UiFactory.Rect("GamePanel", r.Canvas, Vector2.Zero).SceneObject.AddComponent<ZKE_ItemGame>();
            marker.PartOfPhase = true;
            r.Fake.CompleteAtReport = 1;
            r.Fake.NextPhaseButton = UiFactory.Rect("Next", r.Canvas, Vector2.Zero).SceneObject;
            // Hidden from the start, so the last assertion shows that finishing the game did not
            // reveal it.
            r.Fake.NextPhaseButton.SetActive(false);
        });
        // Set after Start, so the marker has to look at the flag when the game finishes and not
        // while it is being set up.
        rig.Fake.IsLastPhase = true;
        marker.GameFinished();
        Assert.Equal(1, rig.Fake.Count("CameraButtonPhaseClicked"));
        Assert.False(rig.Fake.NextPhaseButton!.ActiveSelf);
    }

    [Theory]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void A_tap_to_open_tool_opens_its_mini_game_and_then_works_as_a_hold_tool(string prefix)
    {
        var copy = Copies.Named(prefix);
        TapToOpenItem click = null!;
        HoldItemOverItem hold = null!;
        SceneObject panel = null!, real = null!, unplayed = null!;
        using var rig = KitRig.Start(copy, r =>
        {
            hold = r.HoldTool("Spray", new Vector2(-300, -200), r.Spot("Throat", new Vector2(0, 100)));
            KitRig.SetUpLikeTheHost(hold);
            real = UiFactory.Rect("Real", hold.Transform, Vector2.Zero).SceneObject;
            // The real graphics get an animator of their own, because the swap later has to hand
            // exactly this one to the hold tool.
            KitRig.Animated(real, "SprayIdle");
            unplayed = UiFactory.Rect("Unplayed", hold.Transform, Vector2.Zero).SceneObject;
            panel = UiFactory.Rect("SprayGame", r.Canvas, Vector2.Zero).SceneObject;
            panel.SetActive(false);
            // Added after the hold tool is set up; from then on the drag is off and the real
            // graphics are hidden until the mini game is completed.
            click = (TapToOpenItem)hold.SceneObject.AddComponent(copy.IsSeaPrincess ? typeof(ClickItem) : typeof(ZKE_ClickItem));
            click.ActualItemGraphics = real;
            click.MiniGameNotPlayedGraphics = unplayed;
            click.MiniGamePanel = panel;
        });
        var drag = hold.GetComponent<ItemDragScript>()!;
        Assert.False(drag.Enabled);
        Assert.False(real.ActiveSelf);

        rig.Host.Tap(KitRig.ScreenOf(hold.SceneObject));
        rig.Frame();
        Assert.True(panel.ActiveSelf);
        // The tap that opens the panel must not also count as picking the tool up.
        Assert.False(drag.IsHoldingItem);

        // Called directly in place of playing the game. It turns the drag and hold tool on, swaps
        // the graphics and disables the click component, so later presses go to the drag alone.
        click.SwapGraphicsWhenMiniGameIsCompleted();
        Assert.True(drag.Enabled && hold.Enabled && real.ActiveSelf && !unplayed.ActiveSelf && !click.Enabled);
        Assert.Same(real.GetComponent<StateAnimator>(), hold.Anim);
        // Closed by hand so that the final assertion can tell whether picking the tool up opens it
        // again.
        panel.SetActive(false);
        rig.PickUp(hold.SceneObject);
        Assert.True(drag.IsHoldingItem);
        Assert.False(panel.ActiveSelf);
    }
}
