/*
 * Builds the map screen around a KLU_MapScene component on the camera, which receives the clicks
 * of the room grid, the back, sound and more-games buttons and the question pop-up. The objects
 * are made first, and the component's fields are then filled with the icon, sprites and panels it
 * works with. Room numbers start at 1 and travel with the click as its argument.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RoomTidying;

/// <summary>"Map": eight room buttons, each with its room's picture; locked rooms show a padlock.</summary>
public static class MapSceneBuilder
{
    /// <summary>
    /// Indexed by room number minus one, so it needs at least KLU_ItemsData.RoomCount entries, or
    /// Build fails with an index out of range.
    /// </summary>
    public static readonly string[] RoomPictures =
        ["household.bed", "household.bath", "tool.pan", "household.couch", "household.books", "household.teddy", "clothes.shirt", "tool.lipstick"];

    public static void Build()
    {
        GameServices.Place();
        var camera = SceneKit.MainCamera(ArtPalette.Sky);
        var (canvas, manager) = SceneKit.Canvas(ArtPalette.Lighten(ArtPalette.Leaf, 0.55f), ArtPalette.Lighten(ArtPalette.Sky, 0.45f));
        var root = canvas.Transform;
        // On the camera: the back key's base entry is sent to the main camera's object.
        var map = camera.SceneObject.AddComponent<KLU_MapScene>();
        map.menuManager = manager;
        var rooms = UiFactory.Rect("Rooms", root, new Vector2(1100, 460), new Vector2(0, 10));
        for (int n = 1; n <= KLU_ItemsData.RoomCount; n++)
        {
            // Four buttons a row, by remainder and whole-number division: room 1 stands at (-405,
            // 110), room 4 at (405, 110) and room 6 at (-135, -120).
            var position = new Vector2(-405 + 270 * ((n - 1) % 4), 110 - 230 * ((n - 1) / 4));
            var button = UiArt.IconButton(KLU_MapScene.RoomButton(n), rooms, RoomPictures[n - 1], ArtPalette.Lighten(ArtPalette.Tangerine, 0.2f), 190, position);
            button.OnClick.Bind(map, nameof(KLU_MapScene.btnPlayClick), n);
            UiArt.Label("Number", button.Transform, n.ToString(), 34, new Vector2(60, 44), new Vector2(70, -70));
            // Every button gets a padlock here, whatever the player's progress; this builder does
            // not decide which rooms are open.
            UiArt.Picture("Lock", button.Transform, "ui.lock", 90, new Vector2(0, 0));
        }
        var back = UiArt.IconButton("ButtonBack", root, "ui.back", ArtPalette.Cherry, 110, new Vector2(-430, 290));
        back.OnClick.Bind(map, nameof(KLU_MapScene.btnBackClick));
        var sound = UiArt.IconButton("ButtonSound", root, "ui.sound_on", ArtPalette.Ocean, 110, new Vector2(-560, -280));
        sound.OnClick.Bind(map, nameof(KLU_MapScene.btnSoundClick));
        map.BtnSoundIcon = UiArt.Icon(sound);
        map.SoundOn = ArtSprites.Picture("ui.sound_on", 128);
        map.SoundOff = ArtSprites.Picture("ui.sound_off", 128);
        var more = UiArt.IconButton("ButtonMoreGames", root, "ui.gift", ArtPalette.Grape, 110, new Vector2(560, -280));
        more.OnClick.Bind(map, nameof(KLU_MapScene.btnMoreGamesClick));
        var popUps = SceneKit.PopUps(canvas.Transform);
        map.PopUpCrossPromotion = RoomPopUps.Panel(popUps, "PopUpCrossPromotion", "toy.game", ArtPalette.Grape,
            ("ButtonClose", "ui.cross", ArtPalette.Cherry, manager, "ClosePopUpMenu"));
        // Panel binds the close button without an argument; this replaces that listener with one
        // that passes the panel to close.
        HomeSceneBuilder.BindClose(map.PopUpCrossPromotion, manager);
        map.PopUpAreYouSure = RoomPopUps.Panel(popUps, "PopUpAreYouSure", "ui.home", ArtPalette.Sky,
            ("ButtonNo", "ui.cross", ArtPalette.Cherry, map, nameof(KLU_MapScene.btnBackNo)),
            ("ButtonYes", "ui.check", ArtPalette.Leaf, map, nameof(KLU_MapScene.btnBackYes)));
        SceneKit.BlockAll(root);
        LauncherOverlay.Place(pollBackKey: false);
    }
}
