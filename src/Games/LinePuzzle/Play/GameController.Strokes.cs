/*
 * Turns the pointer into lines on the board while the level is in play. Each frame Playing sets
 * the time and hands the cell under the finger to SetClickLatticeGUI, which fixes the stroke's
 * anchor on the first cell and passes each newly entered cell to AddLatticeToLine. That method
 * changes the pair's coordinates in gamingData, then redraws the lines and calls UpdateData.
 * ReleaseStroke judges the board and clears the stroke's state. Views come from latticeGUIMatrix
 * and game state from gamingData, two separate grids matched by coordinate.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle.Play;

public sealed partial class GameController
{
    private void Playing()
    {
        gamingData.gameTime = (int)((Clock.Time - timeNote) * 100f);
        if (Input.PointerPressed)
        {
            SetClickLatticeGUI(CurTouchLatticeGUI());
            if (CrystalLevel) HideAllLatticeExclamation();
        }
        if (Input.PointerHeld || Input.PointerPressed) SetClickLatticeGUI(CurTouchLatticeGUI());
        if (Input.PointerReleased) ReleaseStroke();
    }

    /// <summary>Ends the stroke: wins a finished board, marks uncovered crystals, and forgets the anchor.</summary>
    public void ReleaseStroke()
    {
        if (CrystalLevel)
        {
            // The win is tested on release, so the move that finishes the board does not end the
            // level while the finger is still down.
            if (gamingData.isGetAllCrystal && gamingData.isAllLineComplete) SetGameStatus(GameStatus.GameOver);
            else if (gamingData.isAllLineComplete) ShowLatticeExclamation();
        }
        // The rings go off before clickDownLattice is cleared, since the anchor's item is what
        // finds the pair.
        if (clickDownLattice is { isItemPoint: true }) ShowPairComplete(clickDownLattice.item, false);
        SetClickLatticeGUI(null);
        curTouchLatticeGUI = null;
        clickDownLattice = null;
        // The next stroke starts on the first note. A combeSpeed still at -1 needs no reset: after
        // note 0 the index becomes -1, which AddLatticeToTargetLine turns into 1 with speed 1.
        addLatticeCombeID = 0;
    }

    /// <summary>The cell view under the finger, or nothing.</summary>
    public Game_LatticeGUI? CurTouchLatticeGUI()
    {
        var camera = gameCamera?.mainCamera ?? Camera.Main;
        if (camera is null || !Physics3D.ScreenRaycast(camera, Input.PointerPosition, out var hit)) return null;
        return hit.SceneObject.GetComponent<Game_LatticeGUI>() ?? hit.SceneObject.Transform.Parent?.SceneObject.GetComponent<Game_LatticeGUI>();
    }

    public Game_LatticeGUI? GetLatticeGUI(int x, int y) =>
        latticeGUIMatrix.GetLattice(x, y)?.latticeObject is { } obj && obj.IsAlive() ? obj.GetComponent<Game_LatticeGUI>() : null;

    public GameLevel.TargetPointInfo? GetTargetPointFromItem(Item? thisItem) =>
        thisItem is null ? null : gamingData.targetPoints.Find(p => ReferenceEquals(p.item, thisItem));

    public GameLevel.TargetPointInfo? LatticeInTargetLine(Lattice? thisLattice) =>
        thisLattice is null ? null : gamingData.targetPoints.Find(p => p.ContainsCoord(thisLattice.Coord));

    /// <summary>Joined: more than one cell, and the first and last are different cells of the same item.</summary>
    public bool TargetLineIsComplete(GameLevel.TargetPointInfo? targetPoint) =>
        targetPoint is { lineLatticeCoords.Count: > 1 } && gamingData.IsJoined(targetPoint);

    public void SetClickLatticeGUI(Game_LatticeGUI? clickGUI)
    {
        // A finger resting on one cell ends here; without this test a held pointer would run the
        // stroke rule again every frame.
        if (ReferenceEquals(clickGUI, curTouchLatticeGUI)) return;
        curTouchLatticeGUI?.IsClick(false);
        clickGUI?.IsClick(true);
        curTouchLatticeGUI = clickGUI;
        if (clickDownLattice is null && clickGUI?.lattice is { } touched)
        {
            clickDownLattice = touched;
            var line = LatticeInTargetLine(touched);
            // A press on a cell inside a line moves the anchor to that line's first cell. A press
            // on a plain cell with no line leaves an anchor that AddLatticeToLine refuses for the
            // whole stroke.
            if (line is { lineLatticeCoords.Count: > 0 } && !touched.isItemPoint) clickDownLattice = gamingData.GetLattice(line.FirstLatticeCoord());
            if (clickDownLattice is { isItemPoint: true }) ShowPairComplete(clickDownLattice.item, true);
            Log.Info("Start Line!");
        }
        AddLatticeToLine(clickGUI);
    }

    /// <summary>The stroke rule: extends, cuts or restarts the anchor's pair line at the touched cell.</summary>
    public void AddLatticeToLine(Game_LatticeGUI? addLatticeGUI)
    {
        if (addLatticeGUI?.lattice is not { } viewCell || clickDownLattice is not { isItemPoint: true } anchor) return;
        var c = viewCell.Coord;
        var own = GetTargetPointFromItem(anchor.item);
        if (own is null) return;
        var crossed = gamingData.targetPoints.Find(p => p.ContainsCoord(c));
        // Once the line has begun, another pair's end cell is a wall.
        if (own.lineLatticeCoords.Count > 0 && viewCell.isItemPoint && !ReferenceEquals(viewCell.item, anchor.item)) return;
        // A joined line takes only cells it already holds, so it can be drawn back but not on past
        // its end.
        if (TargetLineIsComplete(own) && !own.ContainsCoord(c)) return;
        // The line crossed may be the anchor's own. The cut comes before LastLatticeCoord is read,
        // so the side test below uses the last cell that remains.
        crossed?.RemoveCoordAtCoords(c);
        bool onAnchor = viewCell.x == anchor.x && viewCell.y == anchor.y;
        if (own.LastLatticeCoord() is { } last && !onAnchor)
        {
            if (Lattice.IsSideLattice(gamingData.GetLattice(c), gamingData.GetLattice(last))) AddLatticeToTargetLine(own, viewCell);
        }
        else
        {
            // Touching the anchor, or having no cells left, starts the line afresh with this one
            // cell.
            own.ClearLineCoords();
            own.AddLineCoords(c);
        }
        DrawTargetLine();
        gamingData.UpdateData();
    }

    /// <summary>Appends the cell and plays the next link note, running up and down the list.</summary>
    public void AddLatticeToTargetLine(GameLevel.TargetPointInfo targetPoint, Lattice addLattice)
    {
        targetPoint.AddLineCoords(addLattice.Coord);
        var clips = gameAudioSetting.linkAudio;
        if (clips.Count == 0) return;
        AudionManger.inter.Play(clips[addLatticeCombeID], false, false);
        // With a single clip the index stays at 0; the turn below would make it -1.
        if (clips.Count < 2) return;
        addLatticeCombeID += combeSpeed;
        if (addLatticeCombeID >= clips.Count)
        {
            // With eight clips the index runs from 0 to 7, then 8 is turned into 6, so the top
            // note is not played twice in a row.
            addLatticeCombeID = clips.Count - 2;
            combeSpeed = -1;
        }
        else if (addLatticeCombeID < 0)
        {
            addLatticeCombeID = 1;
            combeSpeed = 1;
        }
    }

    public void DrawTargetLine()
    {
        var views = AllViews().ToList();
        if (CrystalLevel)
            foreach (var view in views)
            {
                // Everything is reset first, so cells that a cut took off a line get their crystal
                // and white point back.
                view.ShowCrystal();
                view.SetPointColor(Color.White);
            }
        foreach (var point in gamingData.targetPoints)
        {
            if (lineContorller is not null) lineContorller.SetLineComplete(lineContorller.DrawLine(point.item, point.GetLineVectors()));
            if (!CrystalLevel || point.item is null) continue;
            for (int i = 0; i < point.lineLatticeCoords.Count; i++)
            {
                var coord = point.lineLatticeCoords[i];
                if (GetLatticeGUI(coord.x, coord.y) is not { } view) continue;
                view.SetPointColor(point.item.itemColor);
                if (gamingData.GetLattice(coord) is { isItemPoint: true }) continue;
                view.GetCrystal();
                if (i == point.lineLatticeCoords.Count - 1) view.ShowAddEffect(point.item.itemColor);
            }
        }
    }

    public void ShowLatticeExclamation()
    {
        if (!CrystalLevel) return;
        foreach (var view in AllViews())
            if (view.lattice is { } cell && gamingData.GetLattice(cell.Coord) is { } game && !gamingData.OnAnyLine(game)) view.ShowExclamation(true);
    }

    public void HideAllLatticeExclamation()
    {
        foreach (var view in AllViews()) view.ShowExclamation(false);
    }

    private IEnumerable<Game_LatticeGUI> AllViews()
    {
        // Cells without a living object are passed over, such as holes in the board and tiles not
        // yet loaded.
        foreach (var cell in latticeGUIMatrix.lattices)
            if (cell.latticeObject is { } obj && obj.IsAlive() && obj.GetComponent<Game_LatticeGUI>() is { } view) yield return view;
    }

    /// <summary>Switches the completion ring of both end cells of the item's pair.</summary>
    private void ShowPairComplete(Item? item, bool on)
    {
        if (GetTargetPointFromItem(item) is not { } pair) return;
        foreach (var end in new[] { pair.lattice01Coord, pair.lattice02Coord })
            if (end is not null) GetLatticeGUI(end.x, end.y)?.IsComplete(on);
    }
}
