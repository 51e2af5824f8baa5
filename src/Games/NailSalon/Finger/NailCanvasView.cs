using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Games.NailSalon.Finger;

/// <summary>Shows the painting engine's current texture on the nail's picture.</summary>
public sealed class NailCanvasView : Component
{
    public Tintora? engine;
    public RawImage? picture;

    protected override void OnLateFrame()
    {
        if (engine?.tex is { } texture && picture is not null && picture.Texture != texture) picture.Texture = texture;
    }
}
