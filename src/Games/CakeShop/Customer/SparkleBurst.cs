using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// A burst of sparkle pictures on the interface: each flies out from the centre in its own direction and
/// fades. Drawn with the interface, so it shows over the screen's panels.
/// </summary>
public sealed class SparkleBurst : Component
{
    public const float FlightTime = 0.6f, Reach = 170f;

    public Image?[] Sparkles = [];

    public bool IsPlaying => Sparkles.Any(s => s is { SceneObject.ActiveSelf: true });

    public void Stop()
    {
        foreach (var sparkle in Sparkles)
        {
            if (sparkle is null) continue;
            Tweens.Kill(sparkle.SceneObject);
            sparkle.SceneObject.SetActive(false);
        }
    }

    /// <summary>Starts again from the centre, whatever was flying.</summary>
    public void Play()
    {
        Stop();
        for (int i = 0; i < Sparkles.Length; i++)
        {
            if (Sparkles[i] is not { } sparkle) continue;
            float angle = MathF.Tau * i / Sparkles.Length + Rng.Range(-0.2f, 0.2f);
            var rect = sparkle.RectTransform;
            rect.LocalPosition = Vector3.Zero;
            sparkle.Alpha = 1f;
            sparkle.SceneObject.SetActive(true);
            float reach = Reach * Rng.Range(0.7f, 1f);
            Tweens.MoveLocal(rect, new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0), FlightTime).SetEase(Ease.OutQuad);
            Tweens.Fade(sparkle, 0f, FlightTime).SetEase(Ease.InQuad).OnComplete(() => sparkle.SceneObject.SetActive(false));
        }
    }
}
