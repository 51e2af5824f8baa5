/*
 * Builds the start scene: two idly moving pictures, two still ones, a play button, a sound switch
 * and the panel for choosing a hand. Play opens that panel through the menu manager; a tap on a
 * hand there passes its skin number on and loads the hand scene. The panel is made before the play
 * button, which carries it as its argument, and is moved to the front of the manager's list after
 * SalonShell.Finish.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>"NRB_MainScene": a big play button that opens the choice of four hands, and the sound switch.</summary>
public static class MainScene
{
    public const string Name = NRB_MenuManager.MainScene;

    public static void Build()
    {
        SalonShell.Basics();
        var (canvas, menus, buttons, popUps) = SalonShell.Canvas();
        IdleAnimations.Add(UiArt.Picture("Polish", canvas, "tool.nail_polish", 200, new Vector2(-380, 150)).SceneObject);
        IdleAnimations.Add(UiArt.Picture("Ring", canvas, "clothes.ring", 150, new Vector2(380, 160)).SceneObject);
        UiArt.Picture("Gem", canvas, "ui.gem", 120, new Vector2(-420, -190));
        UiArt.Picture("Sparkles", canvas, "ui.sparkles", 120, new Vector2(420, -170));

        var handSelection = HandSelection(popUps, menus);
        SalonShell.Button("ButtonPlay", buttons, "ui.play", ArtPalette.Bubblegum, 260, new Vector2(0, 0), menus, nameof(FlagMenuManager.ShowPopUpMenu), handSelection);
        var sound = UiArt.IconButton("ButtonSound", buttons, "ui.sound_on", ArtPalette.Sunshine, 120, new Vector2(540, -280));
        // Laid over the sound-on picture as a child of the button, at 0.62 of its size (74.4
        // units). The settings component sits on the same button and handles the tap.
        UiArt.Picture("IconOff", sound.Transform, "ui.sound_off", 120 * 0.62f, Vector2.Zero);
        var settings = sound.SceneObject.AddComponent<NRB_SoundSettings>();
        sound.OnClick.Bind(settings, nameof(NRB_SoundSettings.AudioOnOff));
        SalonShell.Finish(canvas, menus, popUps);
        // The hand choice is the first listed pop-up: the back key closes it first.
        menus.disabledObjects = [handSelection, .. menus.disabledObjects.Where(p => p != handSelection)];
    }

    /// <summary>The choice of four hands; a tap picks the skin and opens the hand.</summary>
    private static SceneObject HandSelection(SalonPopUps popUps, NRB_MenuManager menus)
    {
        var (panel, body) = popUps.Panel("HandSelection", new Vector2(1000, 420), ArtPalette.Bubblegum);
        for (int skin = 0; skin < HandShape.Skins.Length; skin++)
        {
            var picture = ArtSprites.From(HandShape.Picture(skin));
            // Centres run -345, -115, 115, 345 for skins 0 to 3, which is symmetric for four cards
            // with gaps of 20. Another number of skins would need a new start value and perhaps a
            // wider panel.
            var face = UiFactory.Image("Hand" + skin, body, new Vector2(210), Color.White, UiArt.Card(210, 210, ArtPalette.Snow), new Vector2(-345 + 230 * skin, -10));
            var hand = UiFactory.Image("Picture", face.Transform, new Vector2(180), Color.White, picture);
            // Lets taps pass through to the card, which holds the button.
            hand.RaycastTarget = false;
            var button = face.SceneObject.AddComponent<Button>();
            button.TargetGraphic = face;
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.ButtonItemSelectSound));
            // The skin is bound ahead of the scene load, so the choice is made before the hand
            // scene is asked for.
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.SelectHand), skin);
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.LoadSceneWithTransition), HandScene.Name);
        }
        // Placed by hand at 30 in from the corner of the 1000 by 420 panel: 500 - 30 and 210 - 30.
        SalonShell.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, SalonPopUps.CloseSize, new Vector2(470, 180), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        return panel;
    }
}
