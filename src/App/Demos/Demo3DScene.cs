/*
 * Builds a perspective 3D scene in code, one helper method for each exhibit. Build sets up the
 * camera, light and fog first, then calls the helpers, which do not depend on one another.
 * Movement comes from DemoMotion components whose Step callback receives a time t and computes the
 * pose directly from it, so nothing accumulates from frame to frame. The particle burst is the
 * exception and remembers when it is next due.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// A tour of the 3D layer: a lit spinning cube, a scrolling textured floor in fog, a skinned figure
/// waving its arms, a line circle, a trail behind an orbiting ball, particle bursts and a 3D label.
/// </summary>
public static class Demo3DScene
{
    public const string Name = "Demo3D";

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 55;
        view.BackgroundColor = new Color(0.62f, 0.8f, 0.95f);
        camera.Transform.LocalPosition = new Vector3(0, 4, -9);
        camera.Transform.LocalEulerAngles = new Vector3(18, 0, 0);

        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50, 30, 0);
        SceneLighting.AmbientColor = new Color(0.35f, 0.35f, 0.4f);
        SceneLighting.FogOn = true;
        SceneLighting.FogStart = 9;
        SceneLighting.FogEnd = 24;
        // Matching the fog to the background makes the far edge of the floor fade into the sky
        // instead of ending in a visible line.
        SceneLighting.FogColor = view.BackgroundColor;

        AddFloor();
        AddCube();
        AddFigure();
        AddCircle();
        AddTrail();
        AddBurst();
        AddLabel();
    }

    private static void AddFloor()
    {
        var floor = Primitives.Create(PrimitiveKind.Plane, "Floor");
        floor.Transform.LocalScale = new Vector3(3, 1, 3);
        var material = floor.GetComponent<MeshRenderer>()!.SharedMaterial!;
        material.MainTexture = DemoTextures.Checker(64, 2, new Color(0.95f, 0.95f, 0.9f), new Color(0.55f, 0.75f, 0.5f));
        material.MainTextureScale = new Vector2(12, 12);
        // Moves the texture rather than the floor: at t = 4 the offset is 1, a whole repeat of the
        // texture, so the pattern looks as it did at t = 0.
        floor.AddComponent<DemoMotion>().Step = t => material.MainTextureOffset = new Vector2(0, t * 0.25f);
    }

    private static void AddCube()
    {
        var cube = Primitives.Create(PrimitiveKind.Cube, "Cube");
        cube.Transform.LocalPosition = new Vector3(-3, 1.2f, 0);
        cube.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1.4f);
        cube.GetComponent<MeshRenderer>()!.SharedMaterial!.Color = new Color(0.95f, 0.35f, 0.3f);
        // The remainder keeps the angles below 360 as t grows: t = 10 gives 400 and 700, which
        // become 40 and 340.
        cube.AddComponent<DemoMotion>().Step = t => cube.Transform.LocalEulerAngles = new Vector3(t * 40 % 360, t * 70 % 360, 0);
    }

    /// <summary>
    /// The bone objects must exist under the root, with their names and rest positions, before the
    /// skin looks them up and captures its bind poses. The order of BoneNames matters as well: the
    /// first is the body, the next two are the arms parented to it.
    /// </summary>
    private static void AddFigure()
    {
        var root = new SceneObject("Figure");
        root.Transform.LocalPosition = new Vector3(0, 0, 1);
        var body = new SceneObject(DemoFigure.BoneNames[0], root.Transform);
        var left = new SceneObject(DemoFigure.BoneNames[1], body.Transform);
        var right = new SceneObject(DemoFigure.BoneNames[2], body.Transform);
        // Shoulder describes the right side; the left is its mirror image in x.
        left.Transform.LocalPosition = DemoFigure.Shoulder with { X = -DemoFigure.Shoulder.X };
        right.Transform.LocalPosition = DemoFigure.Shoulder;

        var skin = root.AddComponent<SkinnedMeshRenderer>();
        skin.SharedMesh = DemoFigure.Build();
        skin.SharedMaterial = new Material(ShaderCatalog.Lit, "Figure") { Color = new Color(0.4f, 0.75f, 0.45f) };
        skin.Bones = BoneLookup.FindByName(root.Transform, DemoFigure.BoneNames);
        // Captured while the arms are still unrotated, so that pose becomes the one the mesh is
        // deformed from. Calling this after the motion has begun would bake a swing into it.
        skin.CaptureBindPoses();
        root.AddComponent<DemoMotion>().Step = t =>
        {
            float swing = MathF.Sin(t * 4) * 60;
            // The arms turn by opposite angles. Swing runs from -60 to 60, so the left arm goes
            // from -90 to 30 degrees and the right from 90 to -30. Adding 360 first matters
            // because the remainder of a negative number is negative in C#: at swing -60 the left
            // arm gets 270, not -90.
            left.Transform.LocalEulerAngles = new Vector3(0, 0, (swing - 30 + 360) % 360);
            right.Transform.LocalEulerAngles = new Vector3(0, 0, (30 - swing + 360) % 360);
        };
    }

    private static void AddCircle()
    {
        var circle = new SceneObject("Circle");
        circle.Transform.LocalPosition = new Vector3(3, 1.5f, 0);
        var line = circle.AddComponent<LineRenderer>();
        // The points are relative to the object, so the unit circle is centred on its position.
        line.UseWorldSpace = false;
        line.Loop = true;
        line.Width = 0.12f;
        // The gradient ends on the colour it starts with, which hides the seam where the loop
        // closes.
        line.ColorGradient = new ColorGradient((0, new Color(1, 0.8f, 0.1f)), (0.5f, new Color(0.9f, 0.2f, 0.8f)), (1, new Color(1, 0.8f, 0.1f)));
        line.SharedMaterial = new Material(ShaderCatalog.Line, "Circle");
        const int points = 48;
        line.SetPositions(Enumerable.Range(0, points).Select(i =>
        {
            // Steps of 7.5 degrees: i = 12 is 90 degrees, the point (0, 1). The last point stops
            // one step short of the first, and Loop draws the closing segment.
            float a = i * MathF.PI * 2 / points;
            return new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
        }));
    }

    private static void AddTrail()
    {
        var ball = Primitives.Create(PrimitiveKind.Sphere, "Ball");
        ball.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0.4f);
        ball.GetComponent<MeshRenderer>()!.SharedMaterial!.Color = new Color(0.3f, 0.5f, 1f);
        var trail = ball.AddComponent<TrailRenderer>();
        trail.Time = 0.8f;
        trail.StartWidth = 0.3f;
        // Same colour at both ends, but the second has zero alpha, so the trail fades out rather
        // than changing hue.
        trail.ColorGradient = ColorGradient.Between(new Color(0.3f, 0.6f, 1f), new Color(0.3f, 0.6f, 1f, 0));
        trail.SharedMaterial = new Material(ShaderCatalog.Line, "Trail");
        ball.AddComponent<DemoMotion>().Step = t =>
            ball.Transform.LocalPosition = new Vector3(MathF.Cos(t * 2) * 2.2f, 0.5f + MathF.Sin(t * 3) * 0.3f, 1 + MathF.Sin(t * 2) * 2.2f);
    }

    private static void AddBurst()
    {
        var burst = new SceneObject("Burst");
        burst.Transform.LocalPosition = new Vector3(-3, 3, 0);
        var particles = burst.AddComponent<ParticleSystem>();
        // Continuous emission is off, so particles come from the Emit calls below.
        particles.EmissionEnabled = false;
        particles.Shape = EmitterShape.Point;
        particles.StartSpeed = new FloatRange(1.5f, 3f);
        particles.StartLifetime = new FloatRange(1f, 1.6f);
        particles.StartSize = new FloatRange(0.1f, 0.22f);
        particles.StartColor = new Color(1, 0.75f, 0.2f);
        particles.GravityModifier = 0.3f;
        particles.SharedMaterial = new Material(ShaderCatalog.Particles, "Sparks");
        // Captured by the callback, so it keeps its value between calls. Starting at 0 lets the
        // first call emit straight away.
        float next = 0;
        burst.AddComponent<DemoMotion>().Step = t =>
        {
            if (t < next) return;
            particles.Emit(80);
            // Counted from the actual time of the burst, so a late frame delays the following ones
            // instead of bunching them: a burst at 1.52 makes the next due at 3.02.
            next = t + 1.5f;
        };
    }

    private static void AddLabel()
    {
        var label = new SceneObject("Label");
        // Shares the figure's x and z, which places the text directly above it.
        label.Transform.LocalPosition = new Vector3(0, 4.3f, 1);
        var text = label.AddComponent<TextMesh3D>();
        text.Text = "Hello in 3D";
        text.Size = 0.6f;
        text.Color = new Color(0.15f, 0.2f, 0.45f);
    }
}
