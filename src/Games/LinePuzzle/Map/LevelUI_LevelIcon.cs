/*
 * Shows one GameLevel as a map icon and passes taps on to whoever subscribes to onClick. The map
 * calls SetLevel once after copying the icon, and that call loads the level's data before reading
 * any of it. The icon reports a tap on a locked level too, so LevelUI_Main.OnIconClick does the
 * filtering.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Screens;

namespace Playroom.Games.LinePuzzle.Map;

/// <summary>One level on the map: its number, its stars, and open or locked; a tap reports the icon.</summary>
public sealed class LevelUI_LevelIcon : Component, IPointerReceiver
{
    private static readonly Color DarkStar = Color.Black.WithAlpha(0.5f);

    public event Action<LevelUI_LevelIcon>? onClick;
    public TextMesh3D? textMesh;
    public SpriteRenderer?[] stars = new SpriteRenderer?[3];
    public SceneObject? openUI;
    public SceneObject? lockUI;
    public AudioClip? clickAudio;
    public SceneObject? banner;
    public GameLevel? gameLevel;

    public void SetLevel(GameLevel setLevel)
    {
        gameLevel = setLevel;
        setLevel.LoadData();
        openUI?.SetActive(setLevel.isUnlock);
        lockUI?.SetActive(!setLevel.isUnlock);
        foreach (var star in stars)
            if (star is not null) star.Color = DarkStar;
        // A level without stars hides its star sprites instead of showing them dark.
        if (setLevel.getStarCount == 0)
            foreach (var star in stars) star?.SceneObject.SetActive(false);
        foreach (int slot in GameGUI_LevelComplete.LitSlots(setLevel.getStarCount))
            if (stars[slot] is { } star) star.Color = Color.White;
        // The levelID counts from zero, so level 0 is labelled "1".
        if (textMesh is not null) textMesh.Text = (setLevel.levelID + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OnPointerClicked()
    {
        onClick?.Invoke(this);
        if (clickAudio is not null) AudionManger.inter.Play(clickAudio, false, false);
    }
}
