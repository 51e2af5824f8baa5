/*
 * Ties a transform, a list of components and an active state together, and reports each change to
 * the runtime. Construction registers the object with the ObjectRegistry, whose version rises when
 * components come or go. ActiveInHierarchy is a cached result of ActiveSelf and the parent's
 * state; SetActive and parent changes refresh it down the tree, and Lifecycle turns each flip into
 * component calls. Component lookups read the list directly and skip destroyed entries, while
 * messages are passed on to the runtime's dispatcher.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A named thing in a scene: a transform in the hierarchy plus any number of components, switched on
/// and off as a whole.
/// </summary>
public sealed class SceneObject : EngineObject
{
    /// <summary>
    /// Kept in the order of adding, which decides which match GetComponent returns first.
    /// </summary>
    private readonly List<Component> components = new();
    private string name;

    /// <summary>Creates an object in the scene being built, or in the active scene at run time.</summary>
    public SceneObject(string name = "Object", Transform? parent = null, Transform? transform = null)
        : this(EngineRuntime.Require(), name, parent, transform) { }

    internal SceneObject(EngineRuntime runtime, string name, Transform? parent, Transform? transform)
    {
        Runtime = runtime;
        this.name = name;
        Transform = transform ?? new Transform();
        // The back reference must be set before registering and parenting, because the registry
        // and the active state reach objects through their transforms.
        Transform.SceneObject = this;
        Game = runtime.CreationGame;
        // Registers as a root first, even with a parent; OnParentChanged in the registry takes it
        // off the root list once it has one.
        runtime.Objects.Register(this);
        // ActiveInHierarchy starts false, so a root needs this recompute to become active; with a
        // parent that is left to SetParent.
        if (parent is not null) Transform.SetParent(parent, keepWorld: false);
        else RecomputeActive();
    }

    internal EngineRuntime Runtime { get; }

    public override string Name
    {
        get => name;
        set => name = value;
    }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer, 0..31.</summary>
    public int Layer
    {
        get => layer;
        // Out-of-range values are clamped rather than rejected: 40 becomes 31 and -1 becomes 0.
        set => layer = Math.Clamp(value, 0, 31);
    }
    private int layer;

    public Transform Transform { get; }

    /// <summary>The mini-game this object belongs to (null for the launcher and shared objects).</summary>
    public string? Game { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Marked to live until the application ends, across scene loads.</summary>
    public bool SurvivesSceneChanges { get; internal set; }

    /// <summary>
    /// Gives -1 when the object is not a root.
    /// </summary>
    internal int RootIndex => Runtime.Objects.RootIndexOf(this);

    /// <summary>
    /// Does nothing for an object that is not a root; the index is clamped to the list after the
    /// object has been taken out.
    /// </summary>
    internal void SetRootIndex(int index) => Runtime.Objects.MoveRoot(this, index);

    /// <summary>
    /// A view of the live list, not a snapshot: adding or removing a component while enumerating it
    /// throws.
    /// </summary>
    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool active)
    {
        // Under an inactive parent only ActiveSelf changes here; ActiveInHierarchy stays false and
        // no component is called until the parent is switched on.
        if (IsDestroyed || ActiveSelf == active) return;
        ActiveSelf = active;
        RecomputeActive();
    }

    internal void OnParentChanged(bool wasActive)
    {
        Runtime.Objects.OnParentChanged(this);
        // The caller passes the state from before the move, so moving between two active parents
        // causes no disabled and enabled calls.
        if (wasActive != ComputeActive()) RecomputeActive();
    }

    /// <summary>
    /// Reads the parent's cached state instead of climbing to the root, so a parent must be updated
    /// before its children.
    /// </summary>
    private bool ComputeActive() => ActiveSelf && (Transform.Parent is null || Transform.Parent.SceneObject.ActiveInHierarchy);

    private void RecomputeActive()
    {
        bool now = ComputeActive();
        // Stops the walk where nothing flips: a child with ActiveSelf false stays inactive when
        // its parent is switched on, and its whole subtree is left alone.
        if (now == ActiveInHierarchy) return;
        // Stored before the lifecycle calls, since Lifecycle checks it before waking a component
        // and the children read it next.
        ActiveInHierarchy = now;
        if (now) Runtime.Lifecycle.Activated(this);
        else Runtime.Lifecycle.Deactivated(this);
        // Works on a snapshot because the component calls made along the way may add, move or
        // remove children.
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.RecomputeActive();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type.", nameof(type));
        // The type also needs a public parameterless constructor, or Activator throws.
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Adds an already constructed component (used by copies and code-built scenes).</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        component.Attach(this);
        components.Add(component);
        Runtime.Objects.Changed();
        // Comes last because outside a batch it runs the created and enabled calls at once, and
        // these may already look the component up on its object.
        Runtime.Lifecycle.Added(component);
        return component;
    }

    /// <summary>
    /// T may be an interface or base class. Disabled components and those on inactive objects count
    /// too.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// A component of a derived type satisfies the request, so nothing is added then.
    /// </summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of type T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var t in Transform.SelfAndDescendants())
        {
            var obj = t.SceneObject;
            if (!includeInactive && !obj.ActiveInHierarchy) continue;
            var c = obj.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var t in Transform.SelfAndDescendants())
        {
            var obj = t.SceneObject;
            if (!includeInactive && !obj.ActiveInHierarchy) continue;
            list.AddRange(obj.GetComponents<T>());
        }
        return list;
    }

    /// <summary>First component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        // An inactive object is skipped but the climb goes on, since its ancestors can still be
        // active: a switched-off child finds a component on its active parent.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.SceneObject.ActiveInHierarchy) continue;
            var c = t.SceneObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = Transform; t is not null; t = t.Parent)
            if (includeInactive || t.SceneObject.ActiveInHierarchy) list.AddRange(t.SceneObject.GetComponents<T>());
        return list;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Calls the public method <paramref name="method"/> on every enabled component of this object,
    /// synchronously; a method that is a routine starts that routine.
    /// </summary>
    public bool SendMessage(string method, MessageMode mode = MessageMode.NoReceiverRequired) =>
        Runtime.Messages.Send(this, method, MessageArgument.None, mode, upwards: false);

    /// <summary>
    /// A MessageMode given alone as the second value selects the overload without an argument; to
    /// send one as the payload, name the parameter argument.
    /// </summary>
    public bool SendMessage(string method, object? argument, MessageMode mode = MessageMode.NoReceiverRequired) =>
        Runtime.Messages.Send(this, method, MessageArgument.Of(argument), mode, upwards: false);

    /// <summary>Like SendMessage, to this object and then each of its ancestors.</summary>
    public bool SendMessageUpwards(string method, MessageMode mode = MessageMode.NoReceiverRequired) =>
        Runtime.Messages.Send(this, method, MessageArgument.None, mode, upwards: true);

    public bool SendMessageUpwards(string method, object? argument, MessageMode mode = MessageMode.NoReceiverRequired) =>
        Runtime.Messages.Send(this, method, MessageArgument.Of(argument), mode, upwards: true);

    internal void RemoveComponent(Component component)
    {
        // Only unlists the component; its disabled and destroyed calls are made by
        // Lifecycle.Destroy.
        if (components.Remove(component)) Runtime.Objects.Changed();
    }

    /// <summary>
    /// The live list itself. Lifecycle copies it before running component calls, which may change
    /// it during the loop.
    /// </summary>
    internal List<Component> ComponentList => components;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
