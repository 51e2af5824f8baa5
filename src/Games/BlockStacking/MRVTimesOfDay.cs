using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>
/// Moves the stage on to the next time of day each time it starts: one light on, fog and sky in its
/// colour. The index lives outside the scene, so every restart shows the next entry.
/// </summary>
public sealed class MRVTimesOfDay : Component
{
    public static int timeOfDayIndex;

    public List<TimeOfDay> timesOfDay = new();
    public bool changeOnStart = true;

    static MRVTimesOfDay() => StaticState.Register(() => timeOfDayIndex = 0);

    protected override void OnFirstActive()
    {
        if (changeOnStart) NextTimeOfDay();
    }

    public void NextTimeOfDay()
    {
        if (timesOfDay.Count == 0) return;
        foreach (var entry in timesOfDay) entry.light?.SceneObject.SetActive(false);
        timeOfDayIndex = timeOfDayIndex < timesOfDay.Count - 1 ? timeOfDayIndex + 1 : 0;
        var shown = timesOfDay[Math.Clamp(timeOfDayIndex, 0, timesOfDay.Count - 1)];
        shown.light?.SceneObject.SetActive(true);
        SceneLighting.FogColor = shown.fogColor;
        if (Camera.Main is { } camera) camera.BackgroundColor = shown.fogColor;
    }
}
