namespace Playroom.Template.Services.Rewards;

/// <summary>
/// What the rewarded-video flows need of a game's menu manager (on the scene object "Canvas"): its
/// message pop-up and opening a pop-up under "Canvas/PopUps" by name.
/// </summary>
public interface IVideoPopUps
{
    void ShowMessage(string title, string text);

    void OpenPopUp(string name);
}
