/*
 * Hands this game's registration, scene names and on-screen paths to the shared ArcadeVisit.Play,
 * once at 60 frames a second and once at 30 with nearEdge set.
 */
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.BlockStacking.Tests;

public class ScreenPlayThroughTests
{
    private static readonly ArcadeVisit.Layout Tower = new("Canvas/GameOverPanel/Base", "ExitCanvas/ButtonHome", "ExitCanvas/ExitPopUp/Card/YesButton");

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void FromTheTileThroughThePauseCardTwoTowersAndTheGameOverCardBack(int fps, bool nearEdge) =>
        ArcadeVisit.Play(BlockStackingGame.Register, BlockStackingGame.Title, StartMenuScene.Name, StageScene.Level1, fps, nearEdge, Tower);
}
