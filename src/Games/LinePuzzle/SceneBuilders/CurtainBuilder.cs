/*
 * Builds two cloud halves and one clip that brings them together, then hands the player to
 * GUI_LoadingUI, which runs the clip forwards to close and backwards to open.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Screens;

namespace Playroom.Games.LinePuzzle.SceneBuilders;

/// <summary>A scene's curtain: two soft clouds that slide in from the sides to cover the screen and out again.</summary>
internal static class CurtainBuilder
{
    public const float Length = 0.5f;
    /// <summary>
    /// Centre offset of a 720 wide half when closed: the left one then spans -690 to 30 and the
    /// right one -30 to 690, so they overlap by 60 in the middle.
    /// </summary>
    private const float Covered = 330f;
    private const float Away = 1050f;

    public static GUI_LoadingUI Build()
    {
        var canvas = UiFactory.Canvas("LoadingUI", 30000);
        var root = canvas.Transform;
        foreach (var (name, side) in new[] { ("CloudLeft", -1f), ("CloudRight", 1f) })
        {
            var half = UiFactory.Image(name, root, new Vector2(720, 900), Color.White,
                UiArt.Card(360, 450, ArtPalette.Lighten(ArtPalette.Sky, 0.7f)), new Vector2(side * Away, 0));
            UiArt.Picture("Cloud", half.Transform, "weather.cloud", 300, new Vector2(-side * 60, 40));
            UiArt.Picture("CloudSmall", half.Transform, "weather.cloud", 170, new Vector2(side * 110, -200));
        }
        // The track names must match the names of the halves made above, and ClipName is the key
        // the curtain plays by.
        var clip = new ClipBuilder(GUI_LoadingUI.ClipName).Smooth().Length(Length)
            .Position("CloudLeft", (0f, new Vector3(-Away, 0, 0)), (Length, new Vector3(-Covered, 0, 0)))
            .Position("CloudRight", (0f, new Vector3(Away, 0, 0)), (Length, new Vector3(Covered, 0, 0)))
            .Build();
        var player = canvas.SceneObject.AddComponent<ClipPlayer>();
        player.PlayOnEnable = false;
        player.AddClip(clip);
        var curtain = canvas.SceneObject.AddComponent<GUI_LoadingUI>();
        curtain.anima = player;
        return curtain;
    }
}
