/*
 * Follows one painted cup from the decoration scene through the flavour machine and slush
 * decoration to the drink, checking real rendered pixels at each stop. The paint must stay visible
 * over the slush, so each check samples a painted point and a bare one. The stages depend on each
 * other: the cup carries its paint and filling from scene to scene, and the waits let each scene
 * settle before it is touched or read.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class DecorationOverSlushTests
{
    private const string Painting = "Canvas/PopUps/PopUpFingerPainting/AnimationHolder/Body/ContentHolder/";
    /// <summary>
    /// The colour index counts from 0 but the buttons count from 1, so this one taps
    /// "ButtonColor5".
    /// </summary>
    private const int Sky = 4;

    /// <summary>A band of sky-blue paint across the cup's middle, accepted, and the cup taken on.</summary>
    private static void PaintABand(DrinkRig rig)
    {
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        rig.Tap(Painting + "ButtonColor" + (Sky + 1));
        // Six strokes, at y -40, -24, -8, 8, 24 and 40, each 240 canvas units wide, build up the
        // band around the cup's centre.
        for (int y = -40; y <= 40; y += 16)
            rig.Drag(DrinkRig.Screen(CupDecorationBuilder.CupAt + new Vector2(-120, y)), DrinkRig.Screen(CupDecorationBuilder.CupAt + new Vector2(120, y)), 16);
        rig.Tap(Painting + "ButtonAccept");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/Menus/ButtonNext");
    }

    private static Color32 PixelAt(DrinkRig rig, Vector2 screen) => rig.Host.Renderer!.ReadPixels().GetPixel32((int)screen.X, (int)screen.Y);

    /// <summary>The band shows blue on the cup's middle, and the yellow slush shows on the bare cup below it.</summary>
    private static void AssertTheBandShowsOverTheSlush(DrinkRig rig, Vector2 cupAt, Vector2 cupSize, string where)
    {
        var band = PixelAt(rig, DrinkRig.Screen(cupAt));
        // The bare sample lies 30% of the cup's height below its centre, so a cup 200 units high
        // is read 60 units down. It scales with the cup because the scenes may draw it at
        // different sizes.
        var bare = PixelAt(rig, DrinkRig.Screen(cupAt - new Vector2(0, cupSize.Y * 0.3f)));
        Assert.True(band.B > 200 && band.B > band.R + 80, $"{where}: the cup's middle shows {band}, not the blue band");
        Assert.True(bare.R > 180 && bare.R > bare.B + 50, $"{where}: the bare cup shows {bare}, not the yellow slush");
    }

    [Fact]
    public void PaintOnTheCupStaysInSightOverTheSlushUntilTheDrinking()
    {
        // The levels are written inside the game's scope, under which DrinkRig.Stored also reads
        // them. Container 2 gets 99, enough to fill the whole cup without running dry.
        using var rig = new DrinkRig(DrinkScenes.CupDecoration, beforeStart: () =>
            GameScope.Run(IcedDrinkGame.Id, () => Preferences.SetString("Data2", "0;99;0;-1;0;-1;0;-1;0;-1;")));
        rig.Seconds(2.6f);
        PaintABand(rig);
        rig.Until(() => Scenes.ActiveName == DrinkScenes.SelectFlavor, 4f);
        rig.Seconds(4.5f);

        FlavourMachineTests.PressHandle(rig, 2);
        // 224 rows is a full cup. At about 25 rows a second that takes some 9 seconds, which the
        // 12-second limit leaves room for.
        rig.Until(() => BXA_GameData.SlushFillQuantity == 224, 12f);
        FlavourMachineTests.ReleaseHandle(rig);
        rig.Seconds(1.5f);
        AssertTheBandShowsOverTheSlush(rig, SelectFlavorBuilder.CupAt, SelectFlavorBuilder.CupSize, "the full cup at the machine");

        rig.Until(() => Scenes.ActiveName == DrinkScenes.SlushDecoration, 7f);
        rig.Seconds(3f);
        AssertTheBandShowsOverTheSlush(rig, SlushDecorationBuilder.CupAt, SlushDecorationBuilder.CupSize, "the cup to decorate");

        SlushDecorationTests.PutStraw(rig);
        AssertTheBandShowsOverTheSlush(rig, SlushDecorationBuilder.CupAt, SlushDecorationBuilder.CupSize, "the cup with its straw");
        rig.Tap("Canvas/Menus/ButtonNext");
        rig.Until(() => Scenes.ActiveName == DrinkScenes.DrinkSlush, 6f);
        rig.Seconds(1.3f);
        AssertTheBandShowsOverTheSlush(rig, SlushDecorationBuilder.CupAt, SlushDecorationBuilder.CupSize, "the drink");
    }
}
