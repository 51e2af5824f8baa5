/*
 * Lays out the room's fixed controls on the canvas and hands the parts that change during play to
 * their owners: the clock text to the timer, the task texts and hint parts to the room. Nothing is
 * updated here, so the starting texts stay until something writes to those labels. Both components
 * must exist before Build runs.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The room's top bar: pause and more apps on the left, the clock in the middle, tasks and the hint button on the right.</summary>
internal static class RoomTopBar
{
    public static void Build(Transform canvas, KLU_RoomScene room, KLU_GameTimer timer)
    {
        var pause = UiArt.IconButton("ButtonPause", canvas, "ui.pause", ArtPalette.Ocean, 100, new Vector2(-440, 300));
        pause.OnClick.Bind(room, nameof(KLU_RoomScene.btnPauseClick));
        var more = UiArt.IconButton("ButtonMoreApps", canvas, "ui.gift", ArtPalette.Grape, 90, new Vector2(-320, 300));
        more.OnClick.Bind(room, nameof(KLU_RoomScene.btnMoreAppsClick));

        var clock = UiFactory.Image("TimeCard", canvas, new Vector2(230, 84), Color.White, UiArt.Card(230, 84, ArtPalette.Snow), new Vector2(0, 305));
        UiArt.Picture("Hourglass", clock.Transform, "ui.hourglass", 60, new Vector2(-70, 0));
        timer.txtTimeLeft = UiArt.Label("TextTimeLeft", clock.Transform, "", 44, new Vector2(140, 70), new Vector2(30, 0));

        // Placed by the same constant as the room's TaskCounter point in the world, so changing
        // the constant moves both together.
        var tasks = UiFactory.Image("TaskCard", canvas, new Vector2(230, 84), Color.White, UiArt.Card(230, 84, ArtPalette.Snow), RoomSceneBuilder.TaskCounterPixels);
        UiArt.Picture("Check", tasks.Transform, "ui.check", 60, new Vector2(-75, 0));
        // Done, slash and total are separate labels, so either number can be written without
        // rebuilding the whole text.
        room.txtCompletedTasks = UiArt.Label("TextCompletedTasks", tasks.Transform, "0", 40, new Vector2(70, 70), new Vector2(-5, 0));
        UiArt.Label("Slash", tasks.Transform, "/", 40, new Vector2(30, 70), new Vector2(35, 0));
        room.txtAllTasks = UiArt.Label("TextAllTasks", tasks.Transform, "0", 40, new Vector2(70, 70), new Vector2(78, 0));

        var hint = UiArt.IconButton("ButtonHints", canvas, "ui.bulb", ArtPalette.Tangerine, 120, RoomSceneBuilder.HintButtonPixels);
        hint.OnClick.Bind(room, nameof(KLU_RoomScene.ShowHint));
        room.btnHintsLeft = hint;
        // A child of the hint button, so the offset (42, 42) is relative to the button and the
        // badge moves with it.
        var badge = UiFactory.Image("HintsLeft", hint.Transform, new Vector2(50, 50), Color.White, UiArt.Round(50, ArtPalette.Cherry), new Vector2(42, 42));
        room.txtHintsLeft = UiArt.Label("TextHintsLeft", badge.Transform, "3", 30, new Vector2(50, 50), Vector2.Zero, Color.White);
        room.imgHintsLeft = badge.SceneObject;
        // Stands in the same place as the count badge and starts hidden, so the two can be
        // swapped.
        var off = UiArt.Picture("HintsOff", hint.Transform, "ui.lock", 60, new Vector2(42, 42));
        off.SceneObject.SetActive(false);
        room.imgHintsLeftOff = off.SceneObject;
    }
}
