using Playroom.Engine;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.DressUpJudging;

/// <summary>On "Canvas": the advertising manager's messages and the judging video question, shown by the menu manager.</summary>
public sealed class DressVideoPopUps : Component, IVideoPopUps, IEvaluatePopUp
{
    private Dress_MenuManager? Manager => SceneObject.GetComponent<Dress_MenuManager>();

    public void ShowMessage(string title, string text) => Manager?.ShowPopUpMessage(title, text);

    public void OpenPopUp(string name)
    {
        if (Manager is { } manager && manager.Transform.Find("PopUps/" + name) is { } popUp) manager.ShowPopUpMenu(popUp.SceneObject);
    }

    public void ShowEvaluatePopUp() => Manager?.ShowEvaluatePopUp();
}
