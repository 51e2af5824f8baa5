/*
 * Packs the values of its curves into one vector and writes it through a channel that connect
 * supplies for the target. When connect returns null, nothing is bound and ClipBindings skips the
 * track. One track can serve many objects, as the channel and the saved value live in Bound.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>A property of one to four numbers (position, rotation, scale, colour, alpha, fill, any float member) driven by curves.</summary>
internal sealed class CurveTrack : ClipTrack
{
    private readonly Curve[] curves;
    private readonly Func<Transform, PropertyChannel?> connect;

    public CurveTrack(string path, string property, Curve[] curves, Func<Transform, PropertyChannel?> connect) : base(path, property)
    {
        this.curves = curves;
        this.connect = connect;
    }

    /// <summary>
    /// Needs at least one curve, because Max throws on an empty array.
    /// </summary>
    public override float EndTime => curves.Max(c => c.EndTime);

    public Vector4 Evaluate(float time)
    {
        var v = Vector4.Zero;
        // Curve i fills component i, so four is the limit; components without a curve stay 0.
        for (int i = 0; i < curves.Length; i++) v[i] = curves[i].Evaluate(time);
        return v;
    }

    protected override BoundTrack? BindTo(Transform target) => connect(target) is { } channel ? new Bound(this, channel) : null;

    private sealed class Bound : BoundTrack
    {
        private readonly CurveTrack track;
        private readonly PropertyChannel channel;
        private readonly Vector4 original;

        public Bound(CurveTrack track, PropertyChannel channel) : base(track.Key)
        {
            this.track = track;
            this.channel = channel;
            // Read before this binding's first Apply, so Restore can write back the value found at
            // binding.
            original = channel.Get();
        }

        public override void Apply(float time, float weight)
        {
            var value = track.Evaluate(time);
            // Below full weight the current value is part of the mix, so the order in which tracks
            // are applied matters.
            channel.Set(weight >= 1f ? value : channel.Blend(channel.Get(), value, weight));
        }

        public override void Restore() => channel.Set(original);
    }
}
