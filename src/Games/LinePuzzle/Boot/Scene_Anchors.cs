/*
 * Moves its object once, on first activation, to just outside an upper board corner found from the
 * current level's size, or leaves it in place when there is no level.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Boot;

/// <summary>Puts a decoration at a corner of the board.</summary>
public sealed class Scene_Anchors : Component
{
    public enum Anchors
    {
        Midder = 0,
        LeftUp = 1,
        Up = 2,
        RightUp = 3,
        Left = 4,
        Right = 5,
        LeftBottom = 6,
        Bottom = 7,
        RightBottom = 8,
    }

    public Anchors anchors;
    public GameLevel? gameLevel;

    protected override void OnFirstActive()
    {
        gameLevel = GameController.instance?.gameLevel;
        if (gameLevel is null) return;
        // Cells count from 0, so a 5 by 6 board puts RightUp at (5, 0, 6) and LeftUp at (-1, 0,
        // 6), one step past the corner cells.
        if (anchors == Anchors.RightUp) Transform.Position = new Vector3(gameLevel.xCount, 0, gameLevel.yCount);
        else if (anchors == Anchors.LeftUp) Transform.Position = new Vector3(-1, 0, gameLevel.yCount);
    }
}
