namespace Playroom.Engine;

/// <summary>An object tree described in code, copied into scenes on demand.</summary>
public sealed class ObjectTemplate
{
    private readonly Action<SceneObject> build;

    public ObjectTemplate(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds a fresh tree; created calls run when the surrounding build batch closes.</summary>
    internal SceneObject Build(EngineRuntime runtime, Transform? parent)
    {
        var root = new SceneObject(runtime, Name, parent, null);
        build(root);
        return root;
    }
}
