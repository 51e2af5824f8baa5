using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>One X or O mark of a cell. Objects tagged "cellX" are X marks, all others O marks.</summary>
public sealed class XOScript : Component
{
    public const string XTag = "cellX";

    private bool _isX;

    /// <summary>The component that draws the mark; showing and hiding the mark enables and disables it.</summary>
    public Component? markRenderer;

    public bool IsX => _isX;

    public bool IsShown { get; private set; }

    protected override void OnCreated()
    {
        _isX = SceneObject.CompareTag(XTag);
        SetShown(false);
    }

    public void ShowX() { if (_isX) SetShown(true); }

    public void HideX() { if (_isX) SetShown(false); }

    public void ShowO() { if (!_isX) SetShown(true); }

    public void HideO() { if (!_isX) SetShown(false); }

    private void SetShown(bool shown)
    {
        IsShown = shown;
        if (markRenderer is not null) markRenderer.Enabled = shown;
    }
}
