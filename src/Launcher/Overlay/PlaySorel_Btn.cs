using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>A single button that goes back to "TopMenu".</summary>
public sealed class PlaySorel_Btn : Component
{
    public void YesBtn() => LauncherLoad.Begin(TopMenuScene.Name);
}
