using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// A touch screen moves the pointer to the touched point and presses in one go. The window must take
/// that as a tap where the finger came down, not as a drag from wherever the pointer was before.
/// </summary>
public class TouchTapWindowTests
{
    [SkippableFact]
    public void ATouchOnALauncherTileOpensItsGame()
    {
        var missing = WindowSession.Missing();
        Skip.If(missing is not null, missing);

        // The Block Tower tile is in the second row; its game's menu has a plain sky-blue backdrop. The splash shows
        // as soon as the window opens and takes every touch for its first second, the menu's art being drawn under it.
        var shots = WindowSession.Run(1280, 720, ["wait 3", "move 900 600", "wait 0.5", "touch 132 480", "wait 5", "shot"], "--ads", "off");

        var menu = Assert.Single(shots);
        var backdrop = menu.GetPixel32(640, 720 - 150);
        Assert.True(backdrop.B > 200 && backdrop.R < 200, $"the launcher is still showing (a pixel of {backdrop})");
    }
}
