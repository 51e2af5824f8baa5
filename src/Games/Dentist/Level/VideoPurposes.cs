using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.Dentist;

/// <summary>
/// What the next rewarded video is for: one purpose and its target at a time, recorded when the video
/// is asked for and forgotten when the offer is closed without watching.
/// </summary>
public static class VideoPurposes
{
    public static void ForPotion()
    {
        Clear();
        ZKE_GlobalVariables.watchingVideoForPotion = true;
    }

    public static void ForTool(SceneObject tool)
    {
        Clear();
        ZKE_GlobalVariables.watchingVideoForToolUnlock = true;
        ZKE_AdsManager.itemForUnlocking = tool;
    }

    public static void ForChoice(SceneObject choice)
    {
        Clear();
        ZKE_AdsManager.itemForUnlocking = choice;
    }

    public static void Clear()
    {
        ZKE_GlobalVariables.watchingVideoForPotion = false;
        ZKE_GlobalVariables.watchingVideoForToolUnlock = false;
        ZKE_AdsManager.itemForUnlocking = null;
    }
}
