using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// One of the seven ingredients: picked up with a finger, it goes into the bowl only when it is its turn (it
/// keeps going in while held there); the wrong one, or one let go elsewhere, flies back to its place.
/// </summary>
public sealed class Ingredient : Component
{
    public const float HeightLimit = 1.6f;
    public const float Follow = 0.15f;

    public static int SelectedIngredientNo = -1;
    public static bool bEnableMove = true;

    static Ingredient() => StaticState.Register(() => (SelectedIngredientNo, bEnableMove) = (-1, true));

    public int IngredientNo;
    public Vector3 StartPosition;
    public bool bIskoriscen, bDrag;
    public Gameplay1? gp1;

    private SpriteRenderer? Picture => GetComponent<SpriteRenderer>();

    protected override void OnFirstActive()
    {
        StartPosition = Transform.Position;
        gp1 = Camera.Main?.SceneObject.GetComponent<Gameplay1>();
    }

    protected override void OnFrame()
    {
        if (gp1 is null || bIskoriscen) return;
        if (!bDrag)
        {
            if (!KitchenController.PressedOn(SceneObject)) return;
            if (gp1.bMenuVisible || !bEnableMove) return;
            bDrag = true;
            Transform.LocalScale = Vector3.One * 1.3f;
            if (Picture is { } picture) picture.OrderInLayer = 10;
            bool right = IsDue;
            SelectedIngredientNo = right ? IngredientNo : -1;
            if (right) gp1.GoalPointer();
            gp1.PlayIngredientSound(right);
            return;
        }
        if (!Input.PointerHeld)
        {
            // Let go, it lands where the finger is: the right one let go over the bowl goes in, though the
            // smoothing had not yet brought it there.
            bDrag = false;
            Transform.LocalScale = Vector3.One;
            Transform.Position = UnderFinger();
            if (IsDue && gp1.IsOverBowl(Transform.Position))
            {
                IntoBowl();
                return;
            }
            StartRoutine(nameof(MoveBack));
            return;
        }
        Transform.Position = Vector3.Lerp(Transform.Position, UnderFinger(), Follow);
        if (IsDue && gp1.IsOverBowl(Transform.Position)) IntoBowl();
    }

    private bool IsDue => IngredientNo == gp1!.NextIngerdientNo;

    private static Vector3 UnderFinger()
    {
        var at = KitchenController.PointerWorld;
        return at with { Y = MathF.Min(at.Y, HeightLimit) };
    }

    private void IntoBowl()
    {
        bIskoriscen = true;
        bDrag = false;
        StopRoutine(nameof(MoveBack));
        gp1!.NextIngerdientNo++;
        StartRoutine(nameof(AddToBowl));
    }

    public IEnumerator MoveBack()
    {
        bool wasRight = SelectedIngredientNo == IngredientNo;
        SelectedIngredientNo = -1;
        var from = Transform.Position;
        for (float f = 0; f < 1f; f += 5f * Clock.Delta)
        {
            Transform.Position = Vector3.Lerp(from, StartPosition, f);
            yield return null;
        }
        if (Picture is { } picture) picture.OrderInLayer = 5;
        Transform.Position = StartPosition;
        // The hand showed the bowl while the right one was held; back in its place, it is the next step again.
        if (wasRight) gp1?.NextPointer();
    }

    /// <summary>Tips into the bowl, then back to its place, tinted as used.</summary>
    public IEnumerator AddToBowl()
    {
        bEnableMove = false;
        gp1!.AddingIngredient = this;
        gp1.HidePointer();
        var target = gp1.PourPoint;
        for (float f = 0.05f; f < 1f; f += 0.05f)
        {
            Transform.Position += (target - Transform.Position) * f;
            yield return null;
        }
        Transform.Position = target;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.8f);
        gp1.PlayAddSound(IngredientNo);
        yield return Wait.Seconds(0.6f);
        gp1.SetIngredient();
        yield return Wait.Seconds(0.4f);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        Transform.Position = StartPosition;
        if (Picture is { } picture)
        {
            picture.OrderInLayer = 5;
            picture.Color = new Color(0.9f, 0.9f, 0.9f, 0.7f);
        }
        gp1.AddingIngredient = null;
        gp1.NextPointer();
        gp1.ShowPointer();
        if (!gp1.bMenuVisible) gp1.SetMoveElements();
    }
}
