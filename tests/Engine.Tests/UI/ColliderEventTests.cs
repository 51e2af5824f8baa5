/*
 * Checks that 2D colliders in the world receive pointer events through the same event system as
 * interface elements. Scene puts a raycaster on the camera, a collider at the centre and a button
 * that partly overlaps it, with a journal on both objects. The tests touch either the collider
 * alone or the overlap and read which journal was written.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class ColliderEventTests
{
    // A 2D collider item in the world (2 units wide at the screen's centre) and a button beside it.
    private static (HeadlessHost Host, EventJournal Item, EventJournal Button) Scene()
    {
        EventJournal item = null!, button = null!;
        var host = UiScene.Run(canvas =>
        {
            Rendering.RenderScene.Camera("Main Camera").SceneObject.AddComponent<PhysicsRaycaster2D>();
            var obj = new SceneObject("Item");
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
            item = obj.AddComponent<EventJournal>();
            // The button spans x -40 to 160 around the centre, so a touch at -50 reaches the
            // collider alone, while +20 lies over both.
            var b = UiFactory.Button("Button", canvas.Transform, "Button", new Vector2(200, 200), Color.White, new Vector2(60, 0));
            button = b.SceneObject.AddComponent<EventJournal>();
        });
        return (host, item, button);
    }

    [Fact]
    public void CollidersTakePressAndDragThroughTheEventSystemAndInterfaceHitsRankFirst()
    {
        var (host, item, button) = Scene();
        using var _ = host;
        host.Drag(UiScene.Centre - new Vector2(50, 0), UiScene.Centre - new Vector2(80, 0), UiScene.Centre - new Vector2(120, 0));
        Assert.Contains("Item.press", item.Entries);
        Assert.Contains("Item.drag", item.Entries);
        Assert.Contains("Item.dragend", item.Entries);

        // Forgets the drag, so that a press found below could have come from the tap alone.
        item.Entries.Clear();
        host.Tap(UiScene.Centre + new Vector2(20, 0));
        Assert.Contains("Button.press", button.Entries);
        Assert.DoesNotContain("Item.press", item.Entries);
    }

    [Fact]
    public void AColliderAloneDoesNotCountAsPointerOverInterface()
    {
        var (host, _, _) = Scene();
        using var __ = host;
        host.PointerDown(UiScene.Centre - new Vector2(50, 0));
        host.Step();
        // Asked while the finger is still down on the collider: it receives events but is not
        // interface, so the answer is false.
        Assert.False(host.Runtime.System<InterfaceEvents>().IsPointerOverInterface(0));
        host.PointerUp(UiScene.Centre - new Vector2(50, 0));
        host.Step();
    }
}
