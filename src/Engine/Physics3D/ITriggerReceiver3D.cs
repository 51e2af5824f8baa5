namespace Playroom.Engine;

/// <summary>
/// Implemented by components that want to hear about 3D trigger overlaps of colliders on their object
/// (or on the colliders' body object): entered, staying on every physics step of the overlap, exited.
/// </summary>
public interface ITriggerReceiver3D
{
    void OnTriggerEntered(Collider3D other) { }

    void OnTriggerStaying(Collider3D other) { }

    void OnTriggerExited(Collider3D other) { }
}
