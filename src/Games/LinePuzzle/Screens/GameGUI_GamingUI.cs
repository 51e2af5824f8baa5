/*
 * Copies the running game's data into the texts each frame, and does nothing while there is no
 * GameController. Crystal and pair counts are written only for levels of type GetAllCrystal. The
 * pause handler hands over to the pause screen, whose Show stops the clock.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>The playing screen: time, covered crystals, joined pairs, three stars that fall away with time, and the pause button.</summary>
public sealed class GameGUI_GamingUI : Pexo_ComponentSingletonObject<GameGUI_GamingUI>
{
    public Text? timeText;
    public Text? targetText;
    public Text? linkText;
    public SceneObject?[] stars = new SceneObject?[3];
    public GUI_Button? puaseButton;

    protected override void OnFirstActive() => puaseButton?.SetNewListener(puaseButton_OnClick);

    protected override void OnFrame()
    {
        if (GameController.instance is not { } game) return;
        var data = game.gamingData;
        if (game.gameLevel is { levelType: GameLevel.LevelType.GetAllCrystal })
        {
            if (targetText is not null) targetText.Content = $"{Number(data.getCrystal)}/{Number(data.crystalCount)}";
            if (linkText is not null) linkText.Content = $"{Number(data.completeLine)}/{Number(data.targetPoints.Count)}";
        }
        if (timeText is not null) timeText.Content = Pexo_GameTool.TimeString(data.gameTime);
        // The second test is reached only up to star2Time, so star3Time must be the smaller limit
        // for slot 2 to go out. Slot 0 is not touched, and nothing here lights a star again.
        if (data.gameTime > GameController.star2Time) stars[1]?.SetActive(false);
        else if (data.gameTime > GameController.star3Time) stars[2]?.SetActive(false);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void puaseButton_OnClick(SceneObject _)
    {
        GameGUI_PuaseUI.instance?.Show();
        Hide();
    }
}
