using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>Panel switching through the panels' fades, and the colour shuffle.</summary>
public static class FVI_ExtentionMethods
{
    /// <summary>Fisher-Yates from the end, on a fresh time-seeded generator of the language library.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = new Random();
        int n = list.Count;
        while (n > 1)
        {
            int k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static void Activate(this SceneObject? target) => target?.GetComponent<FVI_WindowTransition_Fade>()?.Activate();

    public static void Deactivate(this SceneObject? target) => target?.GetComponent<FVI_WindowTransition_Fade>()?.Deactivate();

    public static void Activate(this Transform? target) => target?.SceneObject.Activate();

    public static void Deactivate(this Transform? target) => target?.SceneObject.Deactivate();
}
