/*
 * Turns a level's data into boxes on the board and tells the rest of the game about it.
 * CreateTableUnit retires the old boxes, places new ones through InstantNewBox and GetBox, shares
 * the array with the rules, and then has ApplyData number or block each box and count those to be
 * covered. Camera and level label follow. The player's current path is not cleared here;
 * TSK_GamePlaying.Reset does that. GetIndexBox and GetFullList form a separate random bag.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// Lays out the square board of a level: box (r, c) stands at x = r − (n−1)/2, z = c − (n−1)/2, and the
/// boxes of the last board go back to a pool for the next one.
/// </summary>
public sealed class TSK_CuberCreater : Component
{
    public const float BoxHeight = -0.1f;

    public ObjectTemplate? boxTemplate;
    public int numberRow;
    public int numberCol;
    public TSK_TableUnit[,] listScipt = new TSK_TableUnit[0, 0];
    public float startX;
    public float startZ;
    public int[] newMap = [];
    public List<TSK_TableUnit> listDeactive = new();
    public int stt;
    public List<int> listIntBox = new();

    public void CreateTableUnit(int newRow, int newCol, int indexData)
    {
        // The old boxes must reach the pool before listScipt is replaced, or they could not be
        // reused. On the first call the array is 0 × 0 and the loop does nothing.
        foreach (var box in listScipt)
        {
            if (box is null) continue;
            listDeactive.Add(box);
            box.SceneObject.SetActive(false);
        }
        numberCol = newCol;
        numberRow = newRow;
        listScipt = new TSK_TableUnit[newRow, newCol];
        // Centres the board on the origin: with 4 rows x runs −1.5, −0.5, 0.5, 1.5. Rows advance
        // along x and columns along z.
        startX = -numberRow / 2f + 0.5f;
        startZ = -numberCol / 2f + 0.5f;
        for (int r = 0; r < numberRow; r++)
        {
            for (int c = 0; c < numberCol; c++)
            {
                InstantNewBox(new Vector3(startX, BoxHeight, startZ), r, c);
                startZ += 1;
            }
            startX += 1;
            startZ = -numberCol / 2f + 0.5f;
        }
        var main = TSK_MainObjControl.Instant;
        // The rules look pressed boxes up by row and column in this same array, so they need the
        // new one for each board.
        if (main?.gamePlaying is { } rules) rules.listScipt = listScipt;
        ApplyData(indexData, newRow);
        main?.cam?.ChangeView(newRow);
        TSK_MainCanvas.Main?.inGameScript?.SetLevel(indexData);
    }

    public void InstantNewBox(Vector3 pos, int row, int col)
    {
        var box = GetBox(pos);
        listScipt[row, col] = box;
        // The counter runs on from board to board: a first 4 × 4 board gets 0 to 15 and the next
        // starts at 16.
        box.index = stt++;
        box.row = row;
        box.col = col;
    }

    public TSK_TableUnit GetBox(Vector3 pos)
    {
        if (listDeactive.Count > 0)
        {
            var pooled = listDeactive[^1];
            pooled.SceneObject.SetActive(true);
            // A pooled box may come back selected or blocked, so both looks are reset. Its scale,
            // rotation and parent are left as set when it was made.
            pooled.ChangeToNormalColor();
            pooled.ChangeNormalBox();
            listDeactive.RemoveAt(listDeactive.Count - 1);
            pooled.Transform.Position = pos;
            return pooled;
        }
        var made = boxTemplate is null ? new SceneObject("Box") : World.Copy(boxTemplate);
        made.Transform.Position = pos;
        made.Transform.LocalScale = new Vector3(TSK_GameDefine.boxNormalScale, TSK_GameDefine.boxNormalScale, TSK_GameDefine.boxYScale);
        // Tipped by 90° about x, the box has its local z upright, which is why boxYScale is the
        // third part of the scale.
        made.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(-90, 0, 0));
        // Parented last and with the world placement kept, so the creator's own transform does not
        // shift or scale the box.
        made.Transform.SetParent(Transform, keepWorld: true);
        return made.GetComponent<TSK_TableUnit>() ?? made.AddComponent<TSK_TableUnit>();
    }

    public void ApplyData(int indexData, int map)
    {
        newMap = TSK_Map.getObjectMap(numberCol, indexData).listMap;
        int holes = 0;
        for (int r = 0; r < numberRow; r++)
        {
            for (int c = 0; c < numberCol; c++)
            {
                var box = listScipt[r, c];
                // The map is stored row by row: on a 4-wide board box (2, 1) reads entry 9. A
                // value of −1 is a hole, 0 a plain box, and a higher value its number.
                int value = newMap[r * numberCol + c];
                if (value == -1)
                {
                    box.ChangeBlockBox();
                    box.SetNumber(0);
                    holes++;
                }
                else
                {
                    box.SetNumber(value);
                    box.ChangeNormalBox();
                    box.ChangeToNormalColor();
                }
            }
        }
        if (TSK_MainObjControl.Instant?.gamePlaying is { } rules)
        {
            // Holes cannot be covered, so they do not count towards winning: a 4 × 4 board with 2
            // holes needs 14 boxes.
            rules.totalBox = numberRow * numberCol - holes;
            rules.max = MaxFor(map);
            TSK_MainCanvas.Main?.inGameScript?.SetLenght(0, rules.totalBox);
        }
    }

    /// <summary>One more than the highest number of a board size's levels.</summary>
    public static int MaxFor(int size) => size switch { 4 => 5, 6 => 9, _ => 11 };

    /// <summary>A random index from a bag of 0 … lenght−1, refilled when empty.</summary>
    public int GetIndexBox(int lenght)
    {
        // The length matters just on a refill; until the bag is empty, draws go on from the old
        // one. With 3, the values 0, 1 and 2 each come once before any repeats.
        if (listIntBox.Count == 0) GetFullList(lenght);
        int at = Rng.Range(0, listIntBox.Count);
        int value = listIntBox[at];
        listIntBox.RemoveAt(at);
        return value;
    }

    public void GetFullList(int lenght)
    {
        listIntBox.Clear();
        for (int i = 0; i < lenght; i++) listIntBox.Add(i);
    }
}
