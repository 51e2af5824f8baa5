/*
 * Counts the colliders inside a trigger zone and, after each enter or exit callback, pushes the
 * matching colours and caption to whichever of the sprite, outline and label exist.
 */
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Paints the zone's fill, outline and caption in the busy colours while anything overlaps it.</summary>
internal sealed class TriggerZoneTint : Component, ITriggerReceiver2D
{
    private int overlaps;

    public bool IsBusy => overlaps > 0;

    public Color IdleFill { get; set; } = Color.Gray;

    public Color BusyFill { get; set; } = Color.Green;

    public Color IdleOutline { get; set; } = Color.Gray;

    public Color BusyOutline { get; set; } = Color.Green;

    public string IdleCaption { get; set; } = "";

    public string BusyCaption { get; set; } = "";

    public WorldLabel? Caption { get; set; }

    protected override void OnFirstActive() => Paint();

    public void OnTriggerEntered(Collider2D other)
    {
        overlaps++;
        Paint();
    }

    public void OnTriggerExited(Collider2D other)
    {
        // Held at 0 because an exit with no counted enter would leave -1, and the next enter would
        // then reach only 0 and paint an occupied zone as idle.
        overlaps = Math.Max(0, overlaps - 1);
        Paint();
    }

    private void Paint()
    {
        if (GetComponent<SpriteRenderer>() is { } fill) fill.Color = IsBusy ? BusyFill : IdleFill;
        if (GetComponent<ColliderOutline>() is { } outline) outline.Color = IsBusy ? BusyOutline : IdleOutline;
        if (Caption is not null) Caption.Text = IsBusy ? BusyCaption : IdleCaption;
    }
}
