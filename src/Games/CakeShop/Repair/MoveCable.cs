/*
 * Handles one left wire end from press to drop. OnFrame follows the pointer while the end is held
 * and calls TestIfWireIsConnected on release, which leads to ConnectTo and the Connect glide, to a
 * short, or to MoveBack. Results go to VSK_MiniGame1 through its static ConnectedWires and
 * ClickedIdBoje and through messages sent by name to the main camera's object. The static values
 * must be written before TestEndGame is sent, since that handler decides by them.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// A draggable left wire end: let go on the free right end of its colour it connects; on a free end of
/// another colour it shorts; anywhere else it glides back.
/// </summary>
public sealed class MoveCable : Component
{
    public const string StartPrefix = "ColliderWireStart", EndPrefix = "ColliderWireEnd", WireTag = "Wire";
    public const float Reach = 0.4f;

    public static bool bEnableMove = true;

    static MoveCable() => StaticState.Register(() => bEnableMove = true);

    public Cable3d? cable;
    public int IDBoje;
    public Vector3 StartPosition, posConnect;
    public bool bDrag;
    public Vector3 fingerOffset = new(2, -1, 0);

    protected override void OnFirstActive()
    {
        bEnableMove = false;
        StartPosition = posConnect = Transform.Position;
        StartRoutine(nameof(WaitStart));
    }

    public IEnumerator WaitStart()
    {
        // VSK_MiniGame1 deals out the shuffled colours in its own OnFirstActive, so the colour is
        // read a little later, yet before StartGame unlocks dragging at 0.2 s.
        yield return Wait.Seconds(0.1f);
        if (cable is not null) IDBoje = (int)cable.CableCol;
    }

    /// <summary>
    /// False without a cable, which is why the code behind it may use cable!. A pause in mid-drag
    /// leaves bDrag set, so the drag or the drop is taken up again once play resumes.
    /// </summary>
    private bool Movable => cable is { bIskoriscen: false } && bEnableMove && !VSK_MiniGame1.bPause;

    protected override void OnFrame()
    {
        if (!Movable) return;
        if (!bDrag)
        {
            if (!KitchenController.PressedOn(SceneObject)) return;
            Template.Sound.VSK_SoundManager.Instance?.Play_ButtonClick();
            bDrag = true;
            Transform.Position = KitchenController.PointerWorld;
            Camera.Main?.SceneObject.SendMessage("ShowHelpRightWire", (int)cable!.CableCol);
            return;
        }
        // From the frame after the press the end is held 2 right of and 1 below the pointer, and
        // the drop is judged at this shifted place.
        Transform.Position = KitchenController.PointerWorld + fingerOffset;
        if (Input.PointerHeld) return;
        TestIfWireIsConnected();
        bDrag = false;
    }

    /// <summary>The right colour wins among the free ends within reach; otherwise the nearest free one shorts.</summary>
    public void TestIfWireIsConnected()
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        var candidates = Physics2D.OverlapCircleAll(here, Reach)
            .Where(c => c.SceneObject.Tag == WireTag && c.Transform.Parent?.SceneObject.GetComponent<Cable3d>() is { bIskoriscen: false }).ToList();
        if (candidates.Count == 0)
        {
            StartRoutine(nameof(MoveBack));
            return;
        }
        var best = new Vector3(1000, 1000, 1000);
        foreach (var candidate in candidates)
        {
            if (Vector3.Distance(candidate.Transform.Position, Transform.Position) < Vector3.Distance(best, Transform.Position)) best = candidate.Transform.Position;
            // A match returns at once, even if a wrong end is nearer: a blue wire with red at 0.1
            // and blue at 0.3 joins blue. Only when the loop runs out does best count, as the spot
            // of the short.
            if ((int)candidate.Transform.Parent!.SceneObject.GetComponent<Cable3d>()!.CableCol != IDBoje) continue;
            ConnectTo(candidate.SceneObject);
            return;
        }
        cable!.bIskoriscen = true;
        // -1 marks the loss; TestEndGame reads it and opens the game over path.
        VSK_MiniGame1.ConnectedWires = -1;
        Log.Info("KRATAK SPOJ!!!");
        Camera.Main?.SceneObject.SendMessage("ShortCircut", best);
        Camera.Main?.SceneObject.SendMessage("TestEndGame");
    }

    private void ConnectTo(SceneObject end)
    {
        cable!.bIskoriscen = true;
        Log.Info("POVEZANO");
        // "ColliderWireStart2" on "ColliderWireEnd3" gives "2-3", and the sleeve is then sought as
        // "Isolation03". Without a table entry posConnect keeps the start position and no sleeve
        // is shown.
        var key = WireJoints.Key(SceneObject.Name, end.Name);
        SceneObject? sleeve = null;
        if (WireJoints.Table.TryGetValue(key, out var joint))
        {
            posConnect = new Vector3(joint.Connect, 3);
            sleeve = World.Find("Isolation0" + end.Name.Replace(EndPrefix, ""));
            if (sleeve is not null)
            {
                if (joint.Rotation is { } degrees) sleeve.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
                if (joint.Scale is { } scale) sleeve.Transform.LocalScale = scale;
                if (joint.Position is { } position) sleeve.Transform.LocalPosition = position;
            }
        }
        end.Transform.Parent!.SceneObject.GetComponent<Cable3d>()!.bIskoriscen = true;
        StartRoutine(nameof(Connect), sleeve);
        VSK_MiniGame1.ConnectedWires++;
        // With no colour pending, the TestEndGame message below lets ShowHelpLeftWire move the
        // hand to the next free wire. Both ends are already marked as used by then, so neither is
        // offered again.
        VSK_MiniGame1.ClickedIdBoje = -1;
        Camera.Main?.SceneObject.SendMessage("TestEndGame");
    }

    public IEnumerator Connect(SceneObject? isolation)
    {
        for (float pom = 0; pom < 1f; pom += 0.05f)
        {
            // Each frame covers a growing share of what is left: after steps of 0.05 and 0.10,
            // 85.5% of the way remains. The exact position is set after the loop.
            Transform.Position += (posConnect - Transform.Position) * MathF.Min(pom, 1f);
            yield return null;
        }
        if (isolation?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Enabled = true;
        Transform.Position = posConnect;
    }

    public IEnumerator MoveBack()
    {
        yield return Wait.Seconds(0.1f);
        if (cable is { bIskoriscen: true }) yield break;
        // ClickedIdBoje still holds this wire's colour from the press, so the hand returns to its
        // start.
        Camera.Main?.SceneObject.SendMessage("ShowLeftHelpAgain");
        for (float pom = 0.05f; pom < 1f; pom += 0.05f)
        {
            Transform.Position += (StartPosition - Transform.Position) * pom;
            yield return null;
        }
        Transform.Position = StartPosition;
    }
}
