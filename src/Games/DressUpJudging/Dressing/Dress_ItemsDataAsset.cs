using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>The ordered item templates of one clothing category; an item button names an item by its index.</summary>
public sealed class Dress_ItemsDataAsset
{
    public List<ObjectTemplate> items = [];
}
