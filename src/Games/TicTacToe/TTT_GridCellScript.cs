using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>One of the nine board cells: its mark state, and the marks that show it.</summary>
public sealed class TTT_GridCellScript : Component
{
    public const string CellTag = "gridCell";

    public enum CellStates
    {
        empty = 0,
        O = 1,
        X = 2,
    }

    private CellStates _state;
    private List<XOScript> xoScripts = new();
    private bool stateHasChanged;

    /// <summary>Setting O or X asks the board, synchronously, to rescore through an upward message.</summary>
    public CellStates state
    {
        get => _state;
        set
        {
            _state = value;
            stateHasChanged = true;
            if (value != CellStates.empty) SceneObject.SendMessageUpwards("RefreshScores");
        }
    }

    public IReadOnlyList<XOScript> Marks => xoScripts;

    /// <summary>Empties the cell without asking the board to rescore.</summary>
    public void ClearSilently()
    {
        _state = CellStates.empty;
        stateHasChanged = true;
    }

    protected override void OnCreated()
    {
        xoScripts = SceneObject.GetComponentsInChildren<XOScript>(includeInactive: true);
        ClearSilently();
    }

    protected override void OnLateFrame()
    {
        if (!stateHasChanged) return;
        foreach (var mark in xoScripts)
        {
            switch (_state)
            {
                case CellStates.empty:
                    mark.HideO();
                    mark.HideX();
                    break;
                case CellStates.O:
                    mark.ShowO();
                    break;
                case CellStates.X:
                    mark.ShowX();
                    break;
            }
        }
        stateHasChanged = false;
    }
}
