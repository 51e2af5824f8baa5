using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>
/// The tutorial hand of a care game: its animator plays the hint, and its first child's picture shows
/// the given time after the hint starts; the player's first touch of the task hides it. A stored 1 under
/// the game's key switches the hints off (nothing in the game writes it).
/// </summary>
public abstract class CareTutorial : Component
{
    protected CareTutorial(string preference, string? firstHint, bool activatesHolder, bool logsTaskFinished)
    {
        Preference = preference;
        FirstHint = firstHint;
        ActivatesHolder = activatesHolder;
        LogsTaskFinished = logsTaskFinished;
    }

    public string Preference { get; }
    private string? FirstHint { get; }
    private bool ActivatesHolder { get; }
    private bool LogsTaskFinished { get; }

    public bool tutorialFinished { get; private set; }

    /// <summary>The hand's picture, shown and hidden by its alpha.</summary>
    public Image? Hand => Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<Image>() : null;

    protected override void OnCreated()
    {
        tutorialFinished = Preferences.HasKey(Preference) && Preferences.GetInt(Preference) == 1;
        if (FirstHint is { } hint) GetComponent<StateAnimator>()?.Play(hint);
    }

    public void NextAnimation(string animName, float time)
    {
        if (ActivatesHolder) SceneObject.SetActive(true);
        StartRoutine(Hint(animName, time));
    }

    private IEnumerator Hint(string animName, float time)
    {
        SetAlpha(0);
        Log.Info("NEXT ANIMACIJAAAAAA");
        if (!tutorialFinished) GetComponent<StateAnimator>()?.Play(animName);
        yield return Wait.Seconds(time);
        if (!tutorialFinished) SetAlpha(1);
    }

    public void TaskFinished()
    {
        SetAlpha(0);
        if (LogsTaskFinished) Log.Info("TaskFinished");
    }

    private void SetAlpha(float alpha)
    {
        if (Hand is { } hand) hand.Alpha = alpha;
    }
}
