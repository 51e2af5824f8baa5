using Playroom.Engine;
using Playroom.Kits.FactoryTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.PotatoFactory;

/// <summary>The cutting step: every potato dug is cut into chips on the board; Next leads on to the fryer.</summary>
public sealed class CutPotatoScene : KnifeCuttingScene
{
    /// <summary>The potatoes a cutting board opened without a garden visit works through.</summary>
    public const int FallbackCount = 3;

    public CutPotatoScene() : base(KnifeVariant.Potato) { }

    protected override int ItemsFromGame
    {
        get
        {
            if (NYL_GameData.potatoesCollected > 0) return NYL_GameData.potatoesCollected;
            Log.Info("no potatoes were dug: the cutting board works through " + FallbackCount);
            return FallbackCount;
        }
    }

    protected override void BlockTouches(bool block) => NYL_BlockClicks.Instance?.SetBlockAll(block);
    protected override void RevealScene() => NYL_LevelTransition.Instance?.ShowScene();
    protected override void LoadScene(string scene) => NYL_LevelTransition.Instance?.HideSceneAndLoadNext(FactoryExit.Reachable(scene));
    protected override void PlaySound(string sound) => FactoryExit.PlaySound(sound);
    protected override void PlayButtonClick() => NYL_SoundManager.Instance?.Play_ButtonClick();
    protected override void RequestInterstitial() => NYL_AdsManager.Instance?.ShowAdMob();
    protected override void ShowTutorial(int phase) => NYL_Tutorial.Instance?.ShowTutorial(phase);
    protected override void StopTutorial() => NYL_Tutorial.Instance?.StopTutorial();
}
