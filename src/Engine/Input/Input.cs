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

    public static Vector2 PointerDelta => S.PointerDelta;

    public static Vector2 ScrollDelta => S.ScrollDelta;

    /// <summary>Named buttons: "Fire1", "Submit", "Cancel".</summary>
    public static bool ButtonHeld(string name) => S.ButtonHeld(name);

    public static bool ButtonPressed(string name) => S.ButtonPressed(name);

    public static bool ButtonReleased(string name) => S.ButtonReleased(name);

    /// <summary>Named axes: "Horizontal", "Vertical" (smoothed), "Mouse X", "Mouse Y" (screen pixels × 0.1 this step).</summary>
    public static float Axis(string name) => S.Axis(name);

    public static float AxisRaw(string name) => S.AxisRaw(name);

    /// <summary>The accelerometer in g (a stand-in on the desktop: the arrow keys).</summary>
    public static System.Numerics.Vector3 Acceleration => S.Acceleration;

    /// <summary>Asks the device to vibrate; there is no vibration here, so it only logs.</summary>
    public static void Vibrate() => Log.Info("Vibrate requested (no vibration on this device)");

    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public static bool BackPressed => S.KeyPressed(Key.Escape);

    /// <summary>A question over the game takes the back key while it is open; the game then does not see it.</summary>
    public static void BeginBackKeyQuestion() => S.BeginBackKeyQuestion();

    public static void EndBackKeyQuestion() => S.EndBackKeyQuestion();

    /// <summary>The back key went down this frame while a question held it.</summary>
    public static bool QuestionBackPressed => S.QuestionBackPressed;
}
