/*
 * Reads the touches each frame while bActivated is set, and writes the resulting move, scale or
 * turn straight to ActiveDecoration. Activate has to be called from outside first; after that,
 * touching another decoration switches to it. The number of live fingers picks OneFinger or
 * TwoFingers, and bTwoTouches carries the change between them from frame to frame. ReleaseTimer
 * runs last: it settles a drop on the bin through the static fields of DeleteDecoration, and ends
 * the session after two seconds without a finger.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Turns raw touches into edits of the active decoration: one finger drags it (never above height 3), a
/// double tap mirrors it, two fingers scale it between half and double and turn it, and lifting the finger
/// over the bin deletes it. The z of a decoration's scale carries its size, so several pinches keep the limits.
/// </summary>
public sealed class VSK_DecorationTransform : Component
{
    public const float MaxHeight = 3f;
    public const float Depth = -2f;

    public Transform? ActiveDecoration;
    public bool bActivated;
    public bool bEnableDrag = true;
    public bool bEnableFlip = true;
    /// <summary>
    /// Finger ids in order of arrival. Entries 0 and 1 are the gesture's fingers, so each keeps its
    /// role even if Input.Touches lists them in another order.
    /// </summary>
    public readonly List<int> ActiveTouches = new();
    public float touchTimeOff;
    public Vector2 mousePosP;
    public bool bTwoTouches;
    /// <summary>
    /// tp1 and tp2 are the current positions, tpp1 and tpp2 those at the start of the pinch (for
    /// scale), tpr1 and tpr2 those of the previous frame (for turn).
    /// </summary>
    public Vector2 tp1, tp2, tpp1, tpp2, tpr1, tpr2;
    public Vector3 scaleStart = Vector3.One;

    private bool HasDecoration => ActiveDecoration is not null && ActiveDecoration.SceneObject.IsAlive();

    /// <summary>Makes <paramref name="decoration"/> the one being edited and moves the gesture object to it.</summary>
    public void Activate(Transform decoration)
    {
        ActiveDecoration = decoration;
        bActivated = true;
        var at = decoration.Position;
        Transform.Position = new Vector3(at.X, at.Y, Depth);
    }

    protected override void OnFrame()
    {
        if (!bActivated) return;
        var live = new List<Touch>();
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                ActiveTouches.Remove(touch.FingerId);
                continue;
            }
            if (!ActiveTouches.Contains(touch.FingerId)) ActiveTouches.Add(touch.FingerId);
            live.Add(touch);
        }
        // Drops fingers whose end was not seen here, for example because they lifted while
        // bActivated was false and this method returned early.
        ActiveTouches.RemoveAll(id => !Input.Touches.Any(t => t.FingerId == id));
        int count = live.Count;
        if (count == 1 && bEnableFlip && live[0].TapCount > 1) StartRoutine(nameof(FlipDecoration));
        if (count == 2) TwoFingers();
        else if (count == 1) OneFinger();
        else
        {
            // With no finger, or three and more, the pinch is forgotten, so the next two-finger
            // frame takes fresh reference points.
            bTwoTouches = false;
            bEnableDrag = true;
        }
        ReleaseTimer(count);
    }

    private Touch? TouchOf(int finger) => Input.Touches.FirstOrDefault(t => t.FingerId == finger) is { FingerId: var id } t && id == finger ? t : null;

    private void TwoFingers()
    {
        if (!HasDecoration)
        {
            bTwoTouches = false;
            bEnableDrag = true;
            return;
        }
        if (TouchOf(ActiveTouches[0]) is not { } first || TouchOf(ActiveTouches[1]) is not { } second) return;
        // The first frame of a pinch only records its references; scaling and turning begin on the
        // next one.
        if (!bTwoTouches)
        {
            bTwoTouches = true;
            tpp1 = tpr1 = first.Position;
            tpp2 = tpr2 = second.Position;
            scaleStart = ActiveDecoration!.LocalScale;
            return;
        }
        tp1 = first.Position;
        tp2 = second.Position;
        float start = (tpp1 - tpp2).Length();
        if (start > 0)
        {
            float ratio = (tp1 - tp2).Length() / start;
            float size = ratio * scaleStart.Z;
            // Scale is measured from the pinch start: from z 1, fingers going from 200 to 300
            // apart give ratio 1.5 and size 1.5. A second pinch of 1.5 would give 2.25, which is
            // refused, so the last accepted size stays. Multiplying the whole vector keeps a
            // mirrored, negative X.
            if (size > 0.5f && size < 2f) ActiveDecoration!.LocalScale = scaleStart * ratio;
        }
        // Turn is added frame by frame, in degrees. Where Atan2 wraps, going from 179° to -179°
        // gives -358°, which is the same rotation as +2°, so nothing jumps.
        float turn = (MathF.Atan2(tp1.Y - tp2.Y, tp1.X - tp2.X) - MathF.Atan2(tpr1.Y - tpr2.Y, tpr1.X - tpr2.X)) * 57.29578f;
        ActiveDecoration!.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        tpr1 = tp1;
        tpr2 = tp2;
    }

    private void OneFinger()
    {
        if (bTwoTouches)
        {
            bTwoTouches = false;
            // Holds dragging back for a second, so the finger left over from a pinch does not pull
            // the decoration to itself. Lifting it ends the block early through OnFrame.
            StartRoutine(nameof(ScaleDecorationEnd));
        }
        if (ActiveTouches.Count == 0 || TouchOf(ActiveTouches[0]) is not { } touch || Camera.Main is not { } camera) return;
        var world = camera.ScreenToWorldPoint(new Vector3(touch.Position, 10));
        var point = new Vector2(world.X, world.Y);
        if (touch.Phase == TouchPhase.Moved && bEnableDrag)
        {
            var at = new Vector3(point.X, MathF.Min(point.Y, MaxHeight), Depth);
            Transform.Position = at;
            if (HasDecoration) ActiveDecoration!.Position = at;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            var hit = Physics2D.OverlapPointAll(point).Select(c => c.Transform).OrderByDescending(Gameplay4.LayerOf).FirstOrDefault();
            if (hit is not null && hit.SceneObject.Tag == Gameplay4.DecorationTag)
            {
                // Decorations are told apart by object name, here and in the bin check, so names
                // must be unique. Pressing the active one changes nothing.
                if (!HasDecoration || hit.SceneObject.Name != ActiveDecoration!.SceneObject.Name)
                {
                    Activate(hit);
                    bEnableDrag = true;
                    Camera.Main?.SceneObject.SendMessage("PodesiSortingOrder", hit);
                }
            }
            else if (hit is null || Vector2.Distance(point, mousePosP) > 2f) bEnableDrag = false;
            mousePosP = point;
        }
    }

    private void ReleaseTimer(int live)
    {
        if (live > 0)
        {
            touchTimeOff = 0f;
            return;
        }
        float before = touchTimeOff;
        touchTimeOff += Clock.Delta;
        // True only in the frame where the timer crosses 0.2 s, say from 0.19 to 0.21, so a
        // release is settled once. A finger put down sooner resets the timer and skips it.
        if (before <= 0.2f && touchTimeOff > 0.2f)
        {
            if (DeleteDecoration.bDelte && HasDecoration && DeleteDecoration.sDelteName == ActiveDecoration!.SceneObject.Name)
            {
                Log.Info("DeleteDecoration!!");
                Camera.Main?.SceneObject.SendMessage("DeleteDecoration", ActiveDecoration);
            }
            DeleteDecoration.bDelte = false;
            DeleteDecoration.sDelteName = "";
        }
        if (touchTimeOff > 2f)
        {
            bActivated = false;
            bEnableDrag = true;
        }
    }

    public IEnumerator FlipDecoration()
    {
        bEnableFlip = false;
        if (HasDecoration)
        {
            var scale = ActiveDecoration!.LocalScale;
            // Only X changes sign; Z must stay positive because TwoFingers reads the size from it.
            ActiveDecoration!.LocalScale = scale with { X = -scale.X };
        }
        yield return Wait.Seconds(0.5f);
        bEnableFlip = true;
    }

    public IEnumerator ScaleDecorationEnd()
    {
        bEnableDrag = false;
        yield return Wait.Seconds(1f);
        bEnableDrag = true;
    }
}
