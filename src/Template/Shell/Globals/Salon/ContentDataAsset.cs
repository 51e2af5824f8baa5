using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>A nail-salon content group: its title, one picture per item and the items' lock values (1 = locked).</summary>
public sealed class ContentDataAsset
{
    public string name = "";
    public Sprite? title;
    public Sprite?[] content = Array.Empty<Sprite?>();
    public int[] lockedItems = Array.Empty<int>();

    /// <summary>The preference key of the group's locks and the key of its dispatch.</summary>
    public string Key => name.ToLowerInvariant();
}
