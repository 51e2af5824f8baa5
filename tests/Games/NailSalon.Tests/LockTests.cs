/*
 * Checks how locked items are kept, shown and opened, and how a tapped item reaches the code for
 * its group. A lock list holds 1 for locked and 0 for open, and is stored as a string with one
 * digit per item. Tests pass a PreferenceStore to SalonRun to decide what is stored at the start,
 * and reuse it when a second run has to see what the first one saved. One test needs no run and
 * only probes the nail shapes.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Hand;
using Playroom.Games.NailSalon.Scene;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class LockTests
{
    [Fact]
    public void A_first_run_locks_nine_colours_and_a_video_unlocks_colour_one_for_good()
    {
        var store = PreferenceStore.InMemory();
        // This run sits in a block of its own so that it is disposed before the second one starts
        // on the same store.
        using (var run = new SalonRun(FingerScene.Name, store))
        {
            run.Seconds(0.5f);
            var locked = Enumerable.Range(0, 16).Where(i => NRB_GlobalVariables.nailpolish[i] == 1);
            Assert.Equal([1, 2, 4, 5, 7, 10, 11, 13, 15], locked);
            // A first run uses the default locks without writing them; the key appears only once
            // something is unlocked.
            Assert.Equal("(none)", SalonRun.Stored(NRB_GlobalVariables.NailPolishKey));

            run.Tap("Canvas/Menu/ButtonsHolder/AnimationHolder/Tools/ButtonPolish", 1.5f);
            const string colour1 = "Canvas/PopUps/NailPolishSelectionPopUp/AnimationHolder/Body/Content/Item1";
            Assert.True(World.Find(colour1 + "/Lock")!.ActiveSelf);
            run.Tap(colour1 + "/Lock", 0.2f);
            run.Network.EndShow(watchedToEnd: true);
            run.Seconds(0.5f);

            // The stored digits differ from the defaults, 0110110100110101, only at index 1, which
            // has turned from 1 to 0.
            Assert.Equal("0010110100110101", SalonRun.Stored(NRB_GlobalVariables.NailPolishKey));
            Assert.False(World.Find(colour1)!.Transform.Children[2].SceneObject.ActiveSelf);
        }
        using var again = new SalonRun(FingerScene.Name, store);
        Assert.Equal(0, NRB_GlobalVariables.nailpolish[1]);
        Assert.Equal(1, NRB_GlobalVariables.nailpolish[2]);
    }

    /// <summary>
    /// The four strings fail in different ways: 4 digits are too few, 17 are too many, and the last
    /// two have the right length of 16 but hold an x or a 2 where only 0 and 1 fit.
    /// </summary>
    [Theory]
    [InlineData("0101")]
    [InlineData("00110110101101010")]
    [InlineData("0x11011010110101")]
    [InlineData("0211011010110101")]
    public void A_stored_lock_list_that_does_not_fit_keeps_the_defaults_and_is_written_again(string stored)
    {
        var store = SalonRun.StoreWith(NRB_GlobalVariables.NailPolishKey, stored);
        using var run = new SalonRun(MainScene.Name, store);
        Assert.Equal([0, 1, 1, 0, 1, 1, 0, 1, 0, 0, 1, 1, 0, 1, 0, 1], NRB_GlobalVariables.nailpolish);
        // The defaults are written back over the misfit, so the key holds a valid list again after
        // this start.
        Assert.Equal("0110110100110101", SalonRun.Stored(NRB_GlobalVariables.NailPolishKey));
    }

    [Fact]
    public void Items_are_dispatched_by_the_lower_cased_group_name_and_an_unknown_group_only_logs()
    {
        using var run = new SalonRun(HandScene.Name);
        run.Seconds(0.5f);
        run.Tap("Canvas/Menu/ButtonsHolder/AnimationHolder/Tools/ButtonBracelets", 0.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item1");
        var bracelets = SalonContent.Group(SalonContent.Bracelets);
        Assert.Same(bracelets.content[1], NRB_GlobalVariables.currentBracelet);

        var selection = SalonRun.Find<NRB_SelectionManager>("Canvas/PopUps/SelectionPopUp");

        // A group made up on the spot, with a name the selection manager does not know, must lead
        // to a log line and not to an exception.
        NRB_GlobalVariables.currentSelectionGroup = new ContentDataAsset { name = "Combs" };
        using var log = Log.Capture();
        selection.SelectionButtonClick(0);
        Assert.Contains(log.Lines, l => l.Text == NRB_SelectionManager.UnknownGroup);
    }

    [Fact]
    public void Every_nail_shape_holds_the_texel_where_the_paintable_area_is_found()
    {
        for (int shape = 0; shape < NailShapes.Count; shape++)
        {
            // Code that looks for the paintable area from this point relies on it lying inside
            // each shape, so a new shape must cover it and leave the corner at (2, 2) clear.
            Assert.True(NailShapes.Inside(shape, 50.5f, 50.5f), $"shape {shape}");
            Assert.False(NailShapes.Inside(shape, 2f, 2f), $"shape {shape} corner");
        }
    }

    [Fact]
    public void The_nail_shape_locks_are_stored_as_digits_and_the_trailing_child_gets_no_marker()
    {
        var store = PreferenceStore.InMemory();
        using var run = new SalonRun(HandScene.Name, store);
        run.Seconds(0.5f);
        var hand = SalonRun.Find<NRB_HandSceneManager>("HandSceneManager");
        hand.nailShapeSprites.lockedItems[2] = 0;
        // The call comes from the test and not from a step of the scene, so it is wrapped in the
        // salon's game scope.
        GameScope.Run(NailSalonGame.Id, hand.SaveLockedNailShapes);
        // Opening item 2 leaves only the items at 4 and 5 locked, hence four zeros and two ones.
        Assert.Equal("000011", SalonRun.Stored("nailshapes"));
        var buttons = hand.nailShapesContentHolder!;
        // The last child of the holder carries no lock marker, so code that pairs children with
        // locks must not count it as a shape.
        Assert.Empty(buttons.Children[^1].Children);
        Assert.True(buttons.Children[4].Children[0].SceneObject.ActiveSelf);
    }
}
