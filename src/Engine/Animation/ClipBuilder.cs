using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Writes a clip in a few lines. Paths name children below the animated object ("" is the object
/// itself, "Body/Title" a grandchild). Keys are (time, value) pairs; the interpolation in force when a
/// track is added shapes it:
/// <code>
/// var open = new ClipBuilder("Open").Smooth()
///     .Scale("", (0f, Vector3.Zero), (0.3f, Vector3.One))
///     .Alpha("", (0f, 0f), (0.2f, 1f))
///     .Event(0.3f, "MenuOpened")
///     .Build();
/// </code>
/// </summary>
public sealed class ClipBuilder
{
    private readonly string name;
    private readonly List<ClipTrack> tracks = new();
    private readonly List<ClipEvent> events = new();
    private Interpolation interpolation = Interpolation.Linear;
    private float? length;
    private bool looping;

    public ClipBuilder(string name) => this.name = name;

    public ClipBuilder Linear() { interpolation = Interpolation.Linear; return this; }

    public ClipBuilder Smooth() { interpolation = Interpolation.Smooth; return this; }

    public ClipBuilder Loop(bool value = true) { looping = value; return this; }

    /// <summary>Sets the length; by default it is the time of the last key or event.</summary>
    public ClipBuilder Length(float seconds) { length = Math.Max(0f, seconds); return this; }

    public ClipBuilder Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Vector3Track(path, "position", keys, t => Channel(() => t.LocalPosition, v => t.LocalPosition = v));

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public ClipBuilder Rotation(string path, params (float Time, Vector3 Value)[] keys) =>
        Vector3Track(path, "rotation", keys, t => Channel(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, angles: true));

    public ClipBuilder Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Vector3Track(path, "scale", keys, t => Channel(() => t.LocalScale, v => t.LocalScale = v));

    /// <summary>The colour of the first <see cref="IColorTarget"/> on the object.</summary>
    public ClipBuilder Color(string path, params (float Time, Color Value)[] keys)
    {
        var curves = new Curve[4];
        for (int i = 0; i < 4; i++) curves[i] = CurveOf(keys.Select(k => (k.Time, k.Value.ToVector4()[i])));
        return Add(new CurveTrack(path, "color", curves, t => t.SceneObject.GetComponent<IColorTarget>() is { } c
            ? new PropertyChannel(() => c.Color.ToVector4(), v => c.Color = new Color(v.X, v.Y, v.Z, v.W))
            : null));
    }

    /// <summary>The opacity of the first <see cref="IAlphaTarget"/> on the object (an image, text, sprite renderer or canvas group).</summary>
    public ClipBuilder Alpha(string path, params (float Time, float Value)[] keys) =>
        FloatTrack(path, "alpha", keys, t => t.SceneObject.GetComponent<IAlphaTarget>() is { } a ? (() => a.Alpha, v => a.Alpha = v) : null);

    public ClipBuilder Fill(string path, params (float Time, float Value)[] keys) =>
        FloatTrack(path, "fill", keys, t => t.SceneObject.GetComponent<IFillTarget>() is { } f ? (() => f.FillAmount, v => f.FillAmount = v) : null);

    /// <summary>Any public float field or property <paramref name="member"/> of the component of type T on the object.</summary>
    public ClipBuilder Float<T>(string path, string member, params (float Time, float Value)[] keys) where T : class =>
        FloatTrack(path, typeof(T).FullName + "." + member, keys, t =>
        {
            if (t.SceneObject.GetComponent<T>() is not { } component || FloatMember.Find(component.GetType(), member) is not { } m) return null;
            return (() => m.Get(component), v => m.Set(component, v));
        });

    /// <summary>Swaps the picture of the first <see cref="ISpriteTarget"/> on the object.</summary>
    public ClipBuilder Sprite(string path, params (float Time, object? Sprite)[] keys) =>
        Add(new StepTrack(path, "sprite", keys, t => t.SceneObject.GetComponent<ISpriteTarget>() is { } s
            ? (() => s.Sprite, v => s.Sprite = v)
            : null));

    /// <summary>Switches the object at the path on and off.</summary>
    public ClipBuilder Active(string path, params (float Time, bool Active)[] keys) =>
        Add(new StepTrack(path, "active", keys.Select(k => (k.Time, (object?)k.Active)).ToArray(),
            t => (() => t.SceneObject.ActiveSelf, v => t.SceneObject.SetActive(v is true))));

    /// <summary>Calls a public method by name on the animated object's components when play passes the time.</summary>
    public ClipBuilder Event(float time, string method) { events.Add(new ClipEvent(time, method, MessageArgument.None)); return this; }

    /// <summary>An event with one argument: an int, float, string or object.</summary>
    public ClipBuilder Event(float time, string method, object? argument) { events.Add(new ClipEvent(time, method, MessageArgument.Of(argument))); return this; }

    public Clip Build()
    {
        float end = Math.Max(tracks.Count == 0 ? 0f : tracks.Max(t => t.EndTime), events.Count == 0 ? 0f : events.Max(e => e.Time));
        return new Clip(name, length ?? end, looping, tracks.ToArray(), events.OrderBy(e => e.Time).ToArray());
    }

    private ClipBuilder Vector3Track(string path, string property, (float Time, Vector3 Value)[] keys, Func<Transform, PropertyChannel?> connect) =>
        Add(new CurveTrack(path, property, new[]
        {
            CurveOf(keys.Select(k => (k.Time, k.Value.X))),
            CurveOf(keys.Select(k => (k.Time, k.Value.Y))),
            CurveOf(keys.Select(k => (k.Time, k.Value.Z))),
        }, connect));

    private ClipBuilder FloatTrack(string path, string property, (float Time, float Value)[] keys, Func<Transform, (Func<float> Get, Action<float> Set)?> connect) =>
        Add(new CurveTrack(path, property, new[] { CurveOf(keys) }, t => connect(t) is { } c
            ? new PropertyChannel(() => new Vector4(c.Get(), 0f, 0f, 0f), v => c.Set(v.X))
            : null));

    private static PropertyChannel Channel(Func<Vector3> get, Action<Vector3> set, bool angles = false) =>
        new(() => new Vector4(get(), 0f), v => set(new Vector3(v.X, v.Y, v.Z)), angles);

    private Curve CurveOf(IEnumerable<(float Time, float Value)> keys) => Curve.FromPoints(interpolation, keys.ToArray());

    private ClipBuilder Add(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }
}
