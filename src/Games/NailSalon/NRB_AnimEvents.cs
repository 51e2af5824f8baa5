using Playroom.Engine;
using Playroom.Template.Shell;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon;

/// <summary>Events of the transition cover's clips: the arriving cover loads the waiting scene.</summary>
public sealed class NRB_AnimEvents : Component
{
    public void LoadScene()
    {
        if (NRB_GlobalVariables.sceneToLoad is { Length: > 0 } scene) ShellScene.Load(scene, background: false);
    }

    /// <summary>The arriving cover takes every touch until the next scene opens.</summary>
    public void BlockTouches() => SetBlocking(true);

    /// <summary>The departing cover lets touches through once it has faded.</summary>
    public void PassTouches() => SetBlocking(false);

    private void SetBlocking(bool blocks)
    {
        if (GetComponent<CanvasGroup>() is { } group) group.BlocksTouches = blocks;
    }
}
