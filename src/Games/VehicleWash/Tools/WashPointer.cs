using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Where a screen point lands in the wash hall: at a depth from the main camera (the interface plane is 100 away).</summary>
public static class WashPointer
{
    public const float InterfaceDepth = 100f;

    /// <summary>Places the canvases for this frame's screen now, so that interface objects stand at their world positions.</summary>
    public static void SettleCanvases() => EngineRuntime.Current?.FindSystem<CanvasSystem>()?.Settle();

    public static Vector3 World(Vector2 screen, float depth = InterfaceDepth) =>
        Camera.Main is { } camera ? camera.ScreenToWorldPoint(new Vector3(screen, depth)) : new Vector3(screen, 0f);

    public static Vector2 Screen(Vector3 world) =>
        Camera.Main is { } camera ? Flat(camera.WorldToScreenPoint(world)) : Flat(world);

    public static Vector3 Offset(Vector3 position, Vector2 screen)
    {
        var p = World(screen);
        return new Vector3(position.X - p.X, position.Y - p.Y, 0f);
    }

    /// <summary>
    /// A tool's position moved sideways just as far as keeps all of its picture inside the window, so that a tool
    /// let go at an edge can be seen and taken again.
    /// </summary>
    public static Vector3 InsideWindow(Vector3 position, RectTransform picture)
    {
        float half = CanvasSpace.ScreenBounds(picture).Width / 2f;
        if (half <= 0f || 2f * half >= Playroom.Engine.Screen.Width) return position;
        var at = Screen(position);
        float x = Maths.Clamp(at.X, half, Playroom.Engine.Screen.Width - half);
        if (x == at.X) return position;
        return new Vector3(position.X + World(new Vector2(x, at.Y)).X - World(at).X, position.Y, position.Z);
    }

    /// <summary>The first interface element under a screen point whose name starts with <paramref name="prefix"/>.</summary>
    public static SceneObject? FirstHit(Vector2 screen, string prefix)
    {
        foreach (var hit in EventSystem.RaycastAll(screen))
            if (hit.Object is { } obj && obj.Name.StartsWith(prefix, StringComparison.Ordinal)) return obj;
        return null;
    }

    /// <summary>
    /// Of the interface elements under a screen point whose names start with <paramref name="prefix"/>, the one whose
    /// middle is nearest the point: where spots overlap, the spot rubbed is the one the finger is on.
    /// </summary>
    public static SceneObject? NearestHit(Vector2 screen, string prefix) =>
        EventSystem.RaycastAll(screen).Select(hit => hit.Object)
            .Where(obj => obj is not null && obj.Name.StartsWith(prefix, StringComparison.Ordinal))
            .MinBy(obj => Vector2.DistanceSquared(Screen(obj!.Transform.Position), screen));

    /// <summary>A white colour of an alpha, as the fades of the wash targets use.</summary>
    public static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
