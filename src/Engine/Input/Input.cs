using System.Numerics;

namespace Playroom.Engine;

/// <summary>Input as game code reads it this frame.</summary>
public static class Input
{
    private static InputState S => EngineRuntime.Require().Input;

    public static int TouchCount => S.TouchCount;

    public static Touch GetTouch(int index) => S.Touches[index];

    public static IReadOnlyList<Touch> Touches => S.Touches;

    public static bool MultiTouch
    {
        get => S.MultiTouch;
        set => S.MultiTouch = value;
    }

    public static Vector2 PointerPosition => S.PointerPosition;

    public static bool PointerHeld => S.PointerHeld;

    public static bool PointerPressed => S.PointerPressed;

    public static bool PointerReleased => S.PointerReleased;

    public static bool KeyHeld(Key key) => S.KeyHeld(key);

    public static bool KeyPressed(Key key) => S.KeyPressed(key);

    public static bool KeyReleased(Key key) => S.KeyReleased(key);

    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public static bool BackPressed => S.KeyPressed(Key.Escape);
}
