using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Marks where the timer bar stands; no behaviour.</summary>
public sealed class TSK_TimerBarPos : Component
{
}
