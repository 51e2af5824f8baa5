using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.PotatoFactory;

/// <summary>A step's Next: cover and load the next scene of the chain, block touches, click, and ask for an interstitial when the chain says so.</summary>
public static class FactoryExit
{
    public static void Take(FactoryStep? step)
    {
        if (step is null) return;
        NYL_LevelTransition.Instance?.HideSceneAndLoadNext(Reachable(step.Next));
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        NYL_SoundManager.Instance?.Play_ButtonClick();
        if (step.Interstitial) NYL_AdsManager.Instance?.ShowAdMob();
    }

    /// <summary>The scene itself, or home while that step of the factory is not built yet.</summary>
    public static string Reachable(string scene)
    {
        if (Scenes.BuildTable.IndexOf(scene, PotatoFactoryGame.Id) >= 0) return scene;
        Log.Info($"The factory step \"{scene}\" is not built yet: back to {FactoryChain.Home}");
        return FactoryChain.Home;
    }

    /// <summary>Plays a named source of the sound manager when it exists (only if not already playing and sound is on).</summary>
    public static void PlaySound(string source)
    {
        if (NYL_SoundManager.Instance is { } manager && manager.Source(source) is { } sound) manager.Play_Sound(sound);
    }

    public static void StopSound(string source)
    {
        if (NYL_SoundManager.Instance is { } manager && manager.Source(source) is { } sound) manager.Stop_Sound(sound);
    }
}
