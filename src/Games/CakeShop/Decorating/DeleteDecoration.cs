using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The bin's area: notes the decoration over it; the gesture object deletes it when the finger lifts.</summary>
public sealed class DeleteDecoration : Component
{
    public static bool bDelte;
    public static string sDelteName = "";

    static DeleteDecoration() => StaticState.Register(() => (bDelte, sDelteName) = (false, ""));

    private readonly HashSet<string> over = new();

    protected override void OnFirstActive() => bDelte = false;

    // The bin compares its area with the placed decorations each frame: decorations are moved by hand, not by bodies.
    protected override void OnFrame()
    {
        if (GetComponent<Collider2D>() is not { } area) return;
        foreach (var decoration in World.FindAllWithTag(Gameplay4.DecorationTag))
        {
            if (decoration.GetComponent<Collider2D>() is not { } other) continue;
            bool inside = area.Overlaps(other);
            if (inside && over.Add(decoration.Name)) Entered(decoration.Name);
            else if (!inside && over.Remove(decoration.Name)) Exited(decoration.Name);
        }
        over.RemoveWhere(name => World.Find(name) is null);
    }

    public void Entered(string name)
    {
        bDelte = true;
        sDelteName = name;
    }

    public void Exited(string name)
    {
        if (name == sDelteName) bDelte = false;
    }
}
