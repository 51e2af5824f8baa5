namespace Playroom.Kits.Painting;

/// <summary>The fingers that went down over one of the game's buttons; the engine ignores them.</summary>
public interface IButtonFingers
{
    bool Contains(int fingerId);
}
