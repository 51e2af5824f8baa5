/*
 * Builds the scene that carousel tests run in: a scroll view with a grid of image items, two arrow
 * buttons and a ScrollRectSnapController wired to them. Start is the only way to get a rig, since
 * the constructor is private; it fills the properties from inside the scene builder and returns
 * once the host runs. Tests then move the content with Position or RestOn, let time pass with
 * Seconds and read the result through Scale. Disposing the rig disposes its host.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Widgets;

namespace Playroom.Template.Tests.Widgets;

/// <summary>
/// A carousel of items 100 × 100 apart by 20 (unless the grid says otherwise) in a scroll view that
/// neither coasts nor springs back, so the content stays where a test puts it; focused scale 1,
/// unfocused 0.6. Nothing has been stepped when it starts: the set-up has run, no frame yet.
/// </summary>
internal sealed class CarouselRig : IDisposable
{
    private CarouselRig() { }

    /// <summary>
    /// Assigned only when WidgetScene.Run returns, so it is still null while the configure callback
    /// runs.
    /// </summary>
    public HeadlessHost Host { get; private set; } = null!;
    public ScrollRectSnapController Carousel { get; private set; } = null!;
    public ScrollRect Scroll { get; private set; } = null!;
    public GridLayoutGroup Grid { get; private set; } = null!;
    public RectTransform Window { get; private set; } = null!;
    public RectTransform Content { get; private set; } = null!;
    public Button Backward { get; private set; } = null!;
    public Button Forward { get; private set; } = null!;
    public List<SceneObject> Items { get; } = new();

    /// <summary>
    /// The add callback chooses which controller goes on the content object, and configure adjusts
    /// the finished rig; both run inside the scene builder.
    /// </summary>
    public static CarouselRig Start(bool horizontal = true, int items = 5, Vector2? gridCell = null, Vector2? gridSpacing = null,
        float lerpingSpeed = 0.5f, Func<SceneObject, ScrollRectSnapController>? add = null, Action<CarouselRig>? configure = null)
    {
        var rig = new CarouselRig();
        rig.Host = WidgetScene.Run(canvas =>
        {
            rig.Window = UiFactory.Rect("Window", canvas.Transform, new Vector2(300, 300));
            rig.Scroll = rig.Window.SceneObject.AddComponent<ScrollRect>();
            rig.Scroll.MovementType = ScrollMovement.Unrestricted;
            rig.Scroll.Inertia = false;
            rig.Content = UiFactory.Rect("Content", rig.Window, Vector2.Zero);
            rig.Scroll.Content = rig.Content;
            rig.Grid = rig.Content.SceneObject.AddComponent<GridLayoutGroup>();
            // Without a gridCell or gridSpacing the grid's values stay zero, and the size and gap
            // come from the controller's own fields set below: 100 plus 20, so items lie 120
            // apart.
            rig.Grid.CellSize = gridCell ?? Vector2.Zero;
            rig.Grid.Spacing = gridSpacing ?? Vector2.Zero;
            for (int i = 0; i < items; i++)
                rig.Items.Add(UiFactory.Image($"Item{i}", rig.Content, new Vector2(100, 100), Color.White).SceneObject);
            rig.Backward = UiFactory.Button("Backward", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(-500, 0));
            rig.Forward = UiFactory.Button("Forward", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(500, 0));

            // Falls back to the PWE controller both when no callback is given and when the
            // callback returns null.
            var carousel = add?.Invoke(rig.Content.SceneObject) ?? rig.Content.SceneObject.AddComponent<PWE_ScrollRectSnapController>();
            carousel.HorizontalList = horizontal;
            carousel.CellSizeX = carousel.CellSizeY = 100;
            carousel.Spacing = 20;
            carousel.FocusedElementScale = 1;
            carousel.UnfocusedElementsScale = 0.6f;
            carousel.LerpingSpeed = lerpingSpeed;
            carousel.BackwardButton = rig.Backward.SceneObject;
            carousel.ForwardButton = rig.Forward.SceneObject;
            rig.Carousel = carousel;
            // Runs last in the builder so that a test can override any of the values set above.
            configure?.Invoke(rig);
        });
        return rig;
    }

    /// <summary>The content's position along the list's axis.</summary>
    public float Position
    {
        get => Carousel.HorizontalList ? Content.LocalPosition.X : Content.LocalPosition.Y;
        // Moving along one axis sets the other two to zero, so an earlier offset across the list
        // does not survive.
        set => Content.LocalPosition = Carousel.HorizontalList ? new Vector3(value, 0, 0) : new Vector3(0, value, 0);
    }

    /// <summary>Puts the content where item <paramref name="item"/> rests and lets one frame settle it.</summary>
    public void RestOn(int item)
    {
        float snap = Carousel.SnapPositions[item];
        // Snap positions are kept with the sign of a horizontal list, so a vertical one negates
        // them: a snap of -120 puts the content at X -120 or at Y 120.
        Position = Carousel.HorizontalList ? snap : -snap;
        Host.Step();
    }

    /// <summary>
    /// Reads only the X scale, which is 1 for a focused item and 0.6 for an unfocused one at the
    /// rig's default settings.
    /// </summary>
    public float Scale(int item) => Items[item].Transform.LocalScale.X;

    public void Seconds(float seconds) => Host.StepFor(seconds);

    public void Dispose() => Host.Dispose();
}
