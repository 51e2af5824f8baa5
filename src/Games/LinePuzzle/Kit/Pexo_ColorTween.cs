/*
 * Blends between two colours, looking up the drawn targets again at each Play and recolouring them
 * in Apply.
 */
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Changes the whole colour of what its object draws.</summary>
public sealed class Pexo_ColorTween : Pexo_TweenBase
{
    private readonly TweenColorTargets targets = new();

    public Color fromColor = Color.White;
    public Color toColor = Color.White;

    public override void Play()
    {
        base.Play();
        targets.Find(SceneObject);
    }

    /// <summary>
    /// Each channel, alpha included, is blended separately by the same v.
    /// </summary>
    protected override void Apply(float v) => targets.SetColor(new Color(
        Lerp(fromColor.R, toColor.R, v), Lerp(fromColor.G, toColor.G, v), Lerp(fromColor.B, toColor.B, v), Lerp(fromColor.A, toColor.A, v)));
}
