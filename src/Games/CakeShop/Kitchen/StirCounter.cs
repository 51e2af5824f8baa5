namespace Playroom.Games.CakeShop;

/// <summary>
/// Counts stirring steps between the bowl's four rim areas: the first area entered is not counted, the next
/// neighbour fixes the way the batter turns, and only the area after the last counted one in the order
/// 1 → 2 → 3 → 4 → 1 counts, and only coming straight from the last counted area, so stirring backwards
/// or back and forth never counts, whatever the turn. Every fourth step moves the mix on; the 28th ends it.
/// </summary>
public sealed class StirCounter
{
    public const int Steps = 28;
    public const int Undecided = -11, Decided = -10;

    public int startColliderNo = Undecided;
    public int colliderNo = -1;
    public int counter;
    public int RotationDirection = 1;

    private int lastEntered = -1;

    /// <summary>Entering area <paramref name="k"/> (1..4); true when it counted a step.</summary>
    public bool Enter(int k)
    {
        if (startColliderNo == Undecided)
        {
            startColliderNo = -k;
            colliderNo = lastEntered = k;
            return false;
        }
        if (startColliderNo < 0 && startColliderNo != Decided)
        {
            int first = -startColliderNo;
            if (k == (first == 1 ? 4 : first - 1)) (RotationDirection, startColliderNo) = (-1, Decided);
            else if (k == (first == 4 ? 1 : first + 1)) (RotationDirection, startColliderNo) = (1, Decided);
        }
        bool fromLast = lastEntered == colliderNo;
        lastEntered = k;
        if (counter >= Steps || !fromLast || k != (colliderNo == 4 ? 1 : colliderNo + 1)) return false;
        colliderNo = k;
        counter++;
        return true;
    }

    /// <summary>Whether the last counted step moved the mix on (steps 4, 8 … 28).</summary>
    public bool MovesMixOn => counter > 0 && counter % 4 == 0;
}
