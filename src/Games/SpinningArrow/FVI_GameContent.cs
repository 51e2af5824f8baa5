using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>One ring: the live segments (child 0 under the arrow at angle 0) and the copies the level-end burst throws.</summary>
public sealed class FVI_GameContent : Component
{
    public Transform? playingContent;
    public Transform? animatingContent;

    public int SegmentCount => playingContent?.ChildCount ?? 0;
}
