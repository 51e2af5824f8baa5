/*
 * Shows or hides the star object, and on showing runs a scale effect from zero to full size.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A star that pops in from nothing when switched on.</summary>
public sealed class TSK_StarControl : Component
{
    public const float PopSeconds = 0.8f;

    public SceneObject? starObj;

    public void SetActive(bool on)
    {
        if (starObj is null) return;
        starObj.SetActive(on);
        if (!on) return;
        // The effect is given only the end size, so the starting size must be set before it.
        starObj.Transform.LocalScale = Vector3.Zero;
        StartRoutine(TSK_EffectControl.Scale(starObj.Transform, Vector3.One, PopSeconds, null));
    }
}
