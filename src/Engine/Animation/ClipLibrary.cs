using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Ready clips the games share. They animate the object itself (path ""): its scale, rotation or
/// position and the alpha of its <see cref="IAlphaTarget"/> (a canvas group on a panel, an image).
/// </summary>
public static class ClipLibrary
{
    /// <summary>A pop-up grows from nothing with a small overshoot while fading in; the event (if any) fires at its end.</summary>
    public static Clip PopUpArrive(float duration = 0.35f, string? endEvent = "MenuOpened") =>
        WithEvent(new ClipBuilder("PopUpArrive").Smooth()
            .Scale("", (0f, Vector3.Zero), (duration * 0.7f, new Vector3(1.08f)), (duration, Vector3.One))
            .Alpha("", (0f, 0f), (duration * 0.5f, 1f)), duration, endEvent);

    /// <summary>A pop-up swells a little, then shrinks away while fading out; the event (if any) fires at its end.</summary>
    public static Clip PopUpDepart(float duration = 0.3f, string? endEvent = "MenuClosed") =>
        WithEvent(new ClipBuilder("PopUpDepart").Smooth()
            .Scale("", (0f, Vector3.One), (duration * 0.3f, new Vector3(1.08f)), (duration, Vector3.Zero))
            .Alpha("", (duration * 0.5f, 1f), (duration, 0f)), duration, endEvent);

    /// <summary>A wobble about the screen axis that dies down, ending level.</summary>
    public static Clip Shake(float duration = 0.5f, float degrees = 12f)
    {
        const int swings = 6;
        var keys = new (float, Vector3)[swings + 1];
        for (int i = 0; i <= swings; i++)
        {
            float fade = 1f - i / (float)swings;
            float angle = i == swings ? 0f : (i % 2 == 0 ? degrees : -degrees) * fade;
            keys[i] = (duration * i / swings, new Vector3(0f, 0f, angle));
        }
        return new ClipBuilder("Shake").Smooth().Rotation("", keys).Build();
    }

    /// <summary>Grows and shrinks by <paramref name="amount"/> around a resting scale, looping.</summary>
    public static Clip Pulse(float period = 1f, float amount = 0.1f, float restScale = 1f) =>
        new ClipBuilder("Pulse").Smooth().Loop()
            .Scale("", (0f, new Vector3(restScale)), (period / 2f, new Vector3(restScale * (1f + amount))), (period, new Vector3(restScale)))
            .Build();

    /// <summary>Fades out and back in once a period, looping.</summary>
    public static Clip Blink(float period = 0.5f) =>
        new ClipBuilder("Blink").Loop().Alpha("", (0f, 1f), (period / 2f, 0f), (period, 1f)).Build();

    /// <summary>Slides from <paramref name="distance"/> beyond an edge to its resting local position, easing out.</summary>
    public static Clip SlideIn(ScreenEdge edge, float distance, Vector3 rest, float duration = 0.4f)
    {
        var offset = edge switch
        {
            ScreenEdge.Left => new Vector3(-distance, 0f, 0f),
            ScreenEdge.Right => new Vector3(distance, 0f, 0f),
            ScreenEdge.Top => new Vector3(0f, distance, 0f),
            _ => new Vector3(0f, -distance, 0f),
        };
        return new ClipBuilder("SlideIn" + edge).Smooth().Position("", (0f, rest + offset), (duration, rest)).Build();
    }

    public static Clip FadeIn(float duration = 0.3f) => new ClipBuilder("FadeIn").Alpha("", (0f, 0f), (duration, 1f)).Build();

    public static Clip FadeOut(float duration = 0.3f) => new ClipBuilder("FadeOut").Alpha("", (0f, 1f), (duration, 0f)).Build();

    /// <summary>A quick press: down to <paramref name="depth"/> of the size and back.</summary>
    public static Clip ButtonPress(float duration = 0.15f, float depth = 0.9f) =>
        new ClipBuilder("ButtonPress").Smooth()
            .Scale("", (0f, Vector3.One), (duration / 2f, new Vector3(depth)), (duration, Vector3.One))
            .Build();

    private static Clip WithEvent(ClipBuilder builder, float duration, string? endEvent) =>
        (endEvent is null ? builder : builder.Event(duration, endEvent)).Length(duration).Build();
}
