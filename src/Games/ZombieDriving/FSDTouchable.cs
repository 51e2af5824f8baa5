using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>An obstacle or pickup on the street: on contact with the vehicle it sends its message, leaves its effect and goes.</summary>
public sealed class FSDTouchable : Component, ITriggerReceiver3D
{
    public string touchTargetTag = "Player";
    public string touchFunction = "ChangeScore";
    public float functionParameter = 100f;
    public string functionTarget = "GameController";
    public ObjectTemplate? touchEffect;
    public System.Numerics.Vector2 rotationRange = new(0, 360);
    private bool touched;

    protected override void OnFirstActive() =>
        Transform.Rotation = EulerAngles.ToQuaternion(new System.Numerics.Vector3(0, Rng.Range(rotationRange.X, rotationRange.Y), 0));

    public void OnTriggerEntered(Collider3D other)
    {
        // A destroyed object stays until the end of the frame; a second contact in that frame does nothing.
        if (touched || other.SceneObject.Tag != touchTargetTag) return;
        touched = true;
        if (!string.IsNullOrEmpty(touchFunction)) World.FindWithTag(functionTarget)?.SendMessage(touchFunction, functionParameter);
        if (touchEffect is not null) World.Copy(touchEffect, null, Transform.Position, Transform.Rotation);
        World.Destroy(SceneObject);
    }
}
