/*
 * Creates the room's hidden panels and stores each in its KLU_RoomScene field. RoomPopUps lays the
 * buttons out in the order given and binds each to a method of the room by name, so the room
 * handles the clicks of all these panels. The pause panel has to exist before its sound button can
 * be looked up for the icon.
 */
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.RoomTidying;

/// <summary>The room's pop-ups: pause, room finished, time up, the time offer, the last room won, more apps and the message.</summary>
internal static class RoomScenePopUps
{
    public static void Build(Transform popUps, KLU_RoomScene room, KLU_MenuManager manager)
    {
        // Shared by the pause, finished, time-up and last-room panels; each panel makes its own
        // button from the tuple.
        var map = ("ButtonHome", "ui.back", ArtPalette.Ocean, (Component)room, nameof(KLU_RoomScene.btnHomeClick));
        var replay = ("ButtonReplay", "ui.refresh", ArtPalette.Tangerine, (Component)room, nameof(KLU_RoomScene.btnReplayClick));
        // Four buttons are centred 160 apart, so in the listed order they stand at x = -240, -80,
        // 80 and 240.
        room.PopUpPause = RoomPopUps.Panel(popUps, "PopUpPause", "ui.pause", ArtPalette.Ocean, map, replay,
            ("ButtonSound", "ui.sound_on", ArtPalette.Grape, room, nameof(KLU_RoomScene.btnSoundClick)),
            ("ButtonResume", "ui.play", ArtPalette.Leaf, room, nameof(KLU_RoomScene.btnResumeGameClick)));
        // Relies on the path and button name used by Panel; if either changes, Find gives null and
        // this line throws.
        var sound = room.PopUpPause.Transform.Find("AnimationHolder/Body/ButtonSound")!.SceneObject.GetComponent<Button>()!;
        room.BtnSoundIcon = UiArt.Icon(sound);
        room.SoundOn = ArtSprites.Picture("ui.sound_on", 128);
        room.SoundOff = ArtSprites.Picture("ui.sound_off", 128);
        room.PopUpLevelCompleted = RoomPopUps.Panel(popUps, "PopUpLevelCompleted", "ui.trophy", ArtPalette.Leaf, map, replay,
            ("ButtonNext", "ui.next", ArtPalette.Leaf, room, nameof(KLU_RoomScene.btnNextLevelClick)));
        room.PopUpLevelFailed = RoomPopUps.Panel(popUps, "PopUpLevelFailed", "ui.hourglass", ArtPalette.Cherry, map, replay);
        room.PopUpWIN = RoomPopUps.Panel(popUps, "PopUpWIN", "toy.trophy", ArtPalette.Tangerine, map, replay);
        room.PopUpWatchVideoForTime = RoomPopUps.Panel(popUps, "PopUpWatchVideoForTime", "ui.timer", ArtPalette.Sky,
            ("ButtonNoThanks", "ui.cross", ArtPalette.Cherry, room, nameof(KLU_RoomScene.btnTimeNoThanksClick)),
            ("ButtonWatchVideo", "ui.play", ArtPalette.Leaf, room, nameof(KLU_RoomScene.btnWatchVideoTime)));
        // The close click goes to the room's own method, not to the menu manager as on the map.
        room.PopUpCrossPromotion = RoomPopUps.Panel(popUps, "PopUpCrossPromotion", "toy.game", ArtPalette.Grape,
            ("ButtonClose", "ui.cross", ArtPalette.Cherry, room, nameof(KLU_RoomScene.btnCloseMoreAppsClick)));
        room.PopUpVideoNotAvailable = RoomPopUps.Message(popUps, manager, room, nameof(KLU_RoomScene.btnClosePopUpVideoNotAvailable));
    }
}
