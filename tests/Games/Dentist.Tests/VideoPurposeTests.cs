/*
 * Checks how the static video flags and the target tool change when a rewarded video is asked for,
 * fails to load, or pays out after its tool was destroyed. Each test builds a DentistRig first and
 * reads that shared state before the rig is disposed. Calls on the ads manager itself run inside
 * GameScope.Run with the game's id.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class VideoPurposeTests
{
    // Asking records one purpose and its target; the last ask wins and leaves no other purpose behind.
    [Fact]
    public void AVideoIsForOnePurposeAtATime()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var tool = new SceneObject("Locked");
        VideoPurposes.ForTool(tool);
        VideoPurposes.ForPotion();
        // ForTool had set the second and third values, so ForPotion must clear both as well as
        // raise its own flag.
        Assert.Equal((true, false, (SceneObject?)null),
            (ZKE_GlobalVariables.watchingVideoForPotion, ZKE_GlobalVariables.watchingVideoForToolUnlock, ZKE_AdsManager.itemForUnlocking));
    }

    [Fact]
    public void AVideoThatFailsToLoadIsForNothingAnyMore()
    {
        using var rig = new DentistRig(LevelScene.Name);
        VideoPurposes.ForTool(new SceneObject("Locked"));
        GameScope.Run(DentistGame.Id, () => ZKE_AdsManager.Instance!.HandleRewardBasedVideoFailedToLoadAdMob(null, new AdFailedEventArgs("no fill")));
        Assert.Equal((false, (SceneObject?)null), (ZKE_GlobalVariables.watchingVideoForToolUnlock, ZKE_AdsManager.itemForUnlocking));
    }

    // The tool the video was for went with its scene: the reward unlocks and stores nothing.
    [Fact]
    public void ARewardForAToolThatIsGoneStoresNothing()
    {
        using var rig = DentistRig.Treating(1);
        new Treatment(rig).OpenMouth();
        var tool = Treatment.Manager.allItems[13]!;
        VideoPurposes.ForTool(tool);
        // The tool goes after the ask and before the reward, so the payout finds its target
        // already destroyed.
        World.DestroyNow(tool);
        GameScope.Run(DentistGame.Id, () => ZKE_AdsManager.Instance!.ShowVideoReward(ZKE_GlobalVariables.VIDEO_REWARD));
        rig.Frames(2);
        rig.Network.EndShow(true);
        rig.Frames(3);
        // "(none)" shows that no unlock was written under the key of tool 13.
        Assert.Equal("(none)", DentistRig.Stored(ZKE_VideoItem.ToolKey(13)));
        Assert.False(ZKE_GlobalVariables.watchingVideoForToolUnlock);
    }
}
