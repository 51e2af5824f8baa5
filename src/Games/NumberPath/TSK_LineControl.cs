/*
 * Keeps the points in listPoint and hands the whole list to the renderer after a point is added or
 * removed, so the drawn line follows the list.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The path drawn as one thick line through the boxes taken.</summary>
public sealed class TSK_LineControl : Component
{
    public LineRenderer? line;
    public List<Vector3> listPoint = new();

    public void AddPoint(Vector3 point)
    {
        listPoint.Add(point);
        line?.SetPositions(listPoint);
    }

    public void RemovePoint()
    {
        // On an empty list the index would be -1 and RemoveAt would throw.
        if (listPoint.Count == 0) return;
        listPoint.RemoveAt(listPoint.Count - 1);
        line?.SetPositions(listPoint);
    }

    public void Reset()
    {
        listPoint = new List<Vector3>();
        if (line is not null) line.PositionCount = 0;
    }
}
