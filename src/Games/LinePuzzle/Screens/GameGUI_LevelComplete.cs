/*
 * Presents the finished game's result from GameController's data, then offers the ways on. Show
 * darkens the stars, fills the texts and starts two independent routines, one for the stars and
 * one for the buttons. The button handlers all leave through GUI_LoadingUI.
 */
using System.Collections;
using System.Globalization;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>The level-complete screen: the stars light one by one, the time and crystals show, and the buttons come after 2 s.</summary>
public sealed class GameGUI_LevelComplete : Pexo_ComponentSingletonObject<GameGUI_LevelComplete>
{
    public const float ButtonDelay = 2f;
    public const float StarStep = 0.4f;

    private static readonly Color DarkStar = Color.Black.WithAlpha(0.5f);

    public GUI_Button? nextButton;
    public GUI_Button? homeButton;
    public GUI_Button? restartButton;
    public SceneObject? ButtonGroup;
    public Image?[] stars = new Image?[3];
    public Text? timeText;
    public Text? targetText;
    public AudioClip? starAudio;

    protected override void OnCreated()
    {
        base.OnCreated();
        ButtonGroup?.SetActive(false);
        nextButton?.SetNewListener(nextButton_OnClick);
        homeButton?.SetNewListener(homeButton_OnClick);
        restartButton?.SetNewListener(restartButton_OnClick);
    }

    /// <summary>The slots lit for a star count: two stars light slots 1 and 2, as on the map icons.</summary>
    public static int[] LitSlots(int starCount) => starCount switch
    {
        1 => [0],
        2 => [1, 2],
        3 => [0, 1, 2],
        _ => [],
    };

    public override void Show()
    {
        base.Show();
        foreach (var star in stars)
            if (star is not null) star.Color = DarkStar;
        // Without a controller the screen still opens, filled from a fresh GamingData.
        var data = GameController.instance?.gamingData ?? new GamingData();
        if (timeText is not null) timeText.Content = Pexo_GameTool.TimeString(data.gameTime);
        if (targetText is not null) targetText.Content = data.crystalCount.ToString(CultureInfo.InvariantCulture);
        // With three stars the last wait of LightStars ends after about 3 × 0.4 = 1.2 s, before
        // the buttons at 2 s. Raising StarStep above about 0.66 would let the buttons come first.
        StartRoutine(LightStars(data.starCount));
        StartRoutine(ShowButtons());
        AudionManger.inter.Play("Win");
    }

    private IEnumerator LightStars(int starCount)
    {
        var slots = LitSlots(starCount);
        for (int i = 0; i < slots.Length; i++)
        {
            if (stars[slots[i]] is { } star)
            {
                star.Color = Color.White;
                star.SceneObject.GetComponent<Pexo_ScaleTween>()?.Play();
            }
            // The wait stands between a star and its sound, so each sound follows its star by
            // StarStep. Sounds are numbered by order, not by slot: two stars light slots 1 and 2
            // but play Star_01 and Star_02.
            yield return Wait.Seconds(StarStep);
            AudionManger.inter.Play($"Star_{i + 1:00}");
        }
    }

    private IEnumerator ShowButtons()
    {
        yield return Wait.Seconds(ButtonDelay);
        ButtonGroup?.SetActive(true);
    }

    public void nextButton_OnClick(SceneObject _)
    {
        // The next level is put in the static field before the load is requested; restart leaves
        // that field alone and loads the same scene.
        GameController.assetGameLevel = GameController.instance?.gameLevel?.NextLevel();
        GUI_LoadingUI.instance?.LoadLevel("Game");
    }

    public void homeButton_OnClick(SceneObject _) => GUI_LoadingUI.instance?.LoadLevel("Levels");

    public void restartButton_OnClick(SceneObject _) => GUI_LoadingUI.instance?.LoadLevel("Game");
}
