/*
 * Checks what happens when a choice in a pop-up is clicked or unlocked by a reward, and how each
 * copy differs. Build puts one choice with a lock image into an open pop-up and ties it to a tool
 * whose active spot is "Cut". Tests set the tool's ItemsDone where the outcome depends on a
 * finished spot, then call PopupItemClicked or UnlockFromReward. The exact list of host calls
 * shows both what was done and that nothing else was.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class PopupChoiceTests
{
    private sealed record Scene(KitRig Rig, HoldItemOverItem Tool, PopupItem Choice, SceneObject Popup, Image Lock) : IDisposable
    {
        public void Dispose() => Rig.Dispose();
    }

    /// <summary>
    /// Both callbacks run while the scene is being built, so locks and the host's unlock lists are
    /// in place before the first frame reads them.
    /// </summary>
    private static Scene Build(ToolKitCopy copy, Action<PopupItem, HoldItemOverItem>? configure = null, Action<FakeKitHost>? host = null,
        string choiceName = "Choice")
    {
        HoldItemOverItem tool = null!;
        PopupItem choice = null!;
        SceneObject popup = null!;
        Image lockImage = null!;
        var rig = KitRig.Start(copy, r =>
        {
            var spot = r.Spot("Cut", new Vector2(0, 100));
            // Starts hidden under "Cut/Plaster", the path at which the pet doctor's plaster is
            // looked up and shown.
            UiFactory.Image("Plaster", UiFactory.Rect("Cut", spot.Transform, Vector2.Zero), Vector2.One, Color.White).SceneObject.SetActive(false);
            spot.AddComponent<QOR_TargetItem>().ImageHolderForAnimatedSprite = spot.GetComponent<Image>();
            tool = r.HoldTool("PlasterTool", new Vector2(-300, -250), spot);
            tool.ActiveGameobject = spot;
            popup = UiFactory.Rect("Popup", r.Canvas, new Vector2(400, 300)).SceneObject;
            var button = UiFactory.Image(choiceName, popup.Transform, new Vector2(100, 100), Color.White).SceneObject;
            // The lock image goes by a different name in the pet doctor's copy, so the child has
            // to be named to match the copy under test.
            lockImage = UiFactory.Image(copy.IsPetDoctor ? "LockImage" : "PlasterBGWatchVideo", button.Transform, new Vector2(40, 40), Color.White);
            choice = (PopupItem)button.AddComponent(Copies.Choice(copy));
            choice.ItemForThisPopup = tool.SceneObject;
            choice.Popup = popup;
            // A fresh sprite for each scene, so finding this same object on an image proves that
            // the choice put it there.
            choice.PopupItemSprite = Sprite.Create(TexturePatterns.Solid(1, 1, new Color32(255, 0, 0)));
            host?.Invoke(r.Fake);
            configure?.Invoke(choice, tool);
            KitRig.SetUpLikeTheHost(tool);
            // Set again after the configure callback and the set-up, so the choice applies to this
            // spot whatever they left there.
            tool.ActiveGameobject = spot;
        });
        return new Scene(rig, tool, choice, popup, lockImage);
    }

    /// <summary>
    /// The placement sent is 6 for PWE and 0 for the others, and not the LockIndex of 4. As the
    /// request is the sole call, the click neither reported nor closed the pop-up.
    /// </summary>
    [Theory]
    [InlineData("PWE", "Video 6")]
    [InlineData("QOR", "Video 0")]
    [InlineData("ZKE", "Video 0")]
    public void A_locked_choice_asks_for_a_video_and_applies_nothing(string prefix, string request)
    {
        using var s = Build(Copies.Named(prefix), (c, t) =>
        {
            c.Locked = true;
            c.LockIndex = 4;
            t.NeedSpriteSetAndAnimationPlay = true;
        });
        s.Choice.PopupItemClicked();
        Assert.Equal([request], s.Rig.Fake.Calls);
        Assert.Same(s.Choice, s.Rig.Fake.VideoRequestedFor);
        Assert.True(s.Popup.ActiveSelf);
        Assert.Null(s.Tool.SpriteThatNeedsToBeSet);
        Assert.True(s.Lock.Enabled);
    }

    [Theory]
    [InlineData("PWE", false, true, true)]   // the list holds the index: unlocked
    [InlineData("PWE", false, false, false)] // not in the list
    [InlineData("PWE", true, false, false)]  // no list yet: as authored
    public void The_pet_doctor_reads_its_unlocked_indices_at_set_up(string prefix, bool noList, bool inList, bool unlocked)
    {
        using var s = Build(Copies.Named(prefix), (c, _) =>
        {
            c.Locked = true;
            // Index 3 is in [1, 3] but not in [1, 2]; with a null list the choice keeps the Locked
            // value set above.
            c.LockIndex = 3;
        }, h => h.UnlockedIndices = noList ? null : inList ? [1, 3] : [1, 2]);
        Assert.Equal(!unlocked, s.Choice.Locked);
        Assert.Equal(!unlocked, s.Lock.Enabled);
    }

    /// <summary>
    /// For index 5 the third row stores the marker of 6 in entry 5, which does not unlock. Index 92
    /// stays locked although entry 92 exists and holds its own marker. A list of 4 ends at entry 3,
    /// so index 5 has nothing to read and stays locked.
    /// </summary>
    [Theory]
    [InlineData(5, 92, true, false)]   // its own marker
    [InlineData(5, 92, false, true)]   // "0"
    [InlineData(5, 92, null, true)]    // another index's marker
    [InlineData(92, 93, true, true)]   // an index past the stored entries' range
    [InlineData(5, 4, true, true)]     // a stored list too short
    public void The_dentist_unlocks_only_on_the_marker_of_the_choice_s_own_index(int lockIndex, int entries, bool? ownMarker, bool stillLocked)
    {
        using var s = Build(ToolKitCopy.Dentist, (c, _) =>
        {
            c.Locked = true;
            c.LockIndex = lockIndex;
        }, h =>
        {
            var stored = Enumerable.Repeat(DentistUnlocks.Locked, entries).ToArray();
            // Each entry is overwritten, so the whole list follows one pattern and only the entry
            // at the choice's own index can decide the result.
            for (int i = 0; i < entries; i++)
                stored[i] = ownMarker switch { true => DentistUnlocks.MarkerFor(i), false => "0", null => DentistUnlocks.MarkerFor(i + 1) };
            h.UnlockMarkers = stored;
        });
        Assert.Equal(stillLocked, s.Choice.Locked);
        Assert.Equal(stillLocked, s.Lock.Enabled);
        // If index 0's marker were a plain "0", that entry could not be told from the "0" that
        // means still locked.
        Assert.NotEqual("0", DentistUnlocks.MarkerFor(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pet_doctor_plaster_starts_the_removal_timer_freezes_the_tool_and_reports(bool showsLook)
    {
        using var s = Build(ToolKitCopy.PetDoctor, (c, t) =>
        {
            c.Type = PopUpItemType.Plaster;
            t.NeedSpriteSetAndAnimationPlay = showsLook;
        });
        // The spot must already be done for the choice to be reported.
        s.Tool.ItemsDone[0] = true;
        s.Choice.PopupItemClicked();
        var plaster = KitScene.Child(s.Tool.ActiveGameobject, "Cut/Plaster")!;
        Assert.Equal(showsLook, plaster.ActiveSelf);
        // Compares the result of the sprite check with the flag, so the false case also proves
        // that the plaster's picture was left alone.
        Assert.Equal(showsLook, plaster.GetComponent<Image>()!.Sprite == s.Choice.PopupItemSprite);
        // The same calls are expected with and without the look: the report comes first, then the
        // 3-second timer for the spot, then the closing.
        Assert.Equal(["Report", "PlasterTimer Cut 3", "Close Popup"], s.Rig.Fake.Calls);
        Assert.False(s.Tool.GetComponent<ItemDragScript>()!.Enabled);
        Assert.False(s.Popup.ActiveSelf);
    }

    [Fact]
    public void A_pet_doctor_tool_that_waits_starts_its_wait_instead_of_reporting()
    {
        using var s = Build(ToolKitCopy.PetDoctor, (c, t) =>
        {
            c.Type = PopUpItemType.Thermometer;
            t.NeedsWaitTime = true;
            t.WaitTime = 1;
        });
        s.Tool.ItemsDone[0] = true;
        s.Choice.PopupItemClicked();
        // The click must not report at once; the report arrives only after the wait of 1 second,
        // which the 1.2 seconds below cover.
        Assert.Equal(0, s.Rig.Fake.Reports);
        s.Rig.Seconds(1.2f);
        Assert.Equal(1, s.Rig.Fake.Reports);
    }

    [Fact]
    public void A_sea_princess_choice_puts_its_look_on_the_spot_reports_and_opens_the_win_screen_when_the_patient_is_done()
    {
        // CompleteAtReport at 1 makes the first report answer that the patient is done, which
        // brings the big particle sound and the win screen before the pop-up closes.
        using var s = Build(ToolKitCopy.SeaPrincess, (_, t) => t.NeedSpriteSetAndAnimationPlay = true, h => h.CompleteAtReport = 1);
        s.Tool.ItemsDone[0] = true;
        // Switched off beforehand so that the last check proves the choice turns dragging back on.
        s.Tool.GetComponent<ItemDragScript>()!.Enabled = false;
        s.Choice.PopupItemClicked();
        Assert.Same(s.Choice.PopupItemSprite, s.Tool.ActiveGameobject!.GetComponent<Image>()!.Sprite);
        Assert.Equal("CutActive", KitRig.State(KitScene.AnimatorOf(KitScene.Child(s.Tool.ActiveGameobject, KitScene.AnimationHolder))));
        Assert.Equal(["Report", "Play BigParticle", "WinScreen", "Close Popup"], s.Rig.Fake.Calls);
        Assert.True(s.Tool.GetComponent<ItemDragScript>()!.Enabled);
    }

    /// <summary>
    /// Order matters because a click on a locked choice only asks for a video. With the lock
    /// cleared first, the look is applied, the pop-up closes and no "Video" call appears.
    /// </summary>
    [Theory]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void A_reward_clears_the_lock_before_it_applies_the_choice(string prefix)
    {
        using var s = Build(Copies.Named(prefix), (c, t) =>
        {
            c.Locked = true;
            t.NeedSpriteSetAndAnimationPlay = true;
        });
        s.Choice.UnlockFromReward();
        Assert.False(s.Choice.Locked);
        Assert.False(s.Lock.Enabled);
        Assert.Same(s.Choice.PopupItemSprite, s.Tool.SpriteThatNeedsToBeSet);
        Assert.DoesNotContain(s.Rig.Fake.Calls, c => c.StartsWith("Video"));
        Assert.False(s.Popup.ActiveSelf);
    }

    /// <summary>
    /// In this copy the reward only removes the lock: the pop-up stays open and the look is not
    /// set, so applying it takes a separate click.
    /// </summary>
    [Fact]
    public void A_pet_doctor_reward_unlocks_without_applying()
    {
        using var s = Build(ToolKitCopy.PetDoctor, (c, t) =>
        {
            c.Locked = true;
            t.NeedSpriteSetAndAnimationPlay = true;
        });
        s.Choice.UnlockFromReward();
        Assert.False(s.Choice.Locked);
        Assert.Null(s.Tool.SpriteThatNeedsToBeSet);
        Assert.True(s.Popup.ActiveSelf);
    }

    /// <summary>
    /// The button's name selects this case. Although the spot is done and a look is asked for,
    /// there is no report and no sprite is handed to the tool.
    /// </summary>
    [Fact]
    public void The_dentist_s_thermometer_choice_only_closes_the_pop_up()
    {
        using var s = Build(ToolKitCopy.Dentist, (_, t) => t.NeedSpriteSetAndAnimationPlay = true, choiceName: "Thermomether");
        s.Tool.ItemsDone[0] = true;
        s.Choice.PopupItemClicked();
        Assert.Equal(["Close Popup"], s.Rig.Fake.Calls);
        Assert.Null(s.Tool.SpriteThatNeedsToBeSet);
    }

    /// <summary>
    /// Both names store the sprite as the selected one and show it on the tool's own image; only
    /// "Braces" also puts it on the spot straight away.
    /// </summary>
    [Theory]
    [InlineData("Braces", true)]
    [InlineData("Blue", false)]
    public void A_dentist_selector_shows_braces_at_once_and_only_remembers_other_looks(string name, bool shown)
    {
        using var s = Build(ToolKitCopy.Dentist, (c, t) =>
        {
            t.NeedSpriteSetAndAnimationPlay = true;
            var drag = t.GetComponent<ItemDragScript>()!;
            drag.SelectorType = true;
            drag.SelectorImage = t.GetComponent<Image>();
            c.NeedsWaitTime = true;
            c.TimeWait = 1;
        }, choiceName: name);
        s.Choice.PopupItemClicked();
        var drag = s.Tool.GetComponent<ItemDragScript>()!;
        Assert.Same(s.Choice.PopupItemSprite, drag.SelectedSprite);
        Assert.Same(s.Choice.PopupItemSprite, s.Tool.GetComponent<Image>()!.Sprite);
        Assert.Equal(shown, s.Tool.ActiveGameobject!.GetComponent<Image>()!.Sprite == s.Choice.PopupItemSprite);
        s.Rig.Seconds(1.5f);
        // Checked after 1.5 seconds, past the choice's wait of 1, so picking a look does not
        // finish the spot even once the wait has run out.
        Assert.False(s.Tool.ItemsDone[0]);
    }
}
