using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.WordQuiz;

/// <summary>The quiz's buttons that are not the quiz itself: reload, leave, web pages, vibration and two switches.</summary>
public sealed class Quest_UIManager : Component
{
    public const int SocialPrice = 5;

    private static Quest_UIManager? instance;

    static Quest_UIManager() => StaticState.Register(() => instance = null);

    public Button? ansButton;
    public Button? ShowOneButton;
    public int firstSocialPresses;
    public int secondSocialPresses;

    public static Quest_UIManager? Instance => instance.IsAlive() ? instance : instance = World.FindComponent<Quest_UIManager>();

    public void Reload() => Scenes.Load(Scenes.ActiveName);

    /// <summary>No game ends the program: leaving asks to go back to the launcher.</summary>
    public void QuitGame()
    {
        Log.Info("Exit");
        LauncherOverlay.GoHome();
    }

    public void StorePage() => Device.OpenUrl(WordQuizSettings.Current.StorePage);

    public void SecondStorePage() => Device.OpenUrl(WordQuizSettings.Current.SecondStorePage);

    public void SharePage() => Device.OpenUrl(WordQuizSettings.Current.SharePage);

    public void FirstSocialPage() => OpenSocial(ref firstSocialPresses, WordQuizSettings.Current.FirstSocialPage);

    public void SecondSocialPage() => OpenSocial(ref secondSocialPresses, WordQuizSettings.Current.SecondSocialPage);

    /// <summary>Opens the article page for the word being asked.</summary>
    public void ArticlePage()
    {
        string word = Quest_GameManager.Instance?.CurrentWord ?? "";
        Device.OpenUrl(WordQuizSettings.Current.ArticleAddress + Uri.EscapeDataString(word));
    }

    public void ButtonEvent()
    {
        Input.Vibrate();
        Log.Info("ok");
    }

    public void DisableButton() => SetInteractable(ansButton, false);

    public void EnableButton() => SetInteractable(ansButton, true);

    public void ShowDiable() => SetInteractable(ShowOneButton, false);

    public void ShowEnable() => SetInteractable(ShowOneButton, true);

    public void ResetSocialPresses()
    {
        firstSocialPresses = 0;
        secondSocialPresses = 0;
    }

    /// <summary>The first press of a social link after a start or reset costs coins.</summary>
    private static void OpenSocial(ref int presses, string page)
    {
        if (presses == 0 && Quest_GameManager.Instance is { } quiz) quiz.CurrentCoins -= SocialPrice;
        presses++;
        Device.OpenUrl(page);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }
}
