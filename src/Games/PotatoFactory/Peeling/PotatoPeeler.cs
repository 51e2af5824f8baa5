using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>A hand peeler of the same build as the hose and blower: over the potato it asks for a stroke and plays its peel clip once.</summary>
public sealed class PotatoPeeler : HandTool
{
    public StateAnimator? animPeeler;

    protected override float TestPeriod => 0.2f;

    protected override void OnPotatoFound(PeelPotatoScene line)
    {
        line.NextPhase(PeelPotatoScene.Peel);
        if (line.peelingPhase > 2) return;
        bIskoriscen = true;
        animPeeler?.Play("Peel");
    }
}
