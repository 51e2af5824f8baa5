/*
 * Holds timed values sorted by time and writes the one in force to a bound property. BindTo
 * connects the track to a transform, and the resulting Bound remembers the property's value from
 * that moment so that Restore can put it back.
 */
namespace Playroom.Engine;

/// <summary>A property that changes in steps (a sprite, an object's active state): each value holds until the next.</summary>
internal sealed class StepTrack : ClipTrack
{
    private readonly (float Time, object? Value)[] steps;
    private readonly Func<Transform, (Func<object?> Get, Action<object?> Set)?> connect;

    public StepTrack(string path, string property, (float Time, object? Value)[] steps, Func<Transform, (Func<object?>, Action<object?>)?> connect)
        : base(path, property)
    {
        // The sort is stable, so steps with equal times keep their given order and ValueAt returns
        // the last of them.
        this.steps = steps.OrderBy(s => s.Time).ToArray();
        this.connect = connect;
    }

    public override float EndTime => steps.Length == 0 ? 0f : steps[^1].Time;

    public object? ValueAt(float time)
    {
        if (steps.Length == 0) return null;
        // Times before the first step already get its value. With steps at 0.2 and 0.5, time 0.1
        // gives the first value and 0.5 exactly gives the second.
        var value = steps[0].Value;
        foreach (var step in steps)
        {
            if (step.Time > time) break;
            value = step.Value;
        }
        return value;
    }

    protected override BoundTrack? BindTo(Transform target) =>
        steps.Length > 0 && connect(target) is { } channel ? new Bound(this, channel.Get, channel.Set) : null;

    private sealed class Bound : BoundTrack
    {
        private readonly StepTrack track;
        private readonly Action<object?> set;
        private readonly object? original;

        public Bound(StepTrack track, Func<object?> get, Action<object?> set) : base(track.Key)
        {
            this.track = track;
            this.set = set;
            // Must be read before the first Apply, or Restore would bring back an animated value.
            original = get();
        }

        // A step cannot be half-way: the newer pose wins once it weighs at least half.
        public override void Apply(float time, float weight)
        {
            if (weight >= 0.5f) set(track.ValueAt(time));
        }

        public override void Restore() => set(original);
    }
}
