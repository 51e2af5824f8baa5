/*
 * Hands the game's scenes to the shared arcade visit, at 60 frames with plain taps and at 30 near
 * the edges.
 */
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class ScreenPlayThroughTests
{
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void FromTheTileThroughThePauseCardTwoRunsAndTheGameOverCardBack(int fps, bool nearEdge) =>
        ArcadeVisit.Play(TubeRunnerGame.Register, TubeRunnerGame.Title, StartMenuScene.Name, StageScene.Level1, fps, nearEdge);
}
