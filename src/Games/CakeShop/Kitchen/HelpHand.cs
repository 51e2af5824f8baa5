using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The pointing hand of a kitchen scene: it fades in and out and glides to where the child should act
/// next, or draws stirring circles. Its fingertip sits a little left of and above the picture's centre, so
/// targets are offset by that.
/// </summary>
public sealed class HelpHand : Component
{
    public const float FadeTime = 0.3f, GlideTime = 1f, CircleTime = 1.2f;
    private static readonly Vector3 FingerOffset = new(0.3f, -0.4f, -1f);

    private Tween? fade, glide;
    private Vector3 circleCentre;
    private float circleRadius, circleAngle;

    /// <summary>Whether the fingertip is going round in circles (the stirring hint).</summary>
    public bool Circling { get; private set; }

    private IAlphaTarget? Picture => SceneObject.GetComponent<SpriteRenderer>();

    /// <summary>Where the fingertip points.</summary>
    public Vector3 Fingertip => Transform.Position - FingerOffset;

    /// <summary>Whether the hand is on screen and mostly opaque.</summary>
    public bool Shown => SceneObject.ActiveSelf && (Picture?.Alpha ?? 0f) > 0.5f;

    public void Show()
    {
        SceneObject.SetActive(true);
        FadeTo(1f);
    }

    /// <summary>Fades out; the hand stays active so a later glide still carries it along.</summary>
    public void Hide() => FadeTo(0f);

    public void HideAtOnce()
    {
        if (Picture is not { } picture) return;
        fade?.Kill();
        picture.Alpha = 0f;
    }

    /// <summary>Glides so the fingertip rests on <paramref name="target"/>; a newer glide replaces an older one.</summary>
    public void GlideTo(Vector3 target, float time = GlideTime, float delay = 0f)
    {
        glide?.Kill();
        Circling = false;
        glide = Tweens.Move(Transform, target + FingerOffset, time).SetDelay(delay);
    }

    /// <summary>Takes the fingertip round a circle about <paramref name="centre"/>, once every <see cref="CircleTime"/>, until the next glide or <see cref="StopCircles"/>.</summary>
    public void DrawCircles(Vector3 centre, float radius)
    {
        glide?.Kill();
        if (!Circling) circleAngle = MathF.PI / 2f;
        (circleCentre, circleRadius, Circling) = (centre, radius, true);
        PlaceOnCircle();
    }

    public void StopCircles() => Circling = false;

    protected override void OnFrame()
    {
        if (!Circling) return;
        circleAngle -= MathF.Tau * Clock.Delta / CircleTime;
        PlaceOnCircle();
    }

    private void PlaceOnCircle() =>
        Transform.Position = circleCentre + new Vector3(MathF.Cos(circleAngle), MathF.Sin(circleAngle), 0) * circleRadius + FingerOffset;

    private void FadeTo(float alpha)
    {
        if (Picture is not { } picture) return;
        fade?.Kill();
        fade = Tweens.Fade(picture, alpha, FadeTime);
    }
}
