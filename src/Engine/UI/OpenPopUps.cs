using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// The pop-up panels a game has opened over its play. Layers drawn above every game (the way back to
/// all the games) step aside while an open pop-up covers them, as the game's own buttons behind the
/// pop-up's backdrop do. A panel counts as open until it is switched off or destroyed.
/// </summary>
public static class OpenPopUps
{
    private static readonly List<SceneObject> panels = new();

    static OpenPopUps() => StaticState.Register(panels.Clear);

    public static void Opened(SceneObject panel)
    {
        if (panel.IsAlive() && !panels.Contains(panel)) panels.Add(panel);
    }

    /// <summary>Whether an open pop-up's rectangle holds this screen point.</summary>
    public static bool Cover(Vector2 screenPoint)
    {
        panels.RemoveAll(p => !p.IsAlive() || !p.ActiveInHierarchy);
        foreach (var panel in panels)
        {
            if (panel.Transform is RectTransform rect && CanvasSpace.ScreenBounds(rect).Contains(screenPoint)) return true;
        }
        return false;
    }
}
