using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The hint layer over the room: a soft veil whose alpha follows the layer's.</summary>
public sealed class HintLayer : Component
{
    public const float VeilStrength = 0.35f;

    public SpriteRenderer? Veil;
    private float alpha;

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = value;
            if (Veil.IsAlive()) Veil!.Color = Color.Black.WithAlpha(value * VeilStrength);
        }
    }
}
