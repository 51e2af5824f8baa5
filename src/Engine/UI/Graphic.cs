using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// An interface element that draws: its colour, whether touches hit it, and a tint that selectables
/// cross-fade (in real time when asked, so fades run while the game is paused).
/// </summary>
public abstract class Graphic : Component, IColorTarget, IAlphaTarget
{
    private Color tint = Color.White;
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeDuration;
    private float fadeElapsed;
    private bool fadeRealTime;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>A material for backends that shade interface elements; null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether touches can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Interface element \"{Name}\" needs a RectTransform.");

    /// <summary>The nearest canvas this element draws in.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>The multiplier a cross-fade currently applies.</summary>
    public Color Tint => tint;

    internal bool IsFading => fadeElapsed < fadeDuration;

    /// <summary>Fades the tint to <paramref name="target"/>; with useAlpha false the alpha stays.</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha = false)
    {
        var to = useAlpha ? target : target with { A = tint.A };
        StartFade(to, duration, ignoreTimeScale);
    }

    /// <summary>Fades only the tint's alpha.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        StartFade(tint with { A = alpha }, duration, ignoreTimeScale);

    private void StartFade(Color to, float duration, bool realTime)
    {
        fadeFrom = tint;
        fadeTo = to;
        fadeRealTime = realTime;
        fadeElapsed = 0;
        fadeDuration = float.IsFinite(duration) ? Math.Max(0, duration) : 0;
        if (fadeDuration == 0) tint = to;
        else SceneObject.Runtime.System<CanvasSystem>().Fading(this);
    }

    internal void StepFade(float gameDelta, float realDelta)
    {
        fadeElapsed += fadeRealTime ? realDelta : gameDelta;
        tint = Color.Lerp(fadeFrom, fadeTo, fadeDuration <= 0 ? 1 : fadeElapsed / fadeDuration);
    }

    /// <summary>Builds the element's triangles in its own rectangle's coordinates.</summary>
    protected internal abstract void BuildGeometry(UiGeometry geometry, Rect rect, Color color);

    /// <summary>Whether a point in the element's local coordinates hits it (the whole rectangle by default).</summary>
    public virtual bool HitsAt(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    /// <summary>The texture its triangles sample; null is plain white.</summary>
    protected internal virtual Texture? MainTexture => null;
}
