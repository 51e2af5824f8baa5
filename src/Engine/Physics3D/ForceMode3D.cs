namespace Playroom.Engine;

/// <summary>
/// How a push is applied: a force (newtons, over the step), an acceleration (ignores mass), an
/// impulse (momentum, at once) or a velocity change (ignores mass, at once).
/// </summary>
public enum ForceMode3D { Force, Acceleration, Impulse, VelocityChange }
