/*
 * Plays one whole visit the way a child would, from the launcher's tile to painting, clearing and
 * back to the launcher. Input goes through ScreenPlayer at 60 or 30 frames a second, and the
 * result is read from the texture on the canvas's material, not from the engine's pixel array.
 * Scene changes are awaited with a time limit, while pop-ups and colour swaps get fixed waits.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.FingerPainting.Scene;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.FingerPainting.Tests;

public sealed class PlayThroughTests
{
    private const string Settings = "Canvas/PopUps/PopUpSettings/AnimationHolder/Body/";
    private const string Options = "Canvas/PopUps/PopUpOptions/AnimationHolder/Body/";

    /// <summary>What the canvas shows under a screen point: its material's texture (headless frames draw no meshes).</summary>
    private static Color32 Shown(Vector2 screen)
    {
        var texture = World.FindComponent<Kits.Painting.ULM_Tintora>()!.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture!;
        // Scales the screen point to the texture's own size, as the two may differ.
        return texture.GetPixel32((int)(screen.X / Screen.Width * texture.Width), (int)(screen.Y / Screen.Height * texture.Height));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_child_opens_the_tile_paints_in_colours_and_the_rainbow_clears_all_and_goes_back(int fps)
    {
        var network = new ScriptedAdNetwork();
        using var host = FromTheLauncher.Start(FingerPaintingGame.Register, network);
        var play = new ScreenPlayer(host, fps);
        FromTheLauncher.TapTile(play, FingerPaintingGame.Title);
        Assert.True(play.Until(() => Scenes.ActiveName == HomeScene.Name, 12f), "the game's home never opened");
        play.Seconds(1.5f);
        play.TapNearEdge("Canvas/ButtonPlay");
        Assert.True(play.Until(() => Scenes.ActiveName == PaintingScene.Name, 3f));
        play.Seconds(1.6f);
        play.Tap(Settings + "ButtonEffects");
        play.Seconds(1f);

        var white = new Color32(255, 255, 255, 255);
        (string? Colour, float Y)[] strokes = [(null, 560), ("Color01", 470), ("Color05", 380), ("Color09", 290)];
        foreach (var (colour, y) in strokes)
        {
            if (colour is not null)
            {
                play.Tap("Canvas/" + "MiniGame_Painting/Colors/" + colour);
                // Outlasts the swap's pause, during which another colour tap would be ignored.
                play.Seconds(1f);
            }
            play.Drag(new Vector2(250, y), new Vector2(900, y + 20));
            // The drag goes from x 250 to 900 and climbs 20 px, so its midpoint is (575, y + 10).
            Assert.NotEqual(white, Shown(new Vector2(575, y + 10)));
        }

        play.Tap("Canvas/ButtonOptions");
        play.Seconds(1f);
        play.Tap(Options + "ButtonClearAll");
        // An ad may or may not be up after the tap. Ending it as not watched to the end must still
        // leave the canvas cleared.
        if (network.Showing is not null) network.EndShow(false);
        play.Seconds(1f);
        Assert.All(strokes, s => Assert.Equal(white, Shown(new Vector2(575, s.Y + 10))));

        play.Tap("Canvas/ButtonHome");
        Assert.True(play.Until(() => Scenes.ActiveName == HomeScene.Name, 3f));
        play.Seconds(1.5f);
        play.Tap("LauncherOverlay/HomeButton");
        play.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }
}
