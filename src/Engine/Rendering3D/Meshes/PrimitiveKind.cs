/*
 * Chooses the PrimitiveMeshes shape and supplies default object and material names.
 */
namespace Playroom.Engine;

public enum PrimitiveKind
{
    Cube,
    Sphere,
    Capsule,
    Cylinder,
    Plane,
    Quad,
}
