using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Shell.Home;

/// <summary>The delayed touch block of the room-tidying and vehicle-wash home screens: after a wait, blocks (shown) or passes (clear).</summary>
public static class HomeSceneBlocking
{
    public static IEnumerator SetBlockAll(Func<CanvasGroup?> blocker, float time, bool blockRays)
    {
        var group = blocker();
        yield return Wait.Seconds(time);
        if (!group.IsAlive()) yield break;
        group.BlocksTouches = blockRays;
        group.Alpha = blockRays ? 1f : 0f;
    }

    /// <summary>"Canvas/BlockAll", letting touches through.</summary>
    public static CanvasGroup? PassThroughCanvasBlocker()
    {
        var group = World.Find("Canvas/" + ShellScene.BlockAllName)?.GetComponent<CanvasGroup>();
        if (group is not null) group.BlocksTouches = false;
        return group;
    }

    /// <summary>Waits 0.3 s, then loads the scene at once.</summary>
    public static IEnumerator LoadAfterClick(string scene)
    {
        yield return Wait.Seconds(0.3f);
        ShellScene.Load(scene, background: false);
    }
}
