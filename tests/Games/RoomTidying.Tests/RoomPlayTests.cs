/*
 * Plays single rules of the rooms through pointer input: containers, the bin, tools, the clock,
 * hints, dragging and what is drawn. The tests find things by table key through Item and places
 * through AnchorAt, act through RoomRun, and then read either the game's flags and counters or the
 * pixels of the screen. The pixel tests take a picture before and after a move and count the
 * differences with Differing. Clock and hint counters are static and some tests write them
 * directly to reach a late moment quickly, which works only once the room has started.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class RoomPlayTests
{
    /// <summary>
    /// Looks under the row's start anchors for an unfinished item, so a thing that has been put
    /// away is no longer found. Fetch it before moving it and keep the reference.
    /// </summary>
    private static KLU_Item Item(int room, string key) =>
        RoomRun.ItemOf(room, key, KLU_ItemsData.Table(room)[key]) ?? throw new InvalidOperationException($"No {key} in room {room}");

    private static Vector3 AnchorAt(int room, string anchor) => World.Find(ItemNames.AnchorPath(room, anchor))!.Transform.Position;

    /// <summary>
    /// Hands over a run that is already 2.5 seconds into the room; the caller owns it and has to
    /// dispose of it.
    /// </summary>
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
        // Shorts, the last name in the array, stays out, so the tap below meets a drawer with four
        // of its five things.
        foreach (var key in clothes.Take(4)) run.DragTo(Item(1, key).SceneObject, AnchorAt(1, KLU_ItemsData.Table(1)[key].END_POS_ANCHOR));
        run.Tap(drawer.SceneObject);
        run.Seconds(1.5f);
        Assert.False(drawer.bTaskCompleted);
        run.DragTo(Item(1, "Shorts").SceneObject, AnchorAt(1, "E3"));
        // Both sides are sorted because the order of the children does not matter; comparing whole
        // lists also rules out anything extra in the drawer.
        Assert.Equal(clothes.OrderBy(n => n), drawer.Transform.Children.Select(c => c.SceneObject.Name).OrderBy(n => n));
        // Read after the clothes are in, so the one task added below is the drawer's own.
        int before = KLU_GameData.CompletedTasks;
        run.Tap(drawer.SceneObject);
        run.Seconds(2f);
        Assert.False(drawer.SceneObject.IsAlive());
        Assert.Equal(before + 1, KLU_GameData.CompletedTasks);
        // The clothes hang under the drawer as children, so they go when it is destroyed.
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
        // The list holds the names after the change of picture (Cup2_A has become Cup2_B), each
        // closed by a semicolon.
        Assert.Equal("Cup;Cup2_B;Plate_B;", door.ContainingItemsList);
        run.Tap(door.SceneObject);
        run.Seconds(1f);
        Assert.False(door.SceneObject.IsAlive());
        Assert.Null(World.Find("Plate_B"));

        var second = Item(3, "Cactus*2");
        run.DragTo(second.SceneObject, AnchorAt(3, "E2"));
        Assert.True(second.bTaskCompleted);
        var first = Item(3, "Cactus*1");
        // Let go 2.5 units off the place, the cactus is too far away to be taken.
        run.DragTo(first.SceneObject, AnchorAt(3, "E3") + new Vector3(0, -2.5f, 0));
        Assert.False(first.bTaskCompleted);
        // Either place may have taken the second cactus, so it is read from the parent. The first
        // is then dropped on that occupied place and has to end up in the other: with E2 taken, it
        // lands in E3.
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
        // A refused drop puts the thing back exactly where it started, which also lets the next
        // drag find it there.
        Assert.Equal(start, apple.Transform.Position);
        run.DragTo(apple.SceneObject, World.Find(RoomObjects.Bin)!.Transform.Position);
        Assert.False(apple.SceneObject.IsAlive());

        var vinegar = Item(3, "Vinegar");
        // Done by hand instead of with DragTo, because the position has to be read while the
        // finger is still down. The finger ends near the upper left corner of the 1280 by 720
        // view, beyond both borders.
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
        // Moves the second cobweb next to the first, close enough for one drop to reach both.
        second.Transform.Position = first.Transform.Position + new Vector3(0.2f, 0, 0.1f);
        run.DragTo(RoomRun.Tool(3).SceneObject, Item(1, "Dirt*2").Transform.Position, settle: 2.5f);
        // A refused tool costs nothing: each of the three tools still has its two actions.
        Assert.Equal([2, 2, 2], KLU_RoomScene.ToolActionsLeft);
        Assert.False(first.bTaskCompleted);
        run.DragTo(RoomRun.Tool(1).SceneObject, first.Transform.Position, settle: 2.5f);
        Assert.False(first.SceneObject.IsAlive());
        Assert.False(second.SceneObject.IsAlive());
        // Two cobwebs cleaned in one drop use two actions, so the duster goes from 2 to 0.
        Assert.Equal(0, KLU_RoomScene.ToolActionsLeft[0]);
        var duster = RoomRun.Tool(1);
        Assert.True(duster.bIskoriscen);
        Assert.True(World.Find("ToolBar/ToolSlot1/toolInactive")!.ActiveSelf);
        run.DragTo(duster.SceneObject, Item(1, "Stain*2").Transform.Position);
        // A used-up tool does not become active when dragged, so the stain is left alone and the
        // completed count stays at the two cobwebs.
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
        // The short settle returns while the duster is still at work, which the next steps rely
        // on.
        run.DragTo(duster.SceneObject, Item(1, "Cobweb*2").Transform.Position, settle: 0.2f);
        KLU_GameData.TimeLeft = 1;
        // The last second passes during the cleaning; running out of time has to wait until
        // bCleaning ends.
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
        // The clock runs again after the video, so up to two seconds may already be gone from the
        // bonus 1.5 seconds later.
        Assert.InRange(KLU_GameData.TimeLeft, KLU_GameData.VideoBonusTime - 2, KLU_GameData.VideoBonusTime);
        Assert.False(KLU_GameData.bOutOfTime);
        // The second time the clock runs out, the room fails at once instead of offering another
        // video.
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
        // The loop variable is the number of hints left after the tap: 2, 1, 0. A free hint is
        // still up after 1.9 seconds and gone by 2.6.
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
            // With no free hints left, the tap opens a video, and the hint comes only once it has
            // been watched to the end. It lasts longer than a free one: still up after 4.9
            // seconds, gone by 5.6.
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
        // With no free hint left, the next one needs a video, and this run's network does not load
        // any.
        KLU_GameData.HintsLeft = 0;
        run.Room.ShowHint();
        run.Seconds(0.5f);
        Assert.True(KLU_RoomScene.bPause);
        Assert.Equal(KLU_RoomScene.VideoNotAvailable, World.Find("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage")!.GetComponent<Text>()!.Content);
        // Nothing is tapped here: the message goes away by itself and takes the pause with it.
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
            // Pressed well off the middle, so a thing that jumps to centre itself under the finger
            // is caught.
            var press = picture.Center + new Vector2(picture.Width * 0.3f, picture.Height * 0.3f);
            // The offset from the finger to the thing's own position, which has to stay the same.
            // With the thing at (400, 300) and a press at (430, 320) it is (-30, -20), so a finger
            // at (580, 320) expects the thing at (550, 300).
            var grip = RoomRun.ScreenOf(thing.Transform.Position) - press;
            run.Host.PointerDown(press);
            run.Frames(1);
            // The first move is 150 pixels in a single frame and is checked one frame later, so
            // easing towards the finger or a lost first step would show.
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

    /// <summary>How many pixels over <paramref name="area"/> differ between two pictures of the screen.</summary>
    private static int Differing(SoftwareRaster a, SoftwareRaster b, Rect area)
    {
        // Compares whole pixels from the truncated left and lower edges up to the far ones. The
        // area is not clipped here, so it should lie within both pictures.
        int count = 0;
        for (int y = (int)area.Y; y < area.YMax; y++)
            for (int x = (int)area.X; x < area.XMax; x++)
                if (a.GetPixel32(x, y) != b.GetPixel32(x, y)) count++;
        return count;
    }

    /// <summary>
    /// Room 1's chest of drawers and room 2's washing machine: each thing dragged in shows inside the furniture,
    /// a tap on the open drawer or door (its middle at 60 frames a second, the drawn front or door near its edge
    /// at 30) shuts it, and then nothing of the things shows: the furniture looks exactly as it does with the
    /// things taken out of the room.
    /// </summary>
    [Theory]
    [InlineData(1, "Drawer", 60)]
    [InlineData(1, "Drawer", 30)]
    [InlineData(2, "DoorWashingMachine_A", 60)]
    [InlineData(2, "DoorWashingMachine_A", 30)]
    public void Things_put_into_furniture_show_inside_it_until_it_shuts_and_then_nothing_of_them_is_visible(int room, string key, int fps)
    {
        using var run = new RoomRun(room: room, fps: fps);
        run.Seconds(2.5f);
        var container = Item(room, key);
        var furniture = RoomRun.PictureOnScreen(World.Find(ItemNames.AnchorPath(room, RoomObjects.Furniture(key)))!);
        // The later comparisons cover the whole furniture, so it has to be fully in view.
        Assert.True(furniture is { X: > 0, Y: > 0, XMax: < 1280, YMax: < 720 }, $"the furniture is in the view: {furniture}");
        var empty = run.Host.Renderer!.ReadPixels();
        // ToArray matters: a lazy query would search again in the last loop, when the things are
        // finished and Item would throw.
        var things = KLU_ItemsData.Table(room)[key].ContainerList.Select(name => Item(room, name)).ToArray();
        foreach (var thing in things)
        {
            // The object's name serves as the table key, which works only for things whose key
            // carries no number suffix. It is read before the drag, since a drop can change the
            // thing.
            run.DragTo(thing.SceneObject, AnchorAt(room, KLU_ItemsData.Table(room)[thing.SceneObject.Name].END_POS_ANCHOR));
            Assert.True(thing.bTaskCompleted, $"{thing.SceneObject.Name} went in");
            var picture = RoomRun.PictureOnScreen(thing.SceneObject);
            Assert.True(furniture.Contains(picture.Center), $"{thing.SceneObject.Name} lies inside the furniture");
            // At least a fifth of the thing's rectangle has to change against the empty picture;
            // for one of 50 by 40 pixels that means more than 400.
            Assert.True(Differing(empty, run.Host.Renderer.ReadPixels(), picture) > picture.Width * picture.Height / 5, $"{thing.SceneObject.Name} shows");
        }
        var filled = run.Host.Renderer.ReadPixels();

        var open = RoomRun.PictureOnScreen(container.SceneObject);
        // Fractions measured from the lower left: 0.86 of the height is near the drawer's upper
        // edge, 0.11 of the width near the door's left edge.
        var edge = key == "Drawer" ? new Vector2(0.5f, 0.86f) : new Vector2(0.11f, 0.5f);
        run.Host.Tap(fps == 60 ? open.Center : new Vector2(open.X + open.Width * edge.X, open.Y + open.Height * edge.Y));
        run.Seconds(3f);
        Assert.True(container.bTaskCompleted, "the furniture shut");
        var shut = run.Host.Renderer.ReadPixels();
        Assert.True(Differing(filled, shut, furniture) > furniture.Width * furniture.Height / 10, "the drawer or door shut over the things");

        // Things still alive after the furniture shuts are removed by hand. If the picture then
        // changes by even one pixel, something was showing through. The single frame after it lets
        // the screen be drawn without them.
        foreach (var thing in things.Where(t => t.SceneObject.IsAlive())) World.DestroyNow(thing.SceneObject);
        run.Frames(1);
        Assert.Equal(0, Differing(run.Host.Renderer.ReadPixels(), shut, furniture));
    }

    /// <summary>
    /// The pillow changes to its tidy twin on the shelf: the screen changes there over no more than the pillow
    /// covered where it lay, so nothing but the pillow (no disc or frame round it) comes with it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_thing_put_in_its_place_shows_only_its_own_picture(int fps)
    {
        using var run = new RoomRun(room: 1, fps: fps);
        run.Seconds(2.5f);
        var pillow = Item(1, "Pillow_A");
        var lay = RoomRun.PictureOnScreen(pillow.SceneObject);
        var place = AnchorAt(1, "E2");
        // A rectangle of the pillow's own size centred on its place, so both counts cover equal
        // areas.
        var shelf = new Rect(RoomRun.ScreenOf(place).X - lay.Width / 2, RoomRun.ScreenOf(place).Y - lay.Height / 2, lay.Width, lay.Height);
        var before = run.Host.Renderer!.ReadPixels();
        run.DragTo(pillow.SceneObject, place, settle: 2.5f);
        // Single also checks that the place holds exactly one thing, the changed pillow.
        var tidy = World.Find(ItemNames.AnchorPath(1, "E2"))!.Transform.Children.Single().SceneObject;
        Assert.Equal("Pillow_B", tidy.Name);
        var after = run.Host.Renderer.ReadPixels();
        int covered = Differing(before, after, lay), shown = Differing(before, after, shelf);
        Assert.True(covered > 300, $"the pillow left where it lay: {covered} pixels");
        // Ten per cent is allowed for the difference between the two pictures: if the pillow
        // covered 1000 pixels, its twin may change up to 1100.
        Assert.True(shown <= covered * 1.1f, $"the tidy pillow changes {shown} pixels, the pillow covered {covered}");
    }

    [Theory]
    [InlineData("Blanket_A", 60)]
    [InlineData("LampShade_A", 30)]
    public void A_tap_that_tidies_a_thing_in_its_place_changes_its_picture(string key, int fps)
    {
        using var run = new RoomRun(room: 1, fps: fps);
        run.Seconds(2.5f);
        var thing = Item(1, key);
        // Measured before the tap, because the thing may be gone afterwards; for the same reason
        // either a set flag or a destroyed object counts as tidied.
        var picture = RoomRun.PictureOnScreen(thing.SceneObject);
        var before = run.Host.Renderer!.ReadPixels();
        run.Host.Tap(picture.Center);
        run.Seconds(2f);
        Assert.True(thing.bTaskCompleted || !thing.SceneObject.IsAlive(), $"{key} was tidied");
        int changed = Differing(before, run.Host.Renderer.ReadPixels(), picture);
        Assert.True(changed > picture.Width * picture.Height / 5, $"{key} changed only {changed} pixels");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    public void The_things_of_the_room_keep_clear_of_its_furniture(int room)
    {
        using var run = new RoomRun(room: room);
        run.Seconds(2.5f);
        // Keeps the rows for which the room has a furniture anchor, and measures what is drawn
        // there.
        var furniture = KLU_ItemsData.Table(room).Where(r => World.Find(ItemNames.AnchorPath(room, RoomObjects.Furniture(ItemNames.Template(r.Key)))) is not null)
            .Select(r => (Name: ItemNames.Template(r.Key), Rect: RoomRun.PictureOnScreen(World.Find(ItemNames.AnchorPath(room, RoomObjects.Furniture(ItemNames.Template(r.Key))))!)))
            .ToArray();
        Assert.NotEmpty(furniture);
        // Things to be cleaned are left out, and so are items with a list of dependent items.
        foreach (var item in World.FindComponents<KLU_Item>().Where(i => i.Enabled && i.itemActionType != ItemActionType.clean && i.DepnedentItemsList.Length == 0))
        {
            var picture = RoomRun.PictureOnScreen(item.SceneObject);
            foreach (var (name, rect) in furniture)
            {
                // Overlap in one direction: spans 100 to 200 and 180 to 300 share 200 - 180 = 20.
                // Spans that lie apart give a negative number, which is raised to 0; otherwise two
                // negatives would multiply into an overlap that is not there.
                float across = Math.Max(0, Math.Min(picture.XMax, rect.XMax) - Math.Max(picture.X, rect.X));
                float down = Math.Max(0, Math.Min(picture.YMax, rect.YMax) - Math.Max(picture.Y, rect.Y));
                // Up to a fifth of the item's own rectangle may lie over a piece of furniture.
                Assert.True(across * down <= picture.Width * picture.Height * 0.2f, $"{item.SceneObject.Name} lies over the {name}: {across * down / (picture.Width * picture.Height):P0}");
            }
        }
    }
}
