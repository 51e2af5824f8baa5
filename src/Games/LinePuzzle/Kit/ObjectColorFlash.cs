using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>
/// Pulses the alpha of its image and sprite between <see cref="minValue"/> and <see cref="maxValue"/> in real
/// time, so it goes on while the game is paused; it turns once the alpha has passed a bound.
/// </summary>
public sealed class ObjectColorFlash : Component
{
    public float minValue;
    public float maxValue = 1f;
    public float flashSpeed = 1f;
    public float curAlpha = 1f;
    public float speed = 1f;
    public SpriteRenderer? spriteRender;
    public Image? image;
    public bool startRandom = true;

    protected override void OnFirstActive()
    {
        if (startRandom)
        {
            curAlpha = Rng.Range(minValue, maxValue);
            speed = Rng.Range(0, 2) == 0 ? -1f : 1f;
        }
        image ??= GetComponent<Image>();
        spriteRender ??= GetComponent<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        curAlpha += flashSpeed * speed * Clock.UnscaledDelta;
        if (curAlpha > maxValue) speed = -1f;
        if (curAlpha < minValue) speed = 1f;
        if (image.IsAlive()) image.Alpha = curAlpha;
        if (spriteRender.IsAlive()) spriteRender.Color = spriteRender.Color with { A = curAlpha };
    }
}
