/*
 * Fills the level list by copying one prototype entry; CreateTable sizes the array and then calls
 * AddItem once per level.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Builds the list's entries once, levels 1 to row × col in order.</summary>
public sealed class TSK_AddSelectItem : Component
{
    public SceneObject? item;
    public int row = 40;
    public int col = 5;
    public TSK_ItemUnit[] listUnit = [];
    public int count;

    public void CreateTable()
    {
        listUnit = new TSK_ItemUnit[row * col];
        count = 0;
        for (int i = 0; i < row * col; i++) AddItem();
    }

    public void AddItem()
    {
        // Without a prototype nothing is added, and the slots of listUnit stay null.
        if (item is null) return;
        var entry = World.Copy(item, Transform);
        entry.Name = $"Entry{count + 1}";
        entry.SetActive(true);
        entry.Transform.LocalScale = System.Numerics.Vector3.One;
        // The unit is on the entry's first child, not on its root. Slots count from 0 and levels
        // from 1, so slot 0 holds level 1.
        var unit = entry.Transform.GetChild(0).SceneObject.GetComponent<TSK_ItemUnit>()!;
        listUnit[count] = unit;
        unit.index = count + 1;
        count++;
    }
}
