using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>One placement of a hidden object in a picture.</summary>
public sealed class QOR_ItemData(Vector3 itemPosition, Vector3 scale, Quaternion rotation, int orderInLayer)
{
    public Vector3 itemPosition = itemPosition;
    public Vector3 scale = scale;
    public Quaternion rotation = rotation;
    public int orderInLayer = orderInLayer;
}

/// <summary>One picture of the hidden-object activity and the placement of every hidden object in it.</summary>
public sealed class QOR_AdvancedLevelData
{
    public Sprite? bgSprite;
    public List<QOR_ItemData> items = [];
}
