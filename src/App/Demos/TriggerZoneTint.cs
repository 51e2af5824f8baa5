using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Shows the zone's outline in the busy colour while anything overlaps it.</summary>
internal sealed class TriggerZoneTint : Component, ITriggerReceiver2D
{
    private int overlaps;

    public Color IdleColor { get; set; } = Color.Gray;

    public Color BusyColor { get; set; } = Color.Green;

    protected override void OnCreated() => Paint();

    public void OnTriggerEntered(Collider2D other)
    {
        overlaps++;
        Paint();
    }

    public void OnTriggerExited(Collider2D other)
    {
        overlaps = Math.Max(0, overlaps - 1);
        Paint();
    }

    private void Paint() => GetOrAddComponent<ColliderOutline>().Color = overlaps > 0 ? BusyColor : IdleColor;
}
