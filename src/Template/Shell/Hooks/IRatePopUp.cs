namespace Playroom.Template.Shell.Hooks;

/// <summary>
/// The rating pop-up on "PopUps/PopUpRate" as the home screen sees it: the copy's class-wide counts,
/// which the opening decision loads from the shared keys and the rate buttons read.
/// </summary>
public interface IRatePopUp
{
    int alreadyRated { get; set; }

    int appStartedNumber { get; set; }
}
