using Playroom.Engine;

namespace Playroom.Kits.Painting.Tests.Fakes;

internal sealed class FakeButtonFingers : IButtonFingers
{
    public HashSet<int> Fingers { get; } = new();

    /// <summary>Lets a listed finger go in its lifting frame, as a game that runs before the engine does.</summary>
    public bool LetsGoBeforeTheLift { get; init; }

    public bool Holds(Touch touch) => Fingers.Contains(touch.FingerId) && !(LetsGoBeforeTheLift && touch.Phase == TouchPhase.Ended);
}
