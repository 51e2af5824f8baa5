/*
 * Shows a tool's star count on its button. The count is kept by DQX_Gameplay, which passes the new
 * total to AddStar after each star and calls ResetAllStars when a tool has to be earned again.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;

namespace Playroom.Games.VehicleWash;

/// <summary>A tool button with its five star slots "HolderStars/Star1" … "Star5"; five stars finish the tool.</summary>
public sealed class DQX_ButtonSelectTool : PressedStateButton
{
    public const string StarsHolder = "HolderStars/Star";
    public const string StarFlag = "starAchieved";

    public int stars;

    private Button? Btn => GetComponent<Button>();

    public void AddStar(int _stars)
    {
        // Takes the new total, not an increment, and lights just that slot, so totals must arrive
        // one by one: a jump from 2 to 4 would leave slot 3 dark.
        if (_stars < 1 || _stars > DQX_Gameplay.MaxStars) return;
        stars = _stars;
        Slot(stars)?.SetBool(StarFlag, true);
        WashSounds.Play(s => s.Star);
        if (stars < DQX_Gameplay.MaxStars) return;
        GetComponent<StateAnimator>()?.SetTrigger("ActionComplete");
        if (Btn is { } button) button.Interactable = false;
    }

    public void ResetAllStars()
    {
        for (int i = 1; i <= DQX_Gameplay.MaxStars; i++) Slot(i)?.SetBool(StarFlag, false);
        if (Btn is { } button) button.Interactable = true;
    }

    private StateAnimator? Slot(int i) => Transform.Find(StarsHolder + i)?.SceneObject.GetComponent<StateAnimator>();
}
