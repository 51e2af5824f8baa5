using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// The root of a user interface: fills the screen (scaled by its scale factor) and draws its elements in
/// hierarchy order. A nested canvas with override sorting draws in its own sorting order. A root canvas
/// placed in the banner space fills that strip below the screen instead (banners only).
/// </summary>
public sealed class Canvas : Component, IOverlayDrawable, IDrawable
{
    private float scaleFactor = 1f;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    /// <summary>The camera of a camera-space canvas; without one it draws as an overlay.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>How far in front of its camera a camera-space canvas stands, in world units.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>A root overlay canvas that fills the banner space below the screen (see <see cref="BannerSpace"/>) instead of the screen.</summary>
    public bool FillsBannerSpace { get; set; }

    /// <summary>A root canvas shown on the screen but left out of screen reads, so photos of the game never hold it.</summary>
    public bool LeftOutOfScreenReads { get; set; }

    /// <summary>Higher orders draw on top (and are hit first).</summary>
    public int SortingOrder { get; set; }

    public string SortingLayerName { get; set; } = "Default";

    /// <summary>Sprite pixels per canvas unit at native size, together with each sprite's own pixels per unit.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    /// <summary>A nested canvas that sorts by its own order instead of drawing inside its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels per canvas unit; set by a canvas scaler when there is one.</summary>
    public float ScaleFactor
    {
        get => IsRootCanvas ? scaleFactor : RootCanvas.ScaleFactor;
        set
        {
            if (!float.IsFinite(value) || value <= 0)
            {
                Log.Warning($"Canvas \"{Name}\": scale factor {value} is not positive; keeping {scaleFactor}");
                return;
            }
            scaleFactor = value;
        }
    }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas \"{Name}\" needs a RectTransform.");

    /// <summary>The nearest enabled canvas above this one, if any.</summary>
    public Canvas? ParentCanvas => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>();

    public bool IsRootCanvas => ParentCanvas is null;

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>Whether this canvas draws as its own layer (a root, or nested with override sorting).</summary>
    public bool SortsOnItsOwn => IsRootCanvas || OverrideSorting;

    /// <summary>The order it sorts by: its own when it sorts on its own, else its parent's.</summary>
    public int EffectiveSortingOrder => SortsOnItsOwn ? SortingOrder : ParentCanvas!.EffectiveSortingOrder;

    /// <summary>Whether its root canvas stands in front of a live camera (else it draws as an overlay).</summary>
    internal bool DrawsInCamera
    {
        get
        {
            var root = RootCanvas;
            return root.RenderMode == CanvasRenderMode.ScreenCamera && root.WorldCamera.IsAlive();
        }
    }

    bool IOverlayDrawable.InBannerSpace => RootCanvas.FillsBannerSpace;

    bool IOverlayDrawable.LeftOutOfScreenReads => RootCanvas.LeftOutOfScreenReads;

    /// <summary>The screen area a root overlay canvas fills.</summary>
    private Rect OverlayArea => FillsBannerSpace ? BannerSpace.Area : new Rect(0, 0, Screen.Width, Screen.Height);

    protected internal override void OnEnabled()
    {
        if (Transform is not Engine.RectTransform) Log.Error($"Canvas \"{Name}\" is not on an object with a RectTransform; it will not draw");
        SceneObject.Runtime.System<CanvasSystem>().Register(this);
        SceneObject.Runtime.System<InterfaceEvents>();
    }

    protected internal override void OnDisabled() => SceneObject.Runtime.System<CanvasSystem>().Unregister(this);

    /// <summary>Sizes a root canvas to the screen and places it (in screen pixels, or in front of its camera).</summary>
    internal void PlaceRoot()
    {
        if (!IsRootCanvas || Transform is not RectTransform rect) return;
        GetComponent<CanvasScaler>()?.Apply(this);
        float scale = scaleFactor;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        if (DrawsInCamera) PlaceInFrontOf(WorldCamera!, rect, scale);
        else
        {
            var area = OverlayArea;
            rect.SizeDelta = area.Size / scale;
            rect.LocalRotation = Quaternion.Identity;
            rect.LocalScale = new Vector3(scale, scale, 1);
            rect.Position = new Vector3(area.Center, 0);
        }
    }

    private void PlaceInFrontOf(Camera camera, RectTransform rect, float scale)
    {
        var centre = camera.PixelRect.Center;
        var middle = camera.ScreenToWorldPoint(new Vector3(centre, PlaneDistance));
        var oneRight = camera.ScreenToWorldPoint(new Vector3(centre + Vector2.UnitX, PlaneDistance));
        float worldPerPixel = Vector3.Distance(middle, oneRight);
        rect.SizeDelta = camera.PixelRect.Size / scale;
        rect.Rotation = camera.Transform.Rotation;
        rect.LocalScale = new Vector3(scale * worldPerPixel, scale * worldPerPixel, 1);
        rect.Position = middle;
    }

    public void DrawOverlay(DrawContext context)
    {
        if (SortsOnItsOwn && !DrawsInCamera) CanvasDrawing.Draw(this, context, 0);
    }

    public void Draw(DrawContext context)
    {
        if (SortsOnItsOwn && DrawsInCamera && ReferenceEquals(context.Camera, RootCanvas.WorldCamera))
            CanvasDrawing.Draw(this, context, SortingLayers.IndexOf(SortingLayerName));
    }
}
