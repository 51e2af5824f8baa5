using Playroom.Engine;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>On "Canvas": the advertising manager's video offer and messages, opened by the pop-up manager.</summary>
public sealed class SeaVideoPopUps : Component, IVideoPopUps
{
    private QOR_MenuManager? Manager => SceneObject.GetComponent<QOR_MenuManager>();

    public void ShowMessage(string title, string text) => Manager?.ShowPopUpMessage(title, text);

    public void OpenPopUp(string name)
    {
        if (Manager is { } manager && manager.Transform.Find("PopUps/" + name) is { } popUp) manager.ShowPopUpMenu(popUp.SceneObject);
    }
}
