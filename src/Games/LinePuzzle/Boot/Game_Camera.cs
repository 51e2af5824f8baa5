using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Boot;

/// <summary>
/// Frames the board from its column count: a tilted view with distance fog in 3D, a flat top view otherwise.
/// The tilted view widens from its narrowest angle until the whole board lies in the free band of the
/// screen, between the playing screen's top bar and the bottom strip.
/// </summary>
public sealed class Game_Camera : Pexo_ComponentSingletonObject<Game_Camera>
{
    /// <summary>The tilted view's field of view for the smallest boards.</summary>
    public const float NarrowestView = 34f;

    public Camera? mainCamera;
    public GameLevel? gameLevel;
    public bool is3D = true;

    /// <summary>The free band of the screen as viewport heights (0 at the bottom): the board stays between them.</summary>
    public float freeBottom;
    public float freeTop = 1f;

    protected override void OnCreated()
    {
        base.OnCreated();
        mainCamera = GetComponent<Camera>();
    }

    protected override void OnFirstActive()
    {
        gameLevel = GameController.instance?.gameLevel;
        if (gameLevel is not null) Frame(gameLevel.xCount, gameLevel.yCount);
    }

    public void Frame(int xCount, int yCount)
    {
        if (mainCamera is null) return;
        if (is3D)
        {
            var (position, fogStart, fogEnd) = Tilted(xCount);
            mainCamera.Orthographic = false;
            Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(60, 45, 0));
            Transform.Position = position;
            mainCamera.FieldOfView = FittingView(xCount, yCount, mainCamera.Aspect);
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

    /// <summary>
    /// The narrowest field of view, from <see cref="NarrowestView"/> up, that shows the board's outer tile
    /// corners inside the free band and the screen's width, from where the tilted camera stands.
    /// </summary>
    public float FittingView(int xCount, int yCount, float aspect)
    {
        float needed = MathF.Tan(NarrowestView * MathF.PI / 360f);
        float above = 2 * freeTop - 1, below = 1 - 2 * freeBottom;
        var (forward, up, right) = (Transform.Forward, Transform.Up, Transform.Right);
        foreach (var corner in BoardCorners(xCount, yCount))
        {
            var toCorner = corner - Transform.Position;
            float depth = Vector3.Dot(toCorner, forward);
            float height = Vector3.Dot(toCorner, up) / depth;
            needed = Math.Max(needed, height > 0 ? height / above : -height / below);
            needed = Math.Max(needed, MathF.Abs(Vector3.Dot(toCorner, right) / depth) / aspect);
        }
        return MathF.Atan(needed) * 360f / MathF.PI;
    }

    /// <summary>The board's outer corners: its cells' tiles and the ground blocks under them.</summary>
    private static IEnumerable<Vector3> BoardCorners(int xCount, int yCount)
    {
        float halfX = xCount / 2f, halfZ = yCount / 2f;
        foreach (float y in new[] { GameController.BoardHeight, GameController.BoardHeight - Game_LatticeGUI.GroundDepth })
            foreach (float x in new[] { -halfX, halfX })
                foreach (float z in new[] { -halfZ, halfZ })
                    yield return new Vector3(x, y, z);
    }

    public static float FlatSize(int xCount) => Math.Max(xCount - 2.8f, 3f);
}
