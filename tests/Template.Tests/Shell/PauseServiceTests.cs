/*
 * Checks how several pause sources combine into one paused state and which events that raises.
 * PauseService is driven directly with short step strings and with failing handlers, then through
 * the static globals of two games. The state is paused while any source holds, and the continue
 * event belongs to the source whose release ends the pause.
 */
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class PauseServiceTests
{
    // Steps: "+0" pauses source 0 (interface), "-1" releases source 1 (fake loading).
    [Theory]
    [InlineData("+0 +1 -0", true, "P")]
    [InlineData("+0 +1 -0 -1", false, "P FL")]
    [InlineData("+1 +0 -1 -0", false, "P UI")]
    [InlineData("+0 +0", true, "P")]
    [InlineData("-0", false, "UI")]
    [InlineData("+0 -0 +0 -0", false, "P UI P UI")]
    public void PausesWhileAnySourceHoldsAndRaisesOnlyTheEdges(string steps, bool pausedAtEnd, string events)
    {
        var service = new PauseService(2);
        var raised = new List<string>();
        service.Subscribe(PauseEvent.Pause, () => raised.Add("P"));
        service.Subscribe(PauseEvent.UIContinue, () => raised.Add("UI"));
        service.Subscribe(PauseEvent.FLContinue, () => raised.Add("FL"));

        foreach (var step in steps.Split(' '))
        {
            // Subtracting '0' turns the digit into an index, so "-1" gives source 1; this reads
            // one digit only.
            int source = step[1] - '0';
            if (step[0] == '+') service.Pause(source);
            else service.Unpause(source);
        }

        Assert.Equal(pausedAtEnd, service.Recompute());
        // For "+0 +1 -0 -1" the first pause raises P, the second is silent, releasing 0 is silent
        // because 1 still holds, and releasing 1 raises FL. A lone "-0" raises UI even though
        // nothing was paused.
        Assert.Equal(events, string.Join(' ', raised));
    }

    [Fact]
    public void ClearedHandlersAreNotCalledAndAThrowingHandlerDoesNotStopTheRest()
    {
        var service = new PauseService(1);
        int calls = 0;
        service.Subscribe(PauseEvent.Pause, () => calls++);
        service.ClearAll();
        service.Pause(0);
        service.Unpause(0);
        Assert.Equal(0, calls);

        // Subscribed before the counting handler, so the count reaches 1 only if the exception is
        // contained and the remaining handlers still run.
        service.Subscribe(PauseEvent.Pause, () => throw new InvalidOperationException("bad handler"));
        service.Subscribe(PauseEvent.Pause, () => calls++);
        service.Pause(0);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheCakeGlobalsKeepTwoSourcesAndThePotatoGlobalsOne()
    {
        using var host = new Playroom.Engine.HeadlessHost(new Playroom.Engine.BuildTable());
        int ui = 0, fl = 0;
        VSK_GlobalVariables.OnUIContinueGame += () => ui++;
        VSK_GlobalVariables.OnFLContinueGame += () => fl++;
        VSK_GlobalVariables.PauseGame(VSK_GlobalVariables.PauseSource.UI);
        VSK_GlobalVariables.PauseGame(VSK_GlobalVariables.PauseSource.FakeLoading);
        VSK_GlobalVariables.UnpauseGame(VSK_GlobalVariables.PauseSource.UI);
        Assert.True(VSK_GlobalVariables.IsGamePaused());
        VSK_GlobalVariables.UnpauseGame(VSK_GlobalVariables.PauseSource.FakeLoading);
        // Fake loading let go last, so only its continue event fires.
        Assert.Equal((false, 0, 1), (VSK_GlobalVariables.bPauseGame, ui, fl));

        NYL_GlobalVariables.PauseGame(NYL_GlobalVariables.PauseSource.UI);
        // The last part shows the two games do not share state: pausing one leaves the other
        // running.
        Assert.True(NYL_GlobalVariables.bPauseGame && NYL_GlobalVariables.bPauseUI && !VSK_GlobalVariables.bPauseGame);
    }
}
