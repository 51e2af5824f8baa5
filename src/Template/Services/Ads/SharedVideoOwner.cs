using Playroom.Engine;

namespace Playroom.Template.Services.Ads;

/// <summary>
/// The one advertising manager that handles the shared rewarded video's events. Managers of several
/// games outlive their scenes, but only the manager of the game being played is subscribed, so a
/// reward never runs another game's grants.
/// </summary>
public static class SharedVideoOwner
{
    private static TemplateAdsManager? owner;

    static SharedVideoOwner() => StaticState.Register(() => owner = null);

    /// <summary>The subscribed manager; null when none is.</summary>
    public static TemplateAdsManager? Current => owner.IsAlive() ? owner : null;

    /// <summary>Subscribes <paramref name="manager"/> in place of the previous owner.</summary>
    public static void Take(TemplateAdsManager manager)
    {
        if (ReferenceEquals(owner, manager)) return;
        if (owner.IsAlive()) owner!.Unsubscribe();
        owner = manager;
        manager.Subscribe();
    }

    /// <summary>Unsubscribes <paramref name="manager"/> when it is the owner.</summary>
    public static void Release(TemplateAdsManager manager)
    {
        if (!ReferenceEquals(owner, manager)) return;
        manager.Unsubscribe();
        owner = null;
    }
}
