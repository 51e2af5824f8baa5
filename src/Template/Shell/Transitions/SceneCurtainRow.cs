namespace Playroom.Template.Shell.Transitions;

/// <summary>One game's curtain that passes through a transition scene: that scene, the home scene and whether the game's pause holds the load.</summary>
public sealed record SceneCurtainRow(string Prefix, string TransitionScene, string HomeScene, bool WaitsWhilePaused)
{
    public const float LoadDelay = 1.2f;
}

public static class SceneCurtainRows
{
    public static readonly SceneCurtainRow NYL = new(TemplateGames.PotatoFactory, "NYL_TransitionScene", "NYL_HomeScene", WaitsWhilePaused: true);
    public static readonly SceneCurtainRow BXA = new(TemplateGames.IcedDrink, "TransitionScene", "BXA_HomeScene", WaitsWhilePaused: false);
}
