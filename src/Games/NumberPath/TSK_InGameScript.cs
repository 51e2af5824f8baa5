using System.Globalization;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The in-game screen: level, covered count, the hint for the next number, renew, back and help.</summary>
public sealed class TSK_InGameScript : Component
{
    public Text? levelText;
    public Text? LenghtText;
    public Text? numberNextText;

    public void SetLevel(int level) => Show(levelText, "LEVEL " + level.ToString(CultureInfo.InvariantCulture));

    public void SetLenght(int t1, int t2) => Show(LenghtText, $"{t1} / {t2}");

    public void SetNumberNext(int number, int max, bool isWin)
    {
        string hint = number == 1 ? "Start at number " + number
            : number == max ? (isWin ? "Done !" : "Must go through all the boxes")
            : "Go to number " + number.ToString(CultureInfo.InvariantCulture);
        Show(numberNextText, hint);
    }

    public void SetNumberNextDone() => Show(numberNextText, "Done !");

    /// <summary>The renew button: an empty path; the countdown goes on.</summary>
    public void ReNew()
    {
        if (!TSK_MainState.allowButton) return;
        TSK_MainObjControl.Instant?.lineControl?.Reset();
        TSK_MainObjControl.Instant?.gamePlaying?.Reset();
    }

    /// <summary>The back button: to the level list behind the fade.</summary>
    public void Back()
    {
        if (!TSK_MainState.allowButton) return;
        TSK_MainObjControl.Instant?.gamePlaying?.CancelAd();
        TSK_MainCanvas.Main?.faderScript?.Fade(MidleBack);
    }

    public void MidleBack()
    {
        TSK_MainState.state = TSK_MainState.State.SelectLevel;
        TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.SelectLevel);
    }

    /// <summary>The help button: the tutorial overlay, whatever the counter says.</summary>
    public void ShowTuto() => TSK_MainCanvas.Main?.tutorialScript?.ShowToturialNow();

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void Reset(bool isActive) => SetActive(isActive);

    private static void Show(Text? label, string content)
    {
        if (label is not null) label.Content = content;
    }
}
