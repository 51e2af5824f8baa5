/*
 * Moves one heater part between column, pointer and oven. While it has a Holder and is not
 * dragged, OnFrame copies the slot's position, so the part follows the slider; once pulled out it
 * is free and gives up its slot through MiniGame2.AdjustSliderPositions. On release OnFrame starts
 * Connect or MoveBack, depending on the overlap found in that frame. MiniGame2 has to fill in mg2,
 * Holder, triggerName and ConnectedPosition first.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// A heater part: shrunk in the column at the right until pulled out to the left (1.5 units from its slot),
/// it locks in only on its own place in the oven; let go elsewhere it stays where it is, or goes back to the column.
/// </summary>
public sealed class OvenHeater : Component
{
    public const float PullOut = 1.5f, ColumnScale = 0.37f, HeightLimit = 3.5f;

    public static bool bEnableMove = true;

    static OvenHeater() => StaticState.Register(() => bEnableMove = true);

    public Vector3 ConnectedPosition;
    public string triggerName = "*";
    public Transform? Holder;
    public bool bActive, bIskoriscen, bDrag, bFree;
    public MiniGame2? mg2;

    private SpriteRenderer? Picture => GetComponent<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (!bDrag && !bFree && Holder is not null) Transform.Position = Holder.Position;
        if (!bActive || mg2 is null) return;
        if (!bDrag)
        {
            if (bIskoriscen || !bEnableMove || !KitchenController.PressedOn(SceneObject)) return;
            bDrag = true;
            Transform.Position = KitchenController.PointerWorld;
            // Raises the part above its neighbours; MoveBack takes the 50 off for a part that
            // returns to the column, and Connect sets the order to 1.
            if (Picture is { } picture) picture.OrderInLayer += 50;
            mg2.PartClicked(this);
            return;
        }
        if (!bEnableMove) return;
        var at = KitchenController.PointerWorld;
        Transform.Position = at with { Y = MathF.Min(at.Y, HeightLimit) };
        // With the slot at x = 5 the part comes free once its x is below 3.5. Nothing here clears
        // bFree, so this happens once per part.
        if (!bFree && Holder is not null && Transform.Position.X < Holder.Position.X - PullOut)
        {
            Transform.LocalScale = mg2.startXJDScale;
            bFree = true;
            mg2.AdjustSliderPositions(Holder);
            Holder = null;
        }
        // Worked out anew in each frame of the drag and before the release check, so the drop is
        // judged at the final position.
        bIskoriscen = OnOwnPlace();
        if (Input.PointerHeld) return;
        bDrag = false;
        if (bIskoriscen)
        {
            bActive = false;
            StartRoutine(nameof(Connect));
        }
        else StartRoutine(nameof(MoveBack));
    }

    /// <summary>Whether the part lies over its own place; no other place counts.</summary>
    public bool OnOwnPlace() =>
        World.Find(triggerName)?.GetComponent<Collider2D>() is { } place && GetComponent<Collider2D>() is { } own && own.Overlaps(place);

    public IEnumerator MoveBack()
    {
        yield return Wait.Seconds(0.1f);
        // A free part has no slot to return to and stays where it was dropped.
        if (bIskoriscen || bFree || Holder is null) yield break;
        mg2?.HidePointer();
        for (float pom = 0.05f; pom < 1f; pom += 0.05f)
        {
            Transform.Position += (Holder.Position - Transform.Position) * pom;
            yield return null;
        }
        Transform.Position = Holder.Position;
        if (Picture is { } picture) picture.OrderInLayer -= 50;
    }

    public IEnumerator Connect()
    {
        // Reported before the glide, so the count and the hand are up to date while the part is
        // still moving.
        mg2?.Connected(this);
        for (float pom = 0.05f; pom < 1f; pom += 0.05f)
        {
            Transform.Position += (ConnectedPosition - Transform.Position) * pom;
            yield return null;
        }
        Transform.Position = ConnectedPosition;
        if (Picture is { } picture) picture.OrderInLayer = 1;
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
    }
}
