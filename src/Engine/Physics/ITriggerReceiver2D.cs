namespace Playroom.Engine;

/// <summary>
/// Implemented by components that want to hear about trigger overlaps of colliders on their object:
/// entered on the first physics step of an overlap, staying on every physics step of it (the first
/// included), exited when it ends or one side is switched off or destroyed.
/// </summary>
public interface ITriggerReceiver2D
{
    void OnTriggerEntered(Collider2D other) { }

    void OnTriggerStaying(Collider2D other) { }

    void OnTriggerExited(Collider2D other) { }
}
