using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle.Play;

/// <summary>
/// The view of one board cell: its tile, crystal, point, touch glow, joins up and right, exclamation mark and
/// completion ring. Every part is optional; a missing one is skipped.
/// </summary>
public sealed class Game_LatticeGUI : Component
{
    /// <summary>How far the ground block of the tilted view reaches under the tile.</summary>
    public const float GroundDepth = 0.52f;

    public SceneObject? crystal;
    public SceneObject? clickBackground;
    public SpriteRenderer? pointSprite;
    public SpriteRenderer? addEffectSprite;
    public SceneObject? upLine;
    public SceneObject? rightLine;
    public SceneObject? exclamationIcon;
    public SpriteRenderer? completeEffect;
    public MeshRenderer? groundRender;
    public Lattice? lattice;
    public Game_ItemGUI? itemGUI;

    public bool isItemPoint => lattice is { isItemPoint: true };

    public Item? item => lattice?.item;

    private static bool CrystalLevel => GameController.instance?.gameLevel is { levelType: GameLevel.LevelType.GetAllCrystal };

    protected override void OnFirstActive()
    {
        IsClick(false);
        IsComplete(false);
        ShowExclamation(false);
        groundRender?.SceneObject.SetActive(Game_Camera.instance is { is3D: true });
    }

    public void SetLattice(Lattice? setLattice)
    {
        if (Lattice.IsNull(setLattice)) return;
        lattice = setLattice;
        crystal?.SetActive(CrystalLevel && !setLattice!.isItemPoint);
        if (pointSprite is null) return;
        if (setLattice!.isItemPoint) pointSprite.SceneObject.SetActive(false);
        else pointSprite.Transform.LocalScale = new Vector3(0.1f);
    }

    /// <summary>Shows the joins to the upper and right neighbours; those neighbours draw the other two sides.</summary>
    public void SetLine(bool up, bool down, bool left, bool right)
    {
        upLine?.SetActive(up);
        rightLine?.SetActive(right);
    }

    public void IsClick(bool isClick) => clickBackground?.SetActive(isClick);

    public void IsComplete(bool complete)
    {
        if (completeEffect is null) return;
        completeEffect.SceneObject.SetActive(complete);
        if (isItemPoint && item is not null) completeEffect.Color = item.itemColor;
    }

    public void ShowCrystal()
    {
        if (!isItemPoint) crystal?.SetActive(true);
    }

    public void GetCrystal()
    {
        if (!isItemPoint) crystal?.SetActive(false);
    }

    public void SetPointColor(Color color)
    {
        if (pointSprite is not null) pointSprite.Color = color;
        if (groundRender?.Material is { } material) material.Color = Color.Lerp(TileColour, color, color == Color.White ? 0f : 0.45f);
    }

    /// <summary>The ground's own colour, kept to tint it with a line's colour.</summary>
    public Color TileColour { get; set; } = Color.White;

    public void ShowAddEffect(Color color)
    {
        if (addEffectSprite is null) return;
        addEffectSprite.Color = color;
        foreach (var tween in addEffectSprite.SceneObject.GetComponents<Pexo_TweenBase>())
            if (!tween.Enabled && tween is Pexo_ScaleTween or Pexo_AlphaTween) tween.Play();
    }

    public void ShowExclamation(bool isShow) => exclamationIcon?.SetActive(isShow);
}
