using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>A vehicle: its health, fuel, speed and turning, its wheels, and what is left when it goes.</summary>
public sealed class FSDPlayer : Component
{
    public float health = 100f;
    public float healthMax;
    public float fuel = 100f;
    public float fuelMax;
    public float speed = 10f;
    public float turnSpeed = 100f;
    public float turnRange = 30f;
    public List<Transform> wheels = new();
    public ObjectTemplate? deathEffect;

    public void Die()
    {
        if (deathEffect is not null) World.Copy(deathEffect, null, Transform.Position, Transform.Rotation);
        World.Destroy(SceneObject);
    }
}
