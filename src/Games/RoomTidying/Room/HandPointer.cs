/*
 * Turns a set of named triggers into the hand's tint and scale each late frame; a trigger stays in
 * force until ResetTrigger removes it.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The tutorial's pointing hand: shows itself, presses, holds, lets go and fades by trigger.</summary>
public sealed class HandPointer : Component
{
    public SpriteRenderer? Picture;
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private float fade = 1f;

    public bool IsSet(string trigger) => triggers.Contains(trigger);

    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    protected override void OnLateFrame()
    {
        if (Picture is null) return;
        bool shown = IsSet("tStart") || IsSet("tDrag") || IsSet("tRelease");
        // tFadeOut wins over the shown triggers: fade drops by one per second, stops at 0, and
        // returns to 1 once tStart, tDrag or tRelease is set without it.
        fade = IsSet("tFadeOut") ? Math.Max(0f, fade - Clock.Delta) : shown ? 1f : fade;
        Picture.Color = Color.White.WithAlpha(shown || IsSet("tFadeOut") ? fade : 0.6f);
        float press = IsSet("tDrag") ? 0.85f : IsSet("tStart") ? 0.92f + 0.08f * MathF.Sin(Clock.Time * 8f) : 1f;
        Picture.Transform.LocalScale = new Vector3(press, press, 1);
    }
}
