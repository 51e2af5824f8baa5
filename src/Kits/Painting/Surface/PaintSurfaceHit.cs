using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>A paint ray's hit: the collider's object and the texture coordinate (u, v) at the hit.</summary>
public readonly record struct PaintSurfaceHit(SceneObject Collider, System.Numerics.Vector2 TextureCoordinate);
