/*
 * Checks how a tool follows the finger, how high it may go, when it returns home and where the
 * three games differ in this. Tool builds a rig with one draggable tool and returns both; the test
 * disposes the rig and drives it with PickUp, MoveFinger and LetGo. A speed of 5 is used where the
 * tool must still be on its way home, while the default of 1000 gets it to its goal almost at
 * once.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class DragTests
{
    private static readonly Vector2 Home = new(-300, -200);

    /// <summary>
    /// Changes made by more come before ItemDragAwake, so the setup already sees them. That call is
    /// made by hand just for copies that leave the setup to their host.
    /// </summary>
    private static (KitRig Rig, ItemDragScript Drag) Tool(ToolKitCopy copy, string name = "Sponge", Action<SceneObject>? more = null, float speed = 1000, bool hold = true)
    {
        ItemDragScript drag = null!;
        var rig = KitRig.Start(copy, r =>
        {
            var tool = r.ToolObject(name, Home);
            drag = tool.GetComponent<ItemDragScript>()!;
            drag.DraggingSpeed = speed;
            // A dentist drag refuses a tool without a component it knows, so the hold part is
            // added unless the test brings another.
            if (copy.IsDentist && hold) tool.AddComponent<ZKE_HoldItemOverItem>();
            more?.Invoke(tool);
            if (copy.SetUpByHost) drag.ItemDragAwake();
        });
        return (rig, drag);
    }

    /// <summary>
    /// Converts the world position into canvas units, which can be compared with the points given
    /// to MoveFinger.
    /// </summary>
    private static Vector3 OnCanvas(KitRig rig, ItemDragScript drag) => rig.Canvas.InverseTransformPoint(drag.Transform.Position);

    /// <summary>
    /// The finger goes to a height of 350, above every limit listed. The limit can depend on the
    /// tool's name: Item6 stops at 250 in PWE but at 300 in QOR, and GasMask stops at 287.5 in ZKE.
    /// </summary>
    [Theory]
    [InlineData("PWE", "Sponge", 300)]
    [InlineData("PWE", "Item6", 250)]
    [InlineData("QOR", "Item6", 300)]
    [InlineData("ZKE", "Sponge", 300)]
    [InlineData("ZKE", "GasMask", 287.5f)]
    public void A_finger_above_the_top_limit_keeps_the_tool_at_its_height_while_x_follows(string prefix, string name, float limitY)
    {
        var (rig, drag) = Tool(Copies.Named(prefix), name);
        using var _ = rig;
        rig.PickUp(drag.SceneObject);
        rig.MoveFinger(new Vector2(200, 350));
        Assert.Equal(limitY, OnCanvas(rig, drag).Y, 0);
        Assert.Equal(200, OnCanvas(rig, drag).X, 0);
    }

    [Theory]
    [InlineData("PWE", false)]
    [InlineData("QOR", true)]
    [InlineData("ZKE", true)]
    public void Pressing_a_tool_on_its_way_home_takes_it_back_except_in_the_pet_doctor(string prefix, bool takesBack)
    {
        var (rig, drag) = Tool(Copies.Named(prefix), speed: 5);
        using var _ = rig;
        int began = 0;
        drag.OnBeginDrag.AddListener(() => began++);
        rig.PickUp(drag.SceneObject);
        rig.MoveFinger(new Vector2(200, 0));
        rig.Seconds(2f);
        rig.LetGo();
        // At speed 5 five frames are too few to get home, so the second press meets a tool that is
        // still returning.
        rig.Frames(5);
        Assert.True(drag.ReturningToStartPosition);
        rig.PickUp(drag.SceneObject);
        Assert.Equal(takesBack, drag.IsHoldingItem);
        // PWE raises the event for the first press alone, as the second is refused. In the other
        // two it stays at 0 although both presses take hold.
        Assert.Equal(prefix == "PWE" ? 1 : 0, began);
    }

    [Fact]
    public void A_pet_doctor_release_while_already_returning_does_not_end_the_drag_again()
    {
        var (rig, drag) = Tool(ToolKitCopy.PetDoctor, speed: 5);
        using var _ = rig;
        int ended = 0;
        drag.OnEndDrag.AddListener(() => ended++);
        rig.PickUp(drag.SceneObject);
        rig.LetGo();
        // The hold is forced back on so that the release is judged by the tool's return already
        // under way, and not by an empty hand.
        drag.IsHoldingItem = true;
        drag.OnPointerRelease(new PointerEventData(0));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_parked_tool_stays_where_it_was_dropped_until_it_may_go_home_and_then_arrives_at_depth_ten()
    {
        var (rig, drag) = Tool(ToolKitCopy.SeaPrincess);
        using var _ = rig;
        drag.Transform.LocalPosition = new Vector3(Home, 42);
        // Called again so that the new position is taken in. The odd depth of 42 then shows that
        // the return sets HomeDepth and does not restore the starting depth.
        drag.ItemDragAwake();
        rig.PickUp(drag.SceneObject);
        rig.MoveFinger(new Vector2(100, 100));
        drag.ReturnToStartPosition = false;
        rig.LetGo();
        rig.Seconds(1f);
        Assert.Equal(100, OnCanvas(rig, drag).X, 0);
        // Setting the flag is enough to send the parked tool home; no new touch is needed.
        drag.ReturnToStartPosition = true;
        rig.Frames(2);
        Assert.Equal(new Vector3(Home, ItemDragScript.HomeDepth), drag.Transform.LocalPosition);
        Assert.False(drag.ReturningToStartPosition);
    }

    /// <summary>
    /// With a delay of 0.3 seconds, 0.1 is a tap and 0.6 is too long. The third press is short
    /// enough but ends 300 units from home.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0.1f, 300, false)]
    public void A_dentist_selector_opens_its_chooser_on_a_short_tap_near_home(float pressSeconds, float moved, bool opens)
    {
        SceneObject chooser = null!;
        var (rig, drag) = Tool(ToolKitCopy.Dentist, more: tool =>
        {
            var d = tool.GetComponent<ItemDragScript>()!;
            d.SelectorType = true;
            d.SelectorTimeDelay = 0.3f;
            chooser = UiFactory.Rect("Chooser", tool.Transform.Parent!, Vector2.Zero).SceneObject;
            chooser.SetActive(false);
            d.SelectorPopup = chooser;
        });
        using var _ = rig;
        rig.PickUp(drag.SceneObject);
        rig.MoveFinger(Home + new Vector2(moved, 0));
        rig.Seconds(pressSeconds);
        rig.LetGo();
        Assert.Equal(opens, chooser.ActiveSelf);
    }

    [Fact]
    public void A_dentist_drag_picks_up_only_tools_it_knows()
    {
        ItemDragScript bare = null!;
        using var rig = KitRig.Start(ToolKitCopy.Dentist, r => bare = r.ToolObject("Bottle", Home).GetComponent<ItemDragScript>()!);
        bare.ItemDragAwake();
        // Lets the clock move away from 0 first, so a SelectorStartTime of 0 at the end proves
        // that the refused press did not record a time.
        rig.Seconds(0.5f);
        rig.PickUp(bare.SceneObject);
        Assert.False(bare.IsHoldingItem);
        Assert.Equal(0f, bare.SelectorStartTime);
    }

    /// <summary>
    /// Reports work at all times, so the drag meets a busy tool through IWorkingTool without any
    /// HoldItemOverItem.
    /// </summary>
    private sealed class WorkingSideTool : Component, IWorkingTool
    {
        public bool DoingWork => true;
    }

    [Fact]
    public void Letting_go_of_a_working_dentist_side_tool_leaves_it_in_place()
    {
        var (rig, drag) = Tool(ToolKitCopy.Dentist, more: tool =>
        {
            tool.AddComponent<WorkingSideTool>();
            var d = tool.GetComponent<ItemDragScript>()!;
            d.ScaleWhenGrabbed = true;
            d.ScaleVector = new Vector3(1.5f, 1.5f, 1);
        }, hold: false);
        using var _ = rig;
        rig.PickUp(drag.SceneObject);
        rig.MoveFinger(new Vector2(100, 100));
        rig.LetGo();
        rig.Seconds(1f);
        Assert.Equal(100, OnCanvas(rig, drag).X, 0);
        // The grabbed size stays as well, since letting go of a busy tool undoes neither its place
        // nor its scale.
        Assert.Equal(1.5f, drag.Transform.LocalScale.X);
    }
}
