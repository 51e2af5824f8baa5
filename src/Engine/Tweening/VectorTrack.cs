using System.Numerics;

namespace Playroom.Engine;

/// <summary>Tweens up to four numbers (a position, a scale, a colour, a size or one float) by a getter and a setter.</summary>
internal sealed class VectorTrack : TweenTrack
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private readonly Func<Vector4, Vector4> endFromStart;
    private Vector4 from;
    private Vector4 to;

    public VectorTrack(Func<Vector4> get, Action<Vector4> set, Func<Vector4, Vector4> endFromStart)
    {
        this.get = get;
        this.set = set;
        this.endFromStart = endFromStart;
    }

    public override void Capture()
    {
        from = get();
        to = endFromStart(from);
    }

    public override void Apply(float eased) => set(from + (to - from) * eased);

    public override void Advance()
    {
        var change = to - from;
        from = to;
        to += change;
    }

    public override float Distance => Vector4.Distance(from, to);
}
