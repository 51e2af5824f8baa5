using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>A bubble spot's animation events: a shown bubble stops answering the sponge, a wiped one leaves its picture off.</summary>
public sealed class BubbleSpot : Component
{
    public void Ready() => Set(image: true, collider: true);

    public void Shown() => Set(image: true, collider: false);

    public void Gone() => Set(image: false, collider: false);

    private void Set(bool image, bool collider)
    {
        if (GetComponent<Image>() is { } picture) picture.Enabled = image;
        if (GetComponent<CircleCollider2D>() is { } circle) circle.Enabled = collider;
    }
}
