namespace Playroom.Engine;

/// <summary>What a collider's outline is: a round disc, a closed outline, or an open line of segments.</summary>
internal enum ShapeKind2D { Circle, Polygon, Chain }
