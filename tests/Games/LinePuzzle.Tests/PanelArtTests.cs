/*
 * Checks the pictures on the map and pause panels by reading sprite pixels. Face finds the
 * coloured part of a card in its texture and maps it to the screen, so that button bounds can be
 * held against it. RedShare measures how red the sprite found by Icon is, which tells a
 * crossed-out note from a plain one in both scenes.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Screens;
using Playroom.Games.LinePuzzle.SceneBuilders;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class PanelArtTests
{
    /// <summary>
    /// The least gap, in screen pixels, between a button and each side of the face.
    /// </summary>
    private const float Margin = 6f;

    /// <summary>The screen rect of a card's coloured face: its rect less the white rim and the shadow of its picture.</summary>
    private static Rect Face(Image card)
    {
        var texture = card.Sprite!.Texture;
        // The centre pixel sets the face colour, so a card needs its plain fill there.
        var fill = texture.GetPixel(texture.Width / 2, texture.Height / 2);
        bool IsFace(int x, int y)
        {
            var p = texture.GetPixel(x, y);
            // The differences of the three channels are added up: white against a fill of (0.2,
            // 0.6, 0.9) gives 1.3 and is no face. A nearly white fill could not be told from the
            // rim.
            return p.A > 0.95f && MathF.Abs(p.R - fill.R) + MathF.Abs(p.G - fill.G) + MathF.Abs(p.B - fill.B) < 0.3f;
        }
        // Walks inwards from an edge with no bound of its own; it ends at the centre pixel at the
        // latest, provided that pixel's alpha is above 0.95.
        int Scan(int from, int step, Func<int, bool> face) { int i = from; while (!face(i)) i += step; return i; }
        var (midX, midY) = (texture.Width / 2, texture.Height / 2);
        int bottom = Scan(0, 1, y => IsFace(midX, y)), top = Scan(texture.Height - 1, -1, y => IsFace(midX, y));
        int left = Scan(0, 1, x => IsFace(x, midY)), right = Scan(texture.Width - 1, -1, x => IsFace(x, midY));
        var screen = CanvasSpace.ScreenBounds((RectTransform)card.Transform);
        float sx = screen.Width / texture.Width, sy = screen.Height / texture.Height;
        // right and top are the last face pixels, so 1 is added to reach their far edges. A
        // texture 100 wide shown 200 wide with left 5 and right 94 gives 10 to 190.
        return Rect.FromMinMax(new Vector2(screen.X + left * sx, screen.Y + bottom * sy), new Vector2(screen.X + (right + 1) * sx, screen.Y + (top + 1) * sy));
    }

    [Theory]
    [InlineData("ExitPopUp", "YesButton", "NoButton")]
    [InlineData("SettingUI", "MusicButton", "SoundButton")]
    public void The_map_panels_buttons_stand_inside_their_cards_face(string panel, string first, string second)
    {
        using var rig = new GameRig(LinePuzzleScenes.Levels);
        rig.Seconds(1f);
        var settings = World.FindComponents<LevelUI_SettingGUI>().Single();
        var layer = panel == "ExitPopUp" ? settings.ExitPopUp! : settings.settingUI!;
        layer.SetActive(true);
        rig.Frames(1);
        var card = layer.Transform.Find("Card")!.SceneObject.GetComponent<Image>()!;
        var face = Face(card);
        foreach (var name in new[] { first, second })
        {
            var button = CanvasSpace.ScreenBounds((RectTransform)card.Transform.Find(name)!);
            Assert.True(button.X >= face.X + Margin && button.XMax <= face.XMax - Margin && button.Y >= face.Y + Margin && button.YMax <= face.YMax - Margin,
                $"{name} {button} leaves the face {face} of {panel}");
        }
    }

    /// <summary>The share of a sprite's pixels that are a strong red.</summary>
    private static float RedShare(Sprite sprite)
    {
        var pixels = sprite.GetPixels();
        // 600 red pixels in a 100 by 100 sprite give 0.06; transparent pixels count in the total
        // but not as red.
        return pixels.Count(p => p.A > 0.5f && p.R > 0.7f && p.G < 0.4f && p.B < 0.45f) / (float)pixels.Length;
    }

    /// <summary>
    /// The icon is taken from the button's first child, which must carry an Image.
    /// </summary>
    private static Sprite Icon(Component button) => button.Transform.GetChild(0).SceneObject.GetComponent<Image>()!.Sprite!;

    [Fact]
    public void With_music_off_both_music_buttons_show_the_note_crossed_out_in_red()
    {
        using var rig = new GameRig(LinePuzzleScenes.Levels);
        rig.Seconds(1f);
        var settings = World.FindComponents<LevelUI_SettingGUI>().Single();
        // Measured before the click as well, so the red found later has to come from switching the
        // music off.
        Assert.True(RedShare(Icon(settings.musicButton!)) < 0.01f);
        settings.musicButton_OnClick(settings.musicButton!.SceneObject);
        Assert.True(AudionManger.musiceOff);
        Assert.True(RedShare(Icon(settings.musicButton)) > 0.05f);

        // The rig was given no level and set assetGameLevel to null; UntilPlaying throws unless
        // the scene reaches Gaming all the same.
        GUI_LoadingUI.instance!.LoadLevel(LinePuzzleScenes.Game);
        rig.Seconds(1f);
        rig.UntilPlaying();
        var pause = GameGUI_PuaseUI.instance!;
        pause.Show();
        rig.Frames(1);
        Assert.True(RedShare(Icon(pause.musicButton!)) > 0.05f);
        Assert.Same(pause.musicOffIcon, Icon(pause.musicButton!));
    }
}
