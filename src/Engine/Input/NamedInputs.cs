namespace Playroom.Engine;

/// <summary>
/// Buttons and axes by name: "Fire1" (a touch, the left mouse button, Ctrl), "Submit" (Enter, Space),
/// "Cancel" (Escape); axes "Horizontal" and "Vertical" (arrow keys and A/D, W/S; smoothed or raw) and
/// "Mouse X", "Mouse Y" (pointer movement this frame, or inside a physics step since the previous
/// step, in screen pixels × 0.1).
/// </summary>
internal sealed class NamedInputs
{
    public const float MouseAxisScale = 0.1f;
    private const float Sensitivity = 3f;
    private const float Gravity = 3f;

    private readonly HashSet<string> unknownLogged = new();
    private float horizontal;
    private float vertical;

    public void Update(InputState input, float realDelta)
    {
        horizontal = Smooth(horizontal, RawHorizontal(input), realDelta);
        vertical = Smooth(vertical, RawVertical(input), realDelta);
    }

    public bool Button(InputState input, string name, Func<Key, bool> key, bool pointer) => name switch
    {
        "Fire1" => pointer || key(Key.LeftControl) || key(Key.RightControl),
        "Submit" => key(Key.Enter) || key(Key.Space),
        "Cancel" => key(Key.Escape),
        _ => Unknown(name, "button", false),
    };

    public float Axis(InputState input, string name, bool raw) => name switch
    {
        "Horizontal" => raw ? RawHorizontal(input) : horizontal,
        "Vertical" => raw ? RawVertical(input) : vertical,
        "Mouse X" => input.AxisPointerDelta.X * MouseAxisScale,
        "Mouse Y" => input.AxisPointerDelta.Y * MouseAxisScale,
        _ => Unknown(name, "axis", 0f),
    };

    private static float RawHorizontal(InputState input) =>
        (input.KeyHeld(Key.Right) || input.KeyHeld(Key.D) ? 1 : 0) - (input.KeyHeld(Key.Left) || input.KeyHeld(Key.A) ? 1 : 0);

    private static float RawVertical(InputState input) =>
        (input.KeyHeld(Key.Up) || input.KeyHeld(Key.W) ? 1 : 0) - (input.KeyHeld(Key.Down) || input.KeyHeld(Key.S) ? 1 : 0);

    // Moves toward the raw value; reversing snaps through zero, letting go falls back by gravity.
    private static float Smooth(float current, float target, float dt)
    {
        if (target != 0 && MathF.Sign(target) != MathF.Sign(current) && current != 0) current = 0;
        float rate = target == 0 ? Gravity : Sensitivity;
        float step = rate * dt;
        return Math.Abs(target - current) <= step ? target : current + MathF.Sign(target - current) * step;
    }

    private T Unknown<T>(string name, string kind, T fallback)
    {
        if (unknownLogged.Add(name)) Log.Warning($"Unknown input {kind} \"{name}\"; it reads {fallback}");
        return fallback;
    }
}
