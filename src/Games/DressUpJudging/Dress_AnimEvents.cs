using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.DressUpJudging;

/// <summary>The loading curtain's animation events: its arrival loads the chosen scene, its departure hides it.</summary>
public sealed class Dress_AnimEvents : Component
{
    public void LoadScene()
    {
        if (string.IsNullOrEmpty(Dress_GlobalVariables.sceneToLoad))
        {
            Log.Warning("Can't load scene: Level name to set");
            return;
        }
        Scenes.Load(Dress_GlobalVariables.sceneToLoad);
    }

    public void LoadingTurnOffObject() => SceneObject.SetActive(false);

    public void LoadNativeAd() { }
}
