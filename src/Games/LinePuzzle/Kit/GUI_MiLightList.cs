using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>
/// Marquee lights among its children: every <see cref="speed"/> seconds of game time they either flash
/// (even and odd lights in turn) or move (a window of <see cref="openCount"/> lights steps round).
/// </summary>
public sealed class GUI_MiLightList : Component
{
    public enum LightType
    {
        flash = 0,
        move = 1,
    }

    public bool randomType;
    public LightType lightType = LightType.flash;
    public float speed = 0.3f;
    public float time;
    public List<GUI_Milight> lights = new();
    public float randomTime = 0.8f;
    public float randomTimeNote;
    public bool flashOff;
    public int curLight;
    public int openCount = 7;

    protected override void OnFirstActive()
    {
        lights = SceneObject.GetComponentsInChildren<GUI_Milight>(includeInactive: true);
        Light();
        time = randomTimeNote = Clock.Time;
        if (randomType) RandomLight();
    }

    protected override void OnFrame()
    {
        float now = Clock.Time;
        if (now - time >= speed)
        {
            Light();
            time = now;
        }
        if (randomType && now - randomTimeNote >= randomTime)
        {
            RandomLight();
            randomTimeNote = now;
            randomTime = Rng.Range(2f, 8f);
        }
    }

    public void Light()
    {
        if (lightType == LightType.flash) FlashLight();
        else MoveLight();
    }

    /// <summary>Even lights open and odd ones closed, then the other way round.</summary>
    public void FlashLight()
    {
        for (int i = 0; i < lights.Count; i++) lights[i].SetLightOff((i % 2 == 0) == flashOff);
        flashOff = !flashOff;
    }

    /// <summary>Opens <see cref="openCount"/> lights from <see cref="curLight"/> round the ring, then steps on by one.</summary>
    public void MoveLight()
    {
        int count = lights.Count;
        if (count == 0) return;
        for (int i = 0; i < count; i++)
        {
            int fromStart = ((i - curLight) % count + count) % count;
            lights[i].SetLightOff(fromStart >= openCount);
        }
        curLight = (curLight + 1) % count;
    }

    public void RandomLight() => lightType = Rng.Range(0, 2) == 0 ? LightType.flash : LightType.move;
}
