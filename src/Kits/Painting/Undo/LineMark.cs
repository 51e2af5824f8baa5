using System.Numerics;

namespace Playroom.Kits.Painting;

/// <summary>The part of a line one recorded point painted.</summary>
internal enum LinePart
{
    /// <summary>The round start where the line was pressed.</summary>
    Start,

    /// <summary>A segment from the points before.</summary>
    Segment,

    /// <summary>A segment drawn twice, for a finger that moved farther than the brush in one frame.</summary>
    SegmentTwice,

    /// <summary>The round end where the line was lifted.</summary>
    End,
}

/// <summary>
/// What line paint did at one recorded point, with the two points before it that it drew from, and the
/// area lock when it changed since the step's last point.
/// </summary>
internal readonly record struct LineMark(LinePart Part, Vector2 Older, Vector2 Old, LockMaskCopy? Lock = null);
