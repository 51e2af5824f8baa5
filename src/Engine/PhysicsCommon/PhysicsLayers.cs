namespace Playroom.Engine;

/// <summary>
/// The 32 named physics layers and which pairs of layers touch. Layer 0 is "Default"; the app names
/// the others. Every pair collides until the app says otherwise.
/// </summary>
public static class PhysicsLayers
{
    public const int Count = 32;
    public const int AllLayers = -1;

    private static readonly string[] names = new string[Count];
    private static readonly int[] collisionMasks = new int[Count];

    static PhysicsLayers()
    {
        Reset();
        StaticState.Register(Reset);
    }

    /// <summary>Grows whenever the collision matrix changes, so worlds know to refilter.</summary>
    internal static int Version { get; private set; }

    private static void Reset()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        Array.Fill(collisionMasks, AllLayers);
        Version++;
    }

    public static void SetName(int layer, string name)
    {
        if (!IsValid(layer)) { Log.Warning($"Physics layer {layer} is out of range 0..31; name '{name}' ignored."); return; }
        names[layer] = name ?? "";
    }

    public static string LayerToName(int layer) => IsValid(layer) ? names[layer] : "";

    /// <summary>The layer with that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(names, name);
    }

    /// <summary>A mask of the named layers; unknown names are logged and left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer < 0) Log.Warning($"Physics layer '{name}' is not defined.");
            else mask |= 1 << layer;
        }
        return mask;
    }

    public static void SetCollision(int a, int b, bool collide)
    {
        if (!IsValid(a) || !IsValid(b)) { Log.Warning($"Physics layer pair ({a}, {b}) is out of range 0..31."); return; }
        SetBit(a, b, collide);
        SetBit(b, a, collide);
        Version++;
    }

    public static bool Collide(int a, int b) => IsValid(a) && IsValid(b) && (collisionMasks[a] & (1 << b)) != 0;

    /// <summary>The layers that touch <paramref name="layer"/>, as a mask.</summary>
    public static int CollisionMask(int layer) => IsValid(layer) ? collisionMasks[layer] : 0;

    internal static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    private static void SetBit(int row, int column, bool on)
    {
        if (on) collisionMasks[row] |= 1 << column;
        else collisionMasks[row] &= ~(1 << column);
    }

    private static bool IsValid(int layer) => layer is >= 0 and < Count;
}
