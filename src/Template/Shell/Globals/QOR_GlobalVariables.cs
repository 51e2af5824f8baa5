using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The sea princess's scene to reach through its loading scene.</summary>
public sealed class QOR_GlobalVariables : GameGlobals
{
    public static string? sceneToLoad;

    static QOR_GlobalVariables() => StaticState.Register(() => sceneToLoad = null);

    public QOR_GlobalVariables() : base(TemplateGames.SeaPrincess) { }
}
