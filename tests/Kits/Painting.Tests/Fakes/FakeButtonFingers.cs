namespace Playroom.Kits.Painting.Tests.Fakes;

internal sealed class FakeButtonFingers : IButtonFingers
{
    public HashSet<int> Fingers { get; } = new();

    public bool Contains(int fingerId) => Fingers.Contains(fingerId);
}
