/*
 * Generates levels by random search on the board already on screen. Save goes to BackTracking,
 * which borrows the builder's boxes and starts Do. Do alternates two kinds of frame: one draws
 * holes and searches for a path, the next shows, numbers and writes the path found. The search
 * state (listCheck, listA, indexA, demNext) is shared between GetBlock and the recursive Next, so
 * Do renews it before each attempt. An attempt that finds nothing leaves lLA empty, which makes Do
 * try again with other holes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The level author's generator: on the board on screen it makes 200 levels, one a frame at most: random
/// holes, a depth-first path through every other box, numbers along that path; each level is shown
/// and appended to <see cref="Text"/> as one map line.
/// </summary>
public sealed class TSK_SaveFile : Component
{
    public const int LevelCount = 200;
    /// <summary>
    /// Cap on the cells entered in one attempt; without it, a hole layout with no full path could
    /// keep the frame busy for very long.
    /// </summary>
    public const int SearchBudget = 2_000_000;

    /// <summary>
    /// DX is added to the row and DY to the column, so neighbours are tried left, right, up, then
    /// down.
    /// </summary>
    private static readonly int[] DX = [0, 0, -1, 1];
    private static readonly int[] DY = [-1, 1, 0, 0];

    public LineRenderer? line;
    public TSK_TableUnit[,] listScipt = new TSK_TableUnit[0, 0];
    public int row;
    public int col;
    public int numberBlock;
    public int numberNumber;
    public int maxNumber;
    /// <summary>
    /// True for holes and for cells on the path being built; Next only steps onto false ones.
    /// </summary>
    public bool[,] listCheck = new bool[0, 0];
    /// <summary>
    /// Row and column of each path step; only the first indexA entries belong to the current path.
    /// </summary>
    public int[,] listA = new int[0, 2];
    public int indexA;
    public List<int[,]> lLA = new();
    public int demNext;

    private readonly StringBuilder text = new();

    /// <summary>The lines written so far, each ending with a line feed.</summary>
    public string Text => text.ToString();

    /// <summary>True from the start of a run until its 200th level is written.</summary>
    public bool IsRunning { get; private set; }

    public void Save() => BackTracking();

    public void BackTracking()
    {
        lLA = new List<int[,]>();
        if (TSK_MainObjControl.Instant?.cubeCreater is not { } builder) return;
        listScipt = builder.listScipt;
        row = builder.numberRow;
        col = builder.numberCol;
        (numberBlock, numberNumber) = row switch { 4 => (2, 4), 6 => (4, 8), 8 => (7, 10), _ => (14, 16) };
        // Path length is all boxes less the holes: a 4 by 4 board gives 16 - 2 = 14.
        maxNumber = row * col - numberBlock;
        IsRunning = true;
        StartRoutine(Do());
    }

    public IEnumerator Do()
    {
        int t = 0;
        text.Clear();
        lLA.Clear();
        while (true)
        {
            // An empty list means no path is ready, either because a level was just written or
            // because the last attempt failed.
            if (lLA.Count == 0)
            {
                // A successful search leaves its marks and indexA at their full values, so
                // everything is renewed here.
                listCheck = new bool[row, col];
                indexA = 0;
                demNext = 0;
                listA = new int[maxNumber, 2];
                foreach (var box in listScipt) box.ChangeToNormalColor();
                GetBlock(numberBlock);
                yield return Wait.EndOfFrame;
                continue;
            }
            var found = lLA[Rng.Range(0, lLA.Count)];
            var cells = Enumerable.Range(0, maxNumber).Select(i => new TSK_Vec2(found[i, 0], found[i, 1])).ToArray();
            line?.SetPositions(cells.Select(c => listScipt[c.R, c.C].GetPos() + Vector3.UnitY * 0.2f));
            var numbered = InsertNumber(cells, numberNumber);
            AppendLevel(cells, numbered);
            Log.Info($"Finish write map {row} - file {t}");
            yield return Wait.EndOfFrame;
            t++;
            if (t >= LevelCount) break;
            lLA.Clear();
        }
        IsRunning = false;
    }

    public void GetBlock(int numberBlock)
    {
        // Each hole is taken out of this list as it is drawn, so holes are distinct and the start
        // is never one of them.
        var cells = new List<TSK_Vec2>();
        for (int r = 0; r < row; r++)
            for (int c = 0; c < col; c++) cells.Add(new TSK_Vec2(r, c));
        for (int i = 0; i < numberBlock; i++)
        {
            int at = Rng.Range(0, cells.Count);
            var hole = cells[at];
            cells.RemoveAt(at);
            // Marking a hole as visited is what keeps the path out of it.
            listCheck[hole.R, hole.C] = true;
            listScipt[hole.R, hole.C].ChangeToSelectColor();
        }
        var start = cells[Rng.Range(0, cells.Count)];
        Next(start.R, start.C);
    }

    /// <summary>
    /// Depth-first search: takes the cell, tries its free neighbours, and gives the cell back if
    /// the path did not become full.
    /// </summary>
    public void Next(int rA, int cA)
    {
        if (demNext > SearchBudget) return;
        listCheck[rA, cA] = true;
        listA[indexA, 0] = rA;
        listA[indexA, 1] = cA;
        indexA++;
        demNext++;
        for (int i = 0; i < 4; i++)
        {
            int r2 = rA + DX[i], c2 = cA + DY[i];
            if (r2 >= 0 && r2 < row && c2 >= 0 && c2 < col && !listCheck[r2, c2]) Next(r2, c2);
        }
        // Once the path is full no cell is unmarked, so the callers find no further neighbour and
        // each adds the same path again while returning.
        if (indexA >= maxNumber)
        {
            lLA.Add((int[,])listA.Clone());
            return;
        }
        // Backtracking: the cell is freed so that another route can use it.
        listCheck[rA, cA] = false;
        indexA--;
    }

    /// <summary>Numbers the path's first and last cells and some in between, every fourth step apart.</summary>
    public List<TSK_Vec2> InsertNumber(TSK_Vec2[] listVec2, int lenghtNumber)
    {
        foreach (var box in listScipt) box.SetNumber(0);
        int length = listVec2.Length;
        var candidates = new List<TSK_Vec2> { listVec2[0] };
        // With 14 cells this adds steps 4 and 8, giving 0, 4, 8 and 13; with 32 cells there are 9
        // candidates, and one inner one is dropped at random to reach 8.
        for (int i = 4; i < length - 3; i += 4) candidates.Add(listVec2[i]);
        candidates.Add(listVec2[length - 1]);
        while (candidates.Count > lenghtNumber) candidates.RemoveAt(Rng.Range(1, candidates.Count - 1));
        for (int k = 0; k < candidates.Count; k++) listScipt[candidates[k].R, candidates[k].C].SetNumber(k + 1);
        return candidates;
    }

    private void AppendLevel(TSK_Vec2[] path, List<TSK_Vec2> numbered)
    {
        // In the map line -1 is a hole, 0 a plain path box and 1 upward a number, row by row; the
        // route itself is not stored.
        var values = new int[row, col];
        for (int r = 0; r < row; r++)
            for (int c = 0; c < col; c++) values[r, c] = -1;
        foreach (var cell in path) values[cell.R, cell.C] = 0;
        // Comes after the zeros because numbered cells are also on the path.
        for (int k = 0; k < numbered.Count; k++) values[numbered[k].R, numbered[k].C] = k + 1;
        for (int r = 0; r < row; r++)
            for (int c = 0; c < col; c++) text.Append(values[r, c].ToString(CultureInfo.InvariantCulture)).Append(' ');
        text.Append('\n');
    }
}
