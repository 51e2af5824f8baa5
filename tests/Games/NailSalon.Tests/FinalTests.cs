/*
 * Checks the final scene by starting it in a SalonRun, finding its manager by object name, and
 * then calling or reading that manager directly. The lookup runs anew at each read of the Final
 * property, so a run must be started before it is used.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Final;
using Playroom.Games.NailSalon.Scene;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class FinalTests
{
    private static NRB_FinalSceneManager Final => SalonRun.Find<NRB_FinalSceneManager>("FinalSceneManager");

    [Fact]
    public void Backgrounds_wrap_and_one_sparkle_shows_at_a_time()
    {
        using var run = new SalonRun(FinalScene.Name);
        var final = Final;
        // Starting on the last background makes the first NextBg wrap to 0, and the second must
        // then show sprite 1.
        final.currentBg = final.bgSprites.Length - 1;
        final.NextBg();
        Assert.Equal(0, final.currentBg);
        final.NextBg();
        Assert.Same(final.bgSprites[1], final.bgImageHolder!.Sprite);
        final.FireSparkles();
        // A second burst must put out the first, since Assert.Single fails on two active sparkles
        // as well as on none.
        final.FireSparkles();
        Assert.Single(final.sparkles, s => s!.ActiveSelf);
        final.StopAllSparkles();
        Assert.DoesNotContain(final.sparkles, s => s!.ActiveSelf);
    }

    [Fact]
    public void The_hand_shows_what_was_made_and_nothing_for_what_was_not()
    {
        NRB_GlobalVariables.savedRings[1] = null;
        using var run = new SalonRun(FinalScene.Name);
        var final = Final;
        Assert.All(final.ringsImageHoolders, r => Assert.False(r!.Enabled));
        Assert.False(final.braceletImageHolder!.Enabled);
        Assert.All(final.nailImageHolders, n => Assert.Same(final.defaultNailTex, n!.Texture));
        Assert.All(final.decosHolders, d => Assert.Empty(d!.Children));
    }
}
