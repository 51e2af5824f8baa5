using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// What a won sub-game leaves behind: its tool's spot counts as done and the tool shows its tick, and the
/// picture on the patient that the tool aimed at goes, for that place is treated.
/// </summary>
internal static class WonGame
{
    /// <summary>Marks the spot the tool opened its game on as done and, with all its spots done, plays the tool's tick.</summary>
    public static void MarkDone(ZKE_HoldItemOverItem? tool)
    {
        if (tool is null || !tool.IsAlive()) return;
        int i = tool.ActiveGameobject is { } active ? tool.TargetItems.IndexOf(active) : -1;
        if (i >= 0 && i < tool.ItemsDone.Count) tool.ItemsDone[i] = true;
        if (tool.CheckIfAllItemsAreFinished()) tool.FinishedUsingItemMarkHolder?.GetComponent<StateAnimator>()?.Play("ItemDoneAnimation");
    }

    /// <summary>Takes the pictures the tool aimed at off the patient.</summary>
    public static void ClearPictures(ZKE_HoldItemOverItem? tool)
    {
        if (tool is null || !tool.IsAlive()) return;
        foreach (var spot in tool.TargetItems)
            if (spot.IsAlive() && spot.Transform.Find("AnimationHolder") is { } picture) picture.SceneObject.SetActive(false);
    }
}
