using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// The keys pressed since the last frame, from raylib's queue of key presses. A key pressed and
/// released between two frames never reads as down, but it is in the queue, so it still counts.
/// </summary>
internal static class KeyPresses
{
    public static HashSet<KeyboardKey> Drain()
    {
        var pressed = new HashSet<KeyboardKey>();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)key);
        return pressed;
    }
}
