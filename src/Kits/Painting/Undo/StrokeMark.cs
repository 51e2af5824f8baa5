using System.Numerics;

namespace Playroom.Kits.Painting;

/// <summary>
/// What painting did at one recorded point of a stroke, so that undo and redo do the same: the stamp and
/// by which routine, a second stamp for a finger that moved farther than the brush in one frame, the
/// joining line from the point before, and the area lock when it was rebuilt for this point.
/// </summary>
internal readonly record struct StrokeMark(StampCaller? Stamp, bool StampedAgain, Vector2? JoinFrom, LockMaskCopy? Lock);
