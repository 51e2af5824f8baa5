/*
 * Starts scenes of the salon on their own and reads what reaches the log. The place of Log.Capture
 * differs between the tests and matters: it comes before the run when start-up messages count, and
 * after it when only the test's own lines should be seen.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Scene;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class FlowTests
{
    private const string Buttons = "Canvas/Menu/ButtonsHolder/AnimationHolder/";

    [Theory]
    [InlineData(IntroScene.Name)]
    [InlineData(SplashScene.Name)]
    [InlineData(MainScene.Name)]
    [InlineData(HandScene.Name)]
    [InlineData(FingerScene.Name)]
    [InlineData(FinalScene.Name)]
    public void Every_scene_starts_on_its_own_without_a_warning(string scene)
    {
        // Capturing begins before the scene is built, so a warning raised during start-up fails
        // the test too.
        using var log = Log.Capture();
        using var run = new SalonRun(scene);
        run.Seconds(1f);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }

    [Fact]
    public void While_the_salon_is_played_its_warnings_and_errors_are_written_and_info_lines_are_not()
    {
        using var run = new SalonRun(IntroScene.Name, salonsOwnLog: true);
        run.Seconds(0.5f);
        using var log = Log.Capture();
        Log.Info("an info line");
        Log.Warning("a warning");
        Log.Error("an error");
        // Comparing the whole list also proves that the info line was dropped and that the order
        // was kept.
        Assert.Equal([(LogKind.Warning, "a warning"), (LogKind.Error, "an error")], log.Lines.Select(l => (l.Kind, l.Text)));
    }
}
