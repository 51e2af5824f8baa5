using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>A frame-rate probe: made on first use, kept across scenes, logging the frame rate every frame.</summary>
public sealed class Pexo_FrameTools : Component
{
    private static Pexo_FrameTools? made;

    public static float frameTime;
    public static float frameRate;

    static Pexo_FrameTools() => StaticState.Register(() =>
    {
        made = null;
        frameTime = 0f;
        frameRate = 0f;
    });

    public static Pexo_FrameTools inter
    {
        get
        {
            if (made.IsAlive()) return made;
            var obj = World.Create("Pexo_FrameTools");
            World.KeepAcrossScenes(obj);
            made = obj.AddComponent<Pexo_FrameTools>();
            return made;
        }
    }

    public static float getFloatFrameRate => frameRate;

    public static int getIntFrameRate => (int)frameRate;

    protected override void OnFrame()
    {
        float now = Clock.RealTime;
        if (now > frameTime) frameRate = 1f / (now - frameTime);
        frameTime = now;
        Log.Info(getIntFrameRate.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The step per frame that covers the distance at <paramref name="speed"/>; none when there is no distance or no frame rate yet.</summary>
    public static float GetValueFromFrameRate(float currentValeu, float targetValue, float speed)
    {
        float distance = targetValue - currentValeu;
        float frames = distance / speed * frameRate;
        return distance == 0f || frames == 0f || !float.IsFinite(frames) ? 0f : distance / frames;
    }
}
