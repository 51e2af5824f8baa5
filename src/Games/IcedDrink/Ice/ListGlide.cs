namespace Playroom.Games.IcedDrink;

/// <summary>A list moved by two held arrows; let go, it glides on and slows by 5 % a frame, only inside 0..1.</summary>
public static class ListGlide
{
    public const float Slowing = 0.95f;
    public const float Rest = 0.05f;

    public static float Step(float p, float dt, float speed, bool prevHeld, bool nextHeld, ref float inertia)
    {
        if ((prevHeld || inertia < -Rest) && p > 0f)
        {
            if (prevHeld) return p - dt * speed;
            p += dt * inertia;
            inertia *= Slowing;
            return p;
        }
        if ((nextHeld || inertia > Rest) && p < 1f)
        {
            if (nextHeld) return p + dt * speed;
            p += dt * inertia;
            inertia *= Slowing;
        }
        return p;
    }
}
