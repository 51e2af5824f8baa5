namespace Playroom.Template.Widgets;

/// <summary>A game's menu manager on "Canvas" that loads a scene behind its loading screen.</summary>
public interface ISceneLoadingMenu
{
    void LoadSceneWithLoading(string sceneName);
}
