/*
 * Hands this game's registration, title and two scenes to the shared arcade visit, played at 60
 * and at 30 frames a second.
 */
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.ZombieDriving.Tests;

public class ScreenPlayThroughTests
{
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void FromTheTileThroughThePauseCardTwoRunsAndTheGameOverCardBack(int fps, bool nearEdge) =>
        ArcadeVisit.Play(ZombieDrivingGame.Register, ZombieDrivingGame.Title, StartMenuScene.Name, StreetScene.Name, fps, nearEdge);
}
