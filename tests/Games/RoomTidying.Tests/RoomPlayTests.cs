using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class RoomPlayTests
{
    private static KLU_Item Item(int room, string key) =>
        RoomRun.ItemOf(room, key, KLU_ItemsData.Table(room)[key]) ?? throw new InvalidOperationException($"No {key} in room {room}");

    private static Vector3 AnchorAt(int room, string anchor) => World.Find(ItemNames.AnchorPath(room, anchor))!.Transform.Position;

    private static RoomRun Started(int room)
    {
        var run = new RoomRun(room: room);
        run.Seconds(2.5f);
        return run;
    }

    [Fact]
    public void Room_ones_drawer_closes_only_with_all_five_clothes_inside_and_takes_them_along()
    {
        using var run = Started(1);
        var drawer = Item(1, "Drawer");
        string[] clothes = ["Benkica", "Sweater", "Sock2", "Sock1", "Shorts"];
        foreach (var key in clothes.Take(4)) run.DragTo(Item(1, key).SceneObject, AnchorAt(1, KLU_ItemsData.Table(1)[key].END_POS_ANCHOR));
        run.Tap(drawer.SceneObject);
        run.Seconds(1.5f);
        Assert.False(drawer.bTaskCompleted);
        run.DragTo(Item(1, "Shorts").SceneObject, AnchorAt(1, "E3"));
        Assert.Equal(clothes.OrderBy(n => n), drawer.Transform.Children.Select(c => c.SceneObject.Name).OrderBy(n => n));
        int before = KLU_GameData.CompletedTasks;
        run.Tap(drawer.SceneObject);
        run.Seconds(2f);
        Assert.False(drawer.SceneObject.IsAlive());
        Assert.Equal(before + 1, KLU_GameData.CompletedTasks);
        Assert.All(clothes, name => Assert.Null(World.Find(name)));
    }

    [Fact]
    public void Room_threes_cupboard_closes_once_both_cups_and_the_plate_are_in_and_the_cacti_fit_either_place()
    {
        using var run = Started(3);
        var door = Item(3, "Door_A");
        run.DragTo(Item(3, "Cup").SceneObject, AnchorAt(3, "E1"));
        run.DragTo(Item(3, "Cup2_A").SceneObject, AnchorAt(3, "E8"));
        run.Tap(door.SceneObject);
        Assert.False(door.bTaskCompleted);
        run.DragTo(Item(3, "Plate_A").SceneObject, AnchorAt(3, "E9"));
        Assert.Equal("Cup;Cup2_B;Plate_B;", door.ContainingItemsList);
        run.Tap(door.SceneObject);
        run.Seconds(1f);
        Assert.False(door.SceneObject.IsAlive());
        Assert.Null(World.Find("Plate_B"));

        var second = Item(3, "Cactus*2");
        run.DragTo(second.SceneObject, AnchorAt(3, "E2"));
        Assert.True(second.bTaskCompleted);
        var first = Item(3, "Cactus*1");
        run.DragTo(first.SceneObject, AnchorAt(3, "E3") + new Vector3(0, -2.5f, 0));
        Assert.False(first.bTaskCompleted);
        var taken = second.Transform.Parent!.SceneObject.Name;
        run.DragTo(first.SceneObject, AnchorAt(3, taken));
        Assert.True(first.bTaskCompleted);
        Assert.Equal(["E2", "E3"], new[] { taken, first.Transform.Parent!.SceneObject.Name }.Order());
    }

    [Fact]
    public void Rubbish_goes_only_into_the_bin_and_dragged_things_stay_inside_the_borders()
    {
        using var run = Started(3);
        var apple = Item(3, "AppleBad*1");
        var start = apple.Transform.Position;
        run.DragTo(apple.SceneObject, AnchorAt(3, "E4"));
        Assert.False(apple.bTaskCompleted);
        Assert.Equal(start, apple.Transform.Position);
        run.DragTo(apple.SceneObject, World.Find(RoomObjects.Bin)!.Transform.Position);
        Assert.False(apple.SceneObject.IsAlive());

        var vinegar = Item(3, "Vinegar");
        var press = RoomRun.ScreenOf(vinegar.Transform.Position);
        run.Host.PointerDown(press);
        run.Frames(1);
        run.Host.PointerMove(press + new Vector2(-16, 0));
        run.Frames(1);
        run.Host.PointerMove(new Vector2(5, 715));
        run.Frames(1);
        Assert.Equal(KLU_Item.LeftBorder, vinegar.Transform.Position.X, 3);
        Assert.Equal(KLU_Item.TopBorder, vinegar.Transform.Position.Y, 3);
        run.Host.PointerUp(new Vector2(5, 715));
        run.Seconds(0.5f);
        Assert.False(vinegar.bTaskCompleted);
    }

    [Fact]
    public void One_duster_drop_over_two_cobwebs_cleans_both_and_a_wrong_tool_is_refused()
    {
        using var run = Started(1);
        var first = Item(1, "Cobweb*1");
        var second = Item(1, "Cobweb*2");
        second.Transform.Position = first.Transform.Position + new Vector3(0.2f, 0, 0.1f);
        run.DragTo(RoomRun.Tool(3).SceneObject, Item(1, "Dirt*2").Transform.Position, settle: 2.5f);
        Assert.Equal([2, 2, 2], KLU_RoomScene.ToolActionsLeft);
        Assert.False(first.bTaskCompleted);
        run.DragTo(RoomRun.Tool(1).SceneObject, first.Transform.Position, settle: 2.5f);
        Assert.False(first.SceneObject.IsAlive());
        Assert.False(second.SceneObject.IsAlive());
        Assert.Equal(0, KLU_RoomScene.ToolActionsLeft[0]);
        var duster = RoomRun.Tool(1);
        Assert.True(duster.bIskoriscen);
        Assert.True(World.Find("ToolBar/ToolSlot1/toolInactive")!.ActiveSelf);
        run.DragTo(duster.SceneObject, Item(1, "Stain*2").Transform.Position);
        Assert.Equal(0, KLU_CleaningTool.activeToolNo);
        Assert.Equal(2, KLU_GameData.CompletedTasks);
    }

    [Fact]
    public void The_time_runs_out_only_after_a_tool_has_finished_cleaning_and_the_video_offer_comes_once()
    {
        using var run = Started(1);
        KLU_GameData.TimeLeft = 5;
        run.Seconds(2.2f);
        Assert.True(KLU_GameData.bWatchVideoReady);
        var duster = RoomRun.Tool(1);
        run.DragTo(duster.SceneObject, Item(1, "Cobweb*2").Transform.Position, settle: 0.2f);
        KLU_GameData.TimeLeft = 1;
        run.Seconds(1.1f);
        Assert.True(KLU_CleaningTool.bCleaning);
        Assert.False(KLU_GameData.bOutOfTime);
        run.Seconds(2.5f);
        Assert.True(KLU_GameData.bOutOfTime);
        Assert.True(run.Room.PopUpWatchVideoForTime!.ActiveSelf);
        run.Tap(World.Find("Canvas/PopUps/PopUpWatchVideoForTime/AnimationHolder/Body/ButtonWatchVideo")!);
        run.Seconds(1f);
        run.Network.EndShow(watchedToEnd: true);
        run.Seconds(1.5f);
        Assert.InRange(KLU_GameData.TimeLeft, KLU_GameData.VideoBonusTime - 2, KLU_GameData.VideoBonusTime);
        Assert.False(KLU_GameData.bOutOfTime);
        KLU_GameData.TimeLeft = 1;
        run.Seconds(2.5f);
        Assert.True(run.Room.PopUpLevelFailed!.ActiveSelf);
    }

    [Fact]
    public void Three_free_hints_then_two_by_video_then_none_each_shown_for_its_time()
    {
        using var run = Started(1);
        var hint = World.Find("Canvas/ButtonHints")!;
        var ghost = run.Room.HintGhosts[0];
        for (int free = 2; free >= 0; free--)
        {
            run.Tap(hint);
            Assert.Equal(free, KLU_GameData.HintsLeft);
            Assert.Equal(1f, ghost.Color.A);
            run.Seconds(1.9f);
            Assert.True(run.Room.HintShowing);
            run.Seconds(0.7f);
            Assert.False(run.Room.HintShowing);
        }
        for (int video = 1; video <= 2; video++)
        {
            run.Tap(hint);
            run.Seconds(0.2f);
            run.Network.EndShow(watchedToEnd: true);
            run.Seconds(4.9f);
            Assert.True(run.Room.HintShowing);
            run.Seconds(0.7f);
            Assert.False(run.Room.HintShowing);
            Assert.Equal(video, run.Room.VideoBonusHintsUsed);
        }
        Assert.False(run.Room.btnHintsLeft!.Interactable);
        KLU_GameData.TimeLeft = 2;
        run.Room.ShowHint();
        Assert.False(run.Room.HintShowing);
    }

    [Fact]
    public void Without_a_loaded_video_the_hint_button_says_so_and_the_room_goes_on()
    {
        using var run = new RoomRun(room: 1, videoLoads: false);
        run.Seconds(2.5f);
        KLU_GameData.HintsLeft = 0;
        run.Room.ShowHint();
        run.Seconds(0.5f);
        Assert.True(KLU_RoomScene.bPause);
        Assert.Equal(KLU_RoomScene.VideoNotAvailable, World.Find("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage")!.GetComponent<Text>()!.Content);
        run.Seconds(3.5f);
        Assert.False(KLU_RoomScene.bPause);
        Assert.False(run.Room.PopUpVideoNotAvailable!.ActiveSelf);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_tool_or_a_thing_flicked_at_once_keeps_the_spot_the_finger_took_from_press_to_drop(int fps)
    {
        using var run = new RoomRun(room: 1, fps: fps);
        run.Seconds(2.5f);
        foreach (var thing in new[] { RoomRun.Tool(1).SceneObject, RoomRun.Tool(2).SceneObject, Item(1, "PalmTree").SceneObject })
        {
            var picture = RoomRun.PictureOnScreen(thing);
            var press = picture.Center + new Vector2(picture.Width * 0.3f, picture.Height * 0.3f);
            var grip = RoomRun.ScreenOf(thing.Transform.Position) - press;
            run.Host.PointerDown(press);
            run.Frames(1);
            foreach (var finger in new[] { press + new Vector2(150, 0), press + new Vector2(150, 120), press + new Vector2(190, 200) })
            {
                run.Host.PointerMove(finger);
                run.Frames(1);
                Assert.True(Vector2.Distance(finger + grip, RoomRun.ScreenOf(thing.Transform.Position)) < 2f, $"{thing.Name} trails the finger");
            }
            run.Host.PointerUp(press + new Vector2(190, 200));
            run.Seconds(1.5f);
        }
    }

    [Fact]
    public void Clothes_put_into_the_washing_machine_go_inside_it_and_are_hidden_once_its_door_shuts()
    {
        using var run = Started(2);
        var machine = Item(2, "DoorWashingMachine_A");
        var outline = RoomRun.PictureOnScreen(machine.SceneObject);
        string[] clothes = ["Shorts", "Sweater", "Benkica", "Sock1", "Sock2"];
        foreach (var key in clothes)
        {
            var place = AnchorAt(2, KLU_ItemsData.Table(2)[key].END_POS_ANCHOR);
            Assert.True(outline.Contains(RoomRun.ScreenOf(place)), $"{key} goes inside the machine");
            run.DragTo(Item(2, key).SceneObject, place);
        }
        var inside = clothes.Select(k => World.Find(ItemNames.AnchorPath(2, KLU_ItemsData.Table(2)[k].END_POS_ANCHOR))!).ToArray();
        Assert.All(inside, place => Assert.Contains(place.GetComponentsInChildren<SpriteRenderer>(), r => r.Enabled));
        run.Tap(machine.SceneObject);
        run.Seconds(1f);
        Assert.True(machine.bTaskCompleted);
        Assert.All(inside, place => Assert.DoesNotContain(place.GetComponentsInChildren<SpriteRenderer>(), r => r.Enabled));
    }
}
