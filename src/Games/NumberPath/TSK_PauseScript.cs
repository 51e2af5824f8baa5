using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A pause screen with no behaviour of its own.</summary>
public sealed class TSK_PauseScript : Component
{
    public void Reset() { }
}
