using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Boot;

/// <summary>Frames the board from its column count: a tilted view with distance fog in 3D, a flat top view otherwise.</summary>
public sealed class Game_Camera : Pexo_ComponentSingletonObject<Game_Camera>
{
    public Camera? mainCamera;
    public GameLevel? gameLevel;
    public bool is3D = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        mainCamera = GetComponent<Camera>();
    }

    protected override void OnFirstActive()
    {
        gameLevel = GameController.instance?.gameLevel;
        if (gameLevel is not null) Frame(gameLevel.xCount);
    }

    public void Frame(int xCount)
    {
        if (mainCamera is null) return;
        if (is3D)
        {
            var (position, fogStart, fogEnd) = Tilted(xCount);
            mainCamera.Orthographic = false;
            Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(60, 45, 0));
            Transform.Position = position;
            SceneLighting.FogOn = true;
            SceneLighting.FogStart = fogStart;
            SceneLighting.FogEnd = fogEnd;
        }
        else
        {
            mainCamera.Orthographic = true;
            mainCamera.OrthographicSize = FlatSize(xCount);
            Transform.Position = new Vector3(0, 5, 0);
            Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(90, 0, 0));
            SceneLighting.FogOn = false;
        }
    }

    /// <summary>The tilted camera's place and fog range: boards up to seven columns share one framing.</summary>
    public static (Vector3 Position, float FogStart, float FogEnd) Tilted(int xCount)
    {
        float a = Math.Max(xCount, 7) - 5;
        return (new Vector3(-(a + 3.6f), 2 * a + 4, -(a + 3.6f)), 2 * a + 11, 2 * a + 15);
    }

    public static float FlatSize(int xCount) => Math.Max(xCount - 2.8f, 3f);
}
