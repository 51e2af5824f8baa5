/*
 * Builds the settings menu in the top right corner: a gear button, the column of three buttons it
 * opens, and two pop-ups. Build creates the SettingsMenu component before the buttons, because
 * they bind to it by method name, and then fills its picture, animator and pop-up fields.
 * AreYouSure and MoreGames build a panel, bind its buttons to the same menu and return the panel
 * for Build to store.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The settings overlay at "Canvas/Menus/TopButtonsHolder/SettingsMenu": the gear drops down sound, home and more games.</summary>
internal static class OverlayBuilder
{
    private const float ButtonSize = 104f;
    private const float Gap = 118f;

    public static SettingsMenu Build(Canvas canvas)
    {
        // First throws when the canvas has no child named "Menus", so the canvas must be complete
        // before this call.
        var menus = canvas.Transform.Children.First(c => c.SceneObject.Name == "Menus");
        // Half the button plus a margin of 24 is taken off 640 and 360, which puts the centre at
        // (564, 284).
        var holder = UiFactory.Rect("TopButtonsHolder", menus, new Vector2(ButtonSize, ButtonSize), new Vector2(640 - 24 - ButtonSize / 2, 360 - 24 - ButtonSize / 2));
        var root = UiFactory.Rect("SettingsMenu", holder, new Vector2(ButtonSize, ButtonSize));
        var menu = root.SceneObject.AddComponent<SettingsMenu>();

        // The column is 354 high and centred 236 below the gear, so buttons at +118, 0 and -118
        // inside it sit 118, 236 and 354 below the gear.
        var dropDown = UiFactory.Rect("DropDown", root, new Vector2(ButtonSize, Gap * 3), new Vector2(0, -Gap * 2));
        var sound = FactoryStage.Button(dropDown, "ButtonSound", "ui.sound_on", ArtPalette.Sky, ButtonSize, new Vector2(0, Gap), menu, nameof(SettingsMenu.ButtonSoundClicked));
        menu.SoundOn = UiArt.Icon(sound);
        menu.SoundOff = UiArt.Picture("SoundOff", sound.Transform, "ui.sound_off", ButtonSize * 0.62f, Vector2.Zero);
        // This picture lies over the button, so it ignores raycasts and leaves the tap to the
        // button.
        menu.SoundOff.RaycastTarget = false;
        FactoryStage.Button(dropDown, "ButtonHome", "ui.home", ArtPalette.Leaf, ButtonSize, Vector2.Zero, menu, nameof(SettingsMenu.ButtonHomeClicked));
        FactoryStage.Button(dropDown, "ButtonMoreGames", "food.fries", ArtPalette.Tangerine, ButtonSize, new Vector2(0, -Gap), menu, nameof(SettingsMenu.ButtonMoreGamesClicked));

        var gear = FactoryStage.Button(root, "ButtonSettings", "ui.settings", ArtPalette.Grape, ButtonSize, Vector2.Zero, menu, nameof(SettingsMenu.ButtonSettingsClicked));
        menu.SettingsOpen = UiArt.Icon(gear);
        menu.SettingsClose = UiArt.Picture("SettingsClose", gear.Transform, "ui.cross", ButtonSize * 0.5f, Vector2.Zero);
        menu.SettingsClose.RaycastTarget = false;
        menu.SettingsClose.Enabled = false;

        var graph = new StateGraph().AddBool(SettingsMenu.OpenBool);
        // The column flattens to zero height by 0.15 s and is switched off at that same moment;
        // switching it off earlier would cut the motion short.
        var closed = graph.AddState("Closed", new ClipBuilder("Closed").Scale("DropDown", (0f, Vector3.One), (0.15f, new Vector3(1f, 0f, 1f)))
            .Active("DropDown", (0f, true), (0.15f, false)).Build());
        // Opening activates the column at time 0, before it grows, since an inactive column would
        // not show the growth.
        var open = graph.AddState("Open", new ClipBuilder("Open").Active("DropDown", (0f, true))
            .Scale("DropDown", (0f, new Vector3(1f, 0f, 1f)), (0.2f, Vector3.One)).Build());
        closed.To(open).When(SettingsMenu.OpenBool);
        open.To(closed).WhenNot(SettingsMenu.OpenBool);
        menu.animSettings = root.SceneObject.AddComponent<StateAnimator>();
        menu.animSettings.Graph = graph;
        // The column starts inactive, matching the end of the "Closed" clip and the disabled cross
        // on the gear.
        dropDown.SceneObject.SetActive(false);

        menu.PopUpAreYouSure = AreYouSure(canvas, menu);
        menu.PopUpMoreGames = MoreGames(canvas, menu);
        return menu;
    }

    private static SceneObject AreYouSure(Canvas canvas, SettingsMenu menu)
    {
        var (panel, body) = FactoryStage.PopUp(canvas, "PopUpAreYouSure", new Vector2(620, 420), ArtPalette.Leaf);
        UiArt.Picture("House", body, "ui.home", 150, new Vector2(0, 85));
        FactoryStage.Button(body, "ButtonYes", "ui.check", ArtPalette.Leaf, 130, new Vector2(-130, -100), menu, nameof(SettingsMenu.ButtonHomeYesClicked));
        FactoryStage.Button(body, "ButtonNo", "ui.cross", ArtPalette.Cherry, 130, new Vector2(130, -100), menu, nameof(SettingsMenu.ButtonHomeNoClicked));
        return panel;
    }

    private static SceneObject MoreGames(Canvas canvas, SettingsMenu menu)
    {
        var (panel, body) = FactoryStage.MoreGames(canvas);
        FactoryStage.Button(body, "ButtonClose", "ui.cross", ArtPalette.Cherry, 110, FactoryStage.CloseButtonPosition, menu, nameof(SettingsMenu.ButtonCloseMoreGamesClicked));
        return panel;
    }
}
