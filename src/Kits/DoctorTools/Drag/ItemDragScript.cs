using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// Makes a tool follow the finger while it is pressed and glide home when it is let go. Other kit
/// parts take the tool out of the hand (<see cref="IsHoldingItem"/>), park it
/// (<see cref="ReturnToStartPosition"/> cleared) or freeze it (the component switched off).
/// </summary>
public abstract class ItemDragScript : Component, IPointerPressHandler, IPointerReleaseHandler
{
    /// <summary>The screen depth a dragged tool is placed at: the kit's camera-space canvas.</summary>
    public const float DragDepth = 100f;

    /// <summary>The local depth a tool comes home to.</summary>
    public const float HomeDepth = 10f;

    /// <summary>A selector released this close to home (and soon enough) opens its chooser.</summary>
    public const float SelectorTapDistance = 250f;

    protected ItemDragScript(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    public float DraggingSpeed { get; set; } = 10f;
    public bool IsHoldingItem { get; set; }
    public Vector3 StartPosition { get; set; }
    public Vector3 OffsetVector { get; set; }
    public bool ScaleWhenGrabbed { get; set; }
    public Vector3 ScaleVector { get; set; } = Vector3.One;
    public bool ReturnToStartPosition { get; set; } = true;
    public bool ReturningToStartPosition { get; set; }
    public Vector3 OriginalScale { get; set; } = Vector3.One;

    /// <summary>The screen point above which the tool cannot be dragged (only y is used).</summary>
    public Vector3 TopLimit { get; private set; } = new(0, float.PositiveInfinity, 0);

    // Pet doctor.
    public EngineEvent OnBeginDrag { get; } = new();
    public EngineEvent OnEndDrag { get; } = new();
    public bool SwapGraphicsOnbeginDrag { get; set; }

    // Dentist selectors: a short tap opens a chooser.
    public bool SelectorType { get; set; }
    public float SelectorTimeDelay { get; set; } = 0.3f;
    public float SelectorStartTime { get; set; }
    public SceneObject? SelectorPopup { get; set; }
    public Sprite? SelectedSprite { get; set; }
    public Image? SelectorImage { get; set; }

    protected override void OnCreated()
    {
        if (!Copy.SetUpByHost) ItemDragAwake();
    }

    protected override void OnFirstActive() => ReadTopLimit();

    /// <summary>Records home and scale and clears the holding and returning marks.</summary>
    public void ItemDragAwake()
    {
        IsHoldingItem = false;
        ReturningToStartPosition = false;
        StartPosition = Transform.LocalPosition;
        if (!Copy.IsPetDoctor) OriginalScale = Transform.LocalScale;
        if (Copy.IsDentist && SelectorType) SelectorStartTime = 0;
    }

    private void ReadTopLimit()
    {
        var limit = World.Find("Canvas/TopLimit");
        if (limit is null || Camera.Main is not { } camera) return;
        var world = KitScene.SettledPosition(limit);
        bool exception = Copy.TopLimitExceptionTool == SceneObject.Name;
        if (exception && Copy.TopLimitDropInWorldUnits) world -= new Vector3(0, Copy.TopLimitExceptionDrop, 0);
        TopLimit = camera.WorldToScreenPoint(world);
        if (exception && !Copy.TopLimitDropInWorldUnits) TopLimit -= new Vector3(0, Copy.TopLimitExceptionDrop, 0);
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (Copy.IsPetDoctor)
        {
            if (ReturningToStartPosition) return;
            IsHoldingItem = true;
            StartPosition = Transform.LocalPosition;
            OnBeginDrag.Invoke();
            if (SwapGraphicsOnbeginDrag) SwapGraphics(held: true);
        }
        else
        {
            if (Copy.IsDentist && !CanBePickedUp()) return;
            IsHoldingItem = true;
            if (Copy.IsDentist) SelectorStartTime = Clock.SinceSceneLoad;
        }
        if (ScaleWhenGrabbed) Transform.LocalScale = ScaleVector;
    }

    public void OnPointerRelease(PointerEventData data)
    {
        IsHoldingItem = false;
        if (Copy.IsPetDoctor)
        {
            if (ScaleWhenGrabbed) Transform.LocalScale = Vector3.One;
            if (!ReturningToStartPosition) OnEndDrag.Invoke();
            ReturningToStartPosition = true;
            return;
        }
        if (!(Copy.IsDentist && GetComponent<IWorkingTool>() is { DoingWork: true }))
        {
            if (ScaleWhenGrabbed) Transform.LocalScale = OriginalScale;
            ReturningToStartPosition = true;
        }
        if (Copy.IsDentist && SelectorType && SelectorPopup is not null
            && Clock.SinceSceneLoad - SelectorStartTime < SelectorTimeDelay
            && Vector3.Distance(Transform.LocalPosition, StartPosition) < SelectorTapDistance)
            Copy.FindHost()?.Menus.ShowPopUpMenu(SelectorPopup);
    }

    /// <summary>Lets go of the tool when the program pauses or resumes, and when a hold tool stops being held.</summary>
    public void ReleaseDrag(bool paused)
    {
        IsHoldingItem = false;
        if (ScaleWhenGrabbed) Transform.LocalScale = Copy.IsPetDoctor ? Vector3.One : OriginalScale;
        if (!Copy.IsPetDoctor || paused) ReturningToStartPosition = true;
    }

    public void SetReturningToStartPosition(bool state) => ReturningToStartPosition = state;

    protected override void OnApplicationPause(bool paused) => ReleaseDrag(paused);

    protected override void OnFrame()
    {
        if (IsHoldingItem)
        {
            Follow();
            return;
        }
        if (!ReturnToStartPosition || !ReturningToStartPosition) return;
        var home = new Vector3(StartPosition.X, StartPosition.Y, HomeDepth);
        var local = Transform.LocalPosition;
        float k = Math.Clamp(DraggingSpeed * Clock.Delta / 1.5f, 0f, 1f);
        local += (home - local) * k;
        Transform.LocalPosition = local;
        if (Vector3.Distance(local, home) < Copy.SnapDistance) Arrive(home);
    }

    private void Follow()
    {
        if (Camera.Main is not { } camera) return;
        var pointer = Input.PointerPosition;
        var screen = new Vector3(pointer.X + OffsetVector.X, MathF.Min(pointer.Y + OffsetVector.Y, TopLimit.Y), DragDepth);
        var target = camera.ScreenToWorldPoint(screen);
        float k = Math.Clamp(DraggingSpeed * Clock.Delta, 0f, 1f);
        Transform.Position += (target - Transform.Position) * k;
    }

    private void Arrive(Vector3 home)
    {
        Transform.LocalPosition = home;
        ReturningToStartPosition = false;
        if (Copy.IsPetDoctor)
        {
            if (SwapGraphicsOnbeginDrag) SwapGraphics(held: false);
            return;
        }
        Transform.LocalScale = OriginalScale;
        if (GetComponent<HoldItemOverItem>() is { SwapItemGraphics: true } hold) hold.ShowActiveGraphics(false);
        else if (GetComponent<TapingItem>() is { SwapItemGraphics: true } taping) taping.ShowActiveGraphics(false);
    }

    private void SwapGraphics(bool held)
    {
        KitScene.Show(KitScene.Child(SceneObject, "InactiveAnimationHolder"), !held);
        KitScene.Show(KitScene.Child(SceneObject, "ActiveAnimationHolder"), held);
    }

    // The dentist picks up only its kit tools and the game's own draggable pieces.
    private bool CanBePickedUp() =>
        GetComponent<HoldItemOverItem>() is not null || GetComponent<TapingItem>() is not null || GetComponent<IDentistDraggable>() is not null;
}
