/*
 * Builds the "ToothSelect" pop-up, inactive until opened, and binds each of its three buttons to
 * pass its own coloured disc sprite to SelectTooth.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Mouth;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PopUps/ToothSelect": three new teeth to choose from for the gap a pulled tooth left.</summary>
internal static class ToothPopUp
{
    public static void Build(Canvas canvas)
    {
        var (panel, body) = Stage.PopUp(canvas, "ToothSelect", new Vector2(760, 360), ArtPalette.Mint);
        var popUp = panel.AddComponent<PWE_ToothSelectPopUp>();
        Color[] colours = [ArtPalette.Snow, ArtPalette.Sunshine, ArtPalette.Lilac];
        for (int i = 0; i < colours.Length; i++)
        {
            // Centres run x = -230, 0, 230 for i = 0, 1, 2, leaving 40 pixels between neighbouring
            // 190-pixel buttons.
            var button = UiArt.IconButton("Tooth" + (i + 1), body, "tool.tooth", colours[i], 190, new Vector2(-230 + 230 * i, 0));
            var sprite = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 40, 40, colours[i], new ShapeStyle(Outline: ArtPalette.Slate, OutlineWidth: 0.08f)));
            button.OnClick.Bind(popUp, nameof(PWE_ToothSelectPopUp.SelectTooth), sprite);
        }
    }
}
