/*
 * Builds the playing screen around one TSK_InGameScript, which the buttons call and which holds
 * the level, count and hint labels so it can rewrite them. The countdown bar is a separate
 * component, handed back through the out parameter for the caller to connect. Panels that only
 * display things have raycasts turned off, so they do not catch touches.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The screen over the board: level and count on the left, the hint along the bottom, the countdown bar
/// along the top, and the renew, back and help buttons, all clear of the board in the middle.
/// </summary>
internal static class InGameBuilder
{
    public const float BarWidth = 520f;

    public static TSK_InGameScript Build(Transform root, out TSK_bar bar)
    {
        var screen = UiFactory.Fill("InGame", root);
        var game = screen.SceneObject.AddComponent<TSK_InGameScript>();
        PathArt.Button("BackButton", screen, "ui.back", ArtPalette.Sky, 96, NumberPathScene.BackPosition, game, nameof(TSK_InGameScript.Back));

        var side = UiFactory.Image("LevelCard", screen, new Vector2(250, 230), Color.White, UiArt.Card(250, 230, ArtPalette.Sunshine), new Vector2(-490, 60));
        side.RaycastTarget = false;
        // The texts given to the labels here are starting values; the script holds references to
        // the labels themselves.
        game.levelText = UiArt.Label("Level", side.Transform, "LEVEL 1", 40, new Vector2(240, 60), new Vector2(0, 60));
        UiArt.Picture("CountPicture", side.Transform, "ui.check", 56, new Vector2(-70, -30));
        game.LenghtText = UiArt.Label("Count", side.Transform, "0 / 14", 44, new Vector2(160, 60), new Vector2(30, -30));

        PathArt.Button("RenewButton", screen, "ui.refresh", ArtPalette.Tangerine, 110, new Vector2(520, 60), game, nameof(TSK_InGameScript.ReNew));
        PathArt.Button("HelpButton", screen, "ui.question", ArtPalette.Grape, 110, new Vector2(520, -90), game, nameof(TSK_InGameScript.ShowTuto));

        var hint = UiFactory.Image("HintStrip", screen, new Vector2(760, 76), Color.White, UiArt.Card(760, 76, ArtPalette.Ocean), new Vector2(0, -315));
        hint.RaycastTarget = false;
        game.numberNextText = UiArt.Label("NextNumber", hint.Transform, "Start at number 1", 40, new Vector2(740, 70), Vector2.Zero);

        bar = BuildBar(screen);
        return game;
    }

    private static TSK_bar BuildBar(Transform screen)
    {
        // The frame is 544 wide, leaving 12 on each side of the fill. The clock hangs off its left
        // end, so frame and clock together run from -305 to 312; the shift of 40 keeps the pair
        // nearly centred.
        var frame = UiFactory.Image("TimerBar", screen, new Vector2(BarWidth + 24, 52), Color.White, UiArt.Card((int)BarWidth + 24, 52, ArtPalette.Snow), new Vector2(40, 310));
        frame.RaycastTarget = false;
        UiArt.Picture("Clock", frame.Transform, "ui.timer", 70, new Vector2(-BarWidth / 2 - 50, 0));
        var fill = UiFactory.Image("Fill", frame.Transform, new Vector2(BarWidth, 32), ArtPalette.Leaf, PathArt.Plain(Color.White));
        // A filled image is cut off by its fill amount rather than resized, so the bar can shrink
        // without moving or squashing its rectangle. The sprite is plain white, which lets the
        // image colour alone decide the tint.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var bar = frame.SceneObject.AddComponent<TSK_bar>();
        bar.image = fill;
        return bar;
    }
}
