using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The bowl of batter in the mould scene: the nearer it is brought to the mould, the more it tilts; tilted to
/// 19° or more it pours, and every 1.5 s of pouring fills the mould one step further.
/// </summary>
public sealed class Bowl : Component
{
    public const float PourAngle = -19f;
    public const float StepSeconds = 1.5f;
    public const float HeightLimit = 1.5f;

    public Gameplay2a? gp2;
    public Transform? Testo;
    public Vector3 StartPosition;
    public float angle = -10f;
    public bool bTesto, bDrag;
    public float FillTime;
    public Vector3 startPosT, endPosT = new(0.6f, 0, 0);

    private Vector3 diffPos;

    protected override void OnFirstActive() => StartPosition = Transform.Position;

    /// <summary>The tilt at a distance from the mould: full at 5.5 units left of it, growing from 24° at step 1 to 44° at step 6.</summary>
    public static float TiltFor(float moldX, float bowlX, int fillStep)
    {
        float k = (fillStep + 5) / 5f;
        return MathF.Max(MathF.Min(0f, (15f * (moldX - bowlX - 5.5f) - 20f) * k), -20f * k);
    }

    protected override void OnFrame()
    {
        if (gp2 is null || !gp2.bEnableBowl) return;
        if (!bDrag)
        {
            if (gp2.bEnableMove && KitchenController.PressedOn(SceneObject))
            {
                bDrag = true;
                diffPos = Transform.Position - KitchenController.PointerWorld;
                gp2.GoalPointer();
            }
            return;
        }
        if (!Input.PointerHeld && gp2.FillStep < 6)
        {
            bDrag = false;
            StartRoutine(MoveBack(0f));
            return;
        }
        if (gp2.FillStep < 6 && gp2.bEnableMove)
        {
            var at = KitchenController.PointerWorld + diffPos;
            Transform.Position = at with { Y = MathF.Min(at.Y, HeightLimit), Z = 0 };
        }
        Tilt();
    }

    /// <summary>One frame of the held bowl: tilt, limits, pouring and the filling steps.</summary>
    public void Tilt()
    {
        if (gp2?.Mold is not { } mold) return;
        angle = TiltFor(mold.Position.X, Transform.Position.X, gp2.FillStep);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        if (Testo is not null)
        {
            Testo.Rotation = Quaternion.Identity;
            float c = Math.Clamp(angle / -20f, 0f, 1f);
            float d = gp2.FillStep / (0.08f * gp2.FillStep + 1f);
            Testo.LocalPosition = startPosT + (endPosT + new Vector3(0.24f, 0.18f, 0) * d - startPosT) * c;
        }
        if (angle < 0)
        {
            var p = Transform.Position;
            if (p.Y < 1.2f) p.Y = 1.2f;
            if (p.X > 3f) p.X = 3f;
            Transform.Position = p with { Z = 0 };
        }
        bTesto = angle <= PourAngle;
        gp2.Pouring(bTesto);
        if (bTesto) FillTime += Clock.Delta;
        if (FillTime > gp2.FillStep * StepSeconds)
        {
            gp2.FillStep++;
            gp2.FillDough();
            if (Testo is not null) Testo.LocalScale *= 0.9f;
        }
    }

    public IEnumerator MoveBack(float timeWait)
    {
        yield return Wait.Seconds(timeWait);
        bTesto = false;
        gp2?.Pouring(false);
        float start = angle;
        var pooled = Testo?.LocalPosition ?? startPosT;
        for (float f = 0; f < 1f; f += 5f * Clock.Delta)
        {
            Transform.Position += (StartPosition - Transform.Position) * f;
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, start * MathF.Max(0, 1 - 2 * f) * MathF.PI / 180f);
            // The batter stays level and runs back from the lip into the middle as the bowl rights itself.
            SettleBatter(Vector3.Lerp(pooled, startPosT, MathF.Min(1f, 2 * f)));
            yield return null;
        }
        Transform.Position = StartPosition;
        Transform.LocalRotation = Quaternion.Identity;
        SettleBatter(startPosT);
        angle = -10f;
    }

    private void SettleBatter(Vector3 localPosition)
    {
        if (Testo is null) return;
        Testo.Rotation = Quaternion.Identity;
        Testo.LocalPosition = localPosition;
    }
}
