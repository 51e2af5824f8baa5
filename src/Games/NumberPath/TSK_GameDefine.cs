/*
 * Holds the parking places of the sliding panels and the scale of the board's boxes.
 */
using System.Numerics;

namespace Playroom.Games.NumberPath;

/// <summary>Constants shared by the board and the result panels.</summary>
public static class TSK_GameDefine
{
    /// <summary>
    /// Interface positions relative to the centre, far enough out to hide a card.
    /// </summary>
    public static readonly Vector2 posRight = new(2000, 0);
    public static readonly Vector2 posLeft = new(-2000, 0);
    public static readonly Vector2 posTop = new(0, 2000);
    public static readonly Vector2 posCenter = new(0, 0);
    public const float boxNormalScale = 0.48f;
    public const float boxYScale = 0.15f;
    public const string pageID = "???";
    public const string pageName = "???";
}
