/*
 * Holds one box's cell, number and state, and keeps its look in step with them. Pointer contact is
 * only passed on: gamePlaying decides what it means and can change the box through the state,
 * colour and move methods. Look and state are partly separate, so callers must pick the method
 * that changes what they need. Vertical moves run as a single named routine, guarded by two
 * direction flags.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// One box of the board: a face or the hole look, its number as 3D text, its colour; while a level is
/// played, every frame a finger or a held mouse button is over it, it reports itself to the rules.
/// </summary>
public sealed class TSK_TableUnit : Component, IPointerReceiver
{
    public const string ColorProperty = "_Color";
    public const string NumberLayer = "Number";

    public enum State
    {
        Free = 0,
        Select = 1,
        Block = 2,
    }

    public int row;
    public int col;
    public int index;
    public int tableNumber;
    public State state;
    public SceneObject? faceObj;
    public SceneObject? blokObj;
    public MeshRenderer? faceRender;
    public Material? faceMat;
    public Color normalColor = Color.White;
    public Color selectColor = Color.White;
    public TextMesh3D? text;
    public TextMesh3D? numberRender;
    /// <summary>
    /// Number 1 takes entry 0; with 5 colours, number 6 gives (5 + 40) % 5 = 0 and so repeats the
    /// first.
    /// </summary>
    public Color[] listColor = [];
    /// <summary>
    /// The up and down heights are world y positions, not offsets from where the box stands.
    /// </summary>
    public float up = 0.2f;
    public float down = -0.1f;
    public float duration = 0.2f;
    /// <summary>
    /// Each flag is true only while a move in its direction is under way, not while the box rests
    /// there.
    /// </summary>
    public bool isMoveUp;
    public bool isMoveDown;

    protected override void OnCreated()
    {
        faceMat = faceRender?.Material;
        if (numberRender is not null) numberRender.SortingLayerName = NumberLayer;
    }

    public void OnPointerOver()
    {
        // Ignores the pointer outside play and under the tutorial overlay.
        if (TSK_MainState.state != TSK_MainState.State.Ingame || TSK_TutorialScript.IsShowing) return;
        // A mouse moving with no button held is only pointing; the path is drawn by dragging.
        if (!Input.PointerHeld) return;
        TSK_MainObjControl.Instant?.gamePlaying?.TableUnitPress(new TSK_Vec2(row, col), IsFree(), tableNumber);
    }

    public void SetNumber(int number)
    {
        // 0 means no number and hides the text; the value is kept even when there is no text
        // object.
        tableNumber = number;
        if (text is null) return;
        text.SceneObject.SetActive(number != 0);
        if (number == 0) return;
        text.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A number beyond the colour table wraps round it.
        if (listColor.Length > 0) text.Color = listColor[(number - 1 + listColor.Length * 8) % listColor.Length];
    }

    /// <summary>
    /// Changes only the look; state stays as it was, unlike ChangeBlockBox, which also sets Block.
    /// </summary>
    public void ChangeNormalBox()
    {
        faceObj?.SetActive(true);
        blokObj?.SetActive(false);
    }

    public void ChangeBlockBox()
    {
        state = State.Block;
        faceObj?.SetActive(false);
        blokObj?.SetActive(true);
    }

    public void ChangeToNormalColor()
    {
        // State and colour change together here, while SetFree and SetSelect leave the colour
        // alone.
        state = State.Free;
        faceMat?.SetColor(ColorProperty, normalColor);
    }

    public void ChangeToSelectColor()
    {
        state = State.Select;
        faceMat?.SetColor(ColorProperty, selectColor);
    }

    public void Reset() => ChangeToNormalColor();

    public void SetValue(int r, int c)
    {
        row = r;
        col = c;
    }

    public TSK_Vec2 GetValue() => new(row, col);

    public Vector3 GetPos() => Transform.Position;

    public bool IsFree() => state == State.Free;

    public bool IsSelect() => state == State.Select;

    public void SetFree() => state = State.Free;

    public void SetSelect() => state = State.Select;

    public void MoveUp() => StartMove(true);

    public void MoveDown() => StartMove(false);

    public void SetPosUp() => SetY(up);

    public void SetPosDown() => SetY(down);

    private void StartMove(bool upward)
    {
        // A repeated request in the same direction lets the running move finish; the opposite one
        // replaces it.
        if (upward ? isMoveUp : isMoveDown) return;
        // Stopping by name works on the routine that was started by the same name below.
        StopRoutine(nameof(Move));
        isMoveUp = upward;
        isMoveDown = !upward;
        StartRoutine(nameof(Move), upward ? up : down);
    }

    public System.Collections.IEnumerator Move(float targetY)
    {
        // Starting at the present height avoids a jump when a move is reversed halfway; the new
        // move still takes the full duration.
        float startY = Transform.Position.Y;
        for (float t = 0; t < duration; t += Clock.Delta)
        {
            SetY(startY + (targetY - startY) * (t / duration));
            yield return null;
        }
        // The loop stops short of the target, so the exact height is set at the end.
        SetY(targetY);
        isMoveUp = isMoveDown = false;
    }

    private void SetY(float y)
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, y, p.Z);
    }
}
