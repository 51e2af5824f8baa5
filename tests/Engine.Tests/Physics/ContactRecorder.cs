/*
 * Keeps trigger and collision calls in one list, so a test can check their order as well as their
 * number. Triggers write enter, stay and exit, while collisions write hit, touch and part, so
 * Count can tell the two families apart.
 */
namespace Playroom.Engine.Tests.Physics;

/// <summary>Counts the contact calls its object receives, as "kind:other" entries.</summary>
internal sealed class ContactRecorder : Component, ITriggerReceiver2D, ICollisionReceiver2D
{
    public List<string> Calls { get; } = new();

    public int Count(string kind) => Calls.Count(c => c.StartsWith(kind + ":"));

    public void OnTriggerEntered(Collider2D other) => Calls.Add("enter:" + other.Name);

    public void OnTriggerStaying(Collider2D other) => Calls.Add("stay:" + other.Name);

    public void OnTriggerExited(Collider2D other) => Calls.Add("exit:" + other.Name);

    public void OnCollisionEntered(Collision2D collision) => Calls.Add("hit:" + collision.Other.Name);

    public void OnCollisionStaying(Collision2D collision) => Calls.Add("touch:" + collision.Other.Name);

    public void OnCollisionExited(Collision2D collision) => Calls.Add("part:" + collision.Other.Name);
}
