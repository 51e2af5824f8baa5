/*
 * Checks how a hold tool draws its target spots from a list of candidates, and how the lists that
 * run parallel to the targets follow that draw. The Tool helper builds a rig from a seed,
 * configures one tool and sets it up, so the draw is already made when it returns. Each caller
 * owns the returned rig and has to dispose it. Tests that look at destroyed spots run a frame
 * first.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class SpotDrawTests
{
    /// <summary>
    /// Everything the draw reads (candidates, min, max, indicators) has to be assigned before
    /// SetUpLikeTheHost, which therefore comes last in the callback. The seed goes to the rig, so a
    /// test can repeat a draw or vary it.
    /// </summary>
    private static (KitRig Rig, HoldItemOverItem Tool, SceneObject[] Spots) Tool(ToolKitCopy copy, int candidates, int min, int max, int seed = 1,
        bool indicators = true, Action<KitRig, HoldItemOverItem>? more = null)
    {
        HoldItemOverItem tool = null!;
        SceneObject[] spots = null!;
        var rig = KitRig.Start(copy, r =>
        {
            spots = Enumerable.Range(0, candidates).Select(i => r.Spot("Spot" + i, new Vector2(-400 + i * 150, 0))).ToArray();
            tool = r.HoldTool("Sponge", new Vector2(0, -250), spots);
            tool.TargetItemsCountMin = min;
            tool.TargetItemsCountMax = max;
            // One hint per candidate, in candidate order and parented to its spot, so a test can
            // tell from the parent which spot a surviving hint belongs to.
            if (indicators) tool.AllIndicatorImagesObjectHolders = spots.Select(s => UiFactory.Rect("Hint", s.Transform, Vector2.Zero).SceneObject).ToList();
            // Runs between configuration and set-up, so links to a second tool are in place when
            // the draw happens.
            more?.Invoke(r, tool);
            KitRig.SetUpLikeTheHost(tool);
        }, seed);
        return (rig, tool, spots);
    }

    [Theory]
    [InlineData("PWE")]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void Equal_counts_choose_exactly_that_many_and_destroy_the_rest(string prefix)
    {
        var (rig, tool, spots) = Tool(Copies.Named(prefix), candidates: 5, min: 3, max: 3);
        // Declares a real local named _, not a discard; its only job is to dispose the rig when
        // the test ends.
        using var _ = rig;
        rig.Frame();

        Assert.Equal(3, tool.TargetItems.Count);
        Assert.Equal(3, tool.IndicatorImagesObjects.Count);
        Assert.Equal([false, false, false], tool.ItemsDone);
        // Five candidates less three chosen leaves two destroyed.
        Assert.Equal(2, spots.Count(s => !s.IsAlive()));
        Assert.All(tool.TargetItems, s => Assert.True(s.IsAlive()));
        Assert.All(tool.IndicatorImagesObjects, i => Assert.False(i.ActiveSelf));
        // Each chosen indicator still belongs to its spot.
        Assert.Equal(tool.TargetItems, tool.IndicatorImagesObjects.Select(i => i.Transform.Parent!.SceneObject));
    }

    /// <summary>
    /// The upper bound is exclusive when the two differ: min 1 and max 3 give 1 or 2 spots, never
    /// 3. Equal bounds, as in the test above, give exactly that number. Thirty seeds are tried so
    /// that both counts turn up.
    /// </summary>
    [Fact]
    public void A_range_draws_from_the_least_up_to_but_not_the_most()
    {
        var counts = new HashSet<int>();
        for (int seed = 0; seed < 30; seed++)
        {
            var (rig, tool, _) = Tool(ToolKitCopy.PetDoctor, candidates: 4, min: 1, max: 3, seed: seed, indicators: false);
            using var _ = rig;
            counts.Add(tool.TargetItems.Count);
            Assert.Empty(tool.IndicatorImagesObjects);
        }
        Assert.Equal([1, 2], counts.Order());
    }

    [Fact]
    public void More_spots_than_candidates_chooses_every_candidate_and_says_so()
    {
        // Capture starts before the tool is built, so a message written during set-up is caught.
        using var log = Log.Capture();
        var (rig, tool, spots) = Tool(ToolKitCopy.SeaPrincess, candidates: 2, min: 4, max: 4);
        using var _ = rig;
        rig.Frame();

        // Compared as sets because the order of the draw does not matter here.
        Assert.Equal(spots.ToHashSet(), tool.TargetItems.ToHashSet());
        // Progress has one entry per spot really chosen, 2, not the 4 asked for.
        Assert.Equal(2, tool.ItemsDone.Count);
        Assert.Contains(log.Lines, l => l.Text.Contains("choosing all of them"));
    }

    /// <summary>
    /// With min and max both 0 there is no target left to wait for, so the check must answer true
    /// and not block the phase.
    /// </summary>
    [Fact]
    public void A_tool_that_chose_nothing_counts_as_finished()
    {
        var (rig, tool, _) = Tool(ToolKitCopy.Dentist, candidates: 2, min: 0, max: 0);
        using var _ = rig;
        Assert.True(tool.CheckIfAllItemsAreFinished());
    }

    [Theory]
    [InlineData("PWE", 3)]
    [InlineData("QOR", 7)]
    [InlineData("ZKE", 11)]
    public void The_dependent_tool_replays_the_draw_on_its_own_candidates(string prefix, int seed)
    {
        HoldItemOverItem after = null!;
        SceneObject[] overlays = null!;
        var (rig, first, spots) = Tool(Copies.Named(prefix), candidates: 4, min: 2, max: 2, seed: seed, more: (r, tool) =>
        {
            // Overlay i lies at the same point as Spot i and ends in the same digit. The name
            // comparison below reads just that last character, so it works for up to ten
            // candidates.
            overlays = Enumerable.Range(0, 4).Select(i => r.Spot("Overlay" + i, new Vector2(-400 + i * 150, 0))).ToArray();
            after = r.HoldTool("Plaster", new Vector2(200, -250), overlays);
            after.ItemNeedsToBeDoneBeforeThisOne = true;
            after.ItemThatNeedToBeDone = tool;
            // The link is set on both tools: the dependent names the one it waits for, and the
            // first names the one that must follow its draw.
            tool.ItemDependsOnThisItem = true;
            tool.ItemThatDependsOnThisItem = after;
        });
        using var _ = rig;
        rig.Frame();

        // The dependent's k-th spot lies over the first tool's k-th spot; the others are gone.
        Assert.Equal(first.TargetItems.Select(s => "Overlay" + s.Name[^1]), after.TargetItems.Select(s => s.Name));
        Assert.Equal(2, overlays.Count(o => !o.IsAlive()));
        Assert.Equal([false, false], after.ItemsDone);
        Assert.Equal(2, first.TargetIndices.Count);
    }

    /// <summary>
    /// The second set-up adds its one spot to the one already drawn, giving 2 targets, but
    /// ItemsDone keeps its single entry. The target at index 1 thus has no progress to update, and
    /// using the tool there must log that and not throw.
    /// </summary>
    [Fact]
    public void A_second_dentist_set_up_appends_spots_and_a_spot_without_progress_entries_is_left_alone()
    {
        SceneObject late = null!;
        var (rig, tool, spots) = Tool(ToolKitCopy.Dentist, candidates: 2, min: 1, max: 1, more: (r, _) => late = r.Spot("Late", new Vector2(300, 250)));
        using var _ = rig;
        using var log = Log.Capture();
        tool.AllTargetItems.Add(late);
        // First throws when nothing matches, so this relies on a candidate other than Late still
        // being listed after the first draw.
        tool.AllTargetItems.Remove(tool.AllTargetItems.First(s => s != late));
        tool.SetItemAwake();
        Assert.Equal(2, tool.TargetItems.Count);
        Assert.Single(tool.ItemsDone);

        rig.PickUp(tool.SceneObject);
        // The point where Late was created. The tool stays there for half a second, many frames,
        // yet the message may appear only once.
        rig.MoveFinger(new Vector2(300, 250));
        rig.Seconds(0.5f);
        Assert.Single(log.Lines, l => l.Text.Contains("has no progress entry"));
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("Exception"));
    }
}
