namespace Playroom.Engine;

/// <summary>Implemented by components that want to hear about solid contacts of colliders on their object.</summary>
public interface ICollisionReceiver2D
{
    void OnCollisionEntered(Collision2D collision) { }

    void OnCollisionStaying(Collision2D collision) { }

    void OnCollisionExited(Collision2D collision) { }
}
