namespace Playroom.Engine;

/// <summary>The host activity of the running engine and its inbox.</summary>
public sealed class HostSystem : EngineSystem
{
    private HostInbox? inbox;
    private IHostActivity? activity;
    private bool activitySet;

    public HostInbox Inbox => inbox ??= new HostInbox(Runtime.System<MainThreadQueue>());

    /// <summary>The host; the local stand-in until one is set. Null: no host can be reached.</summary>
    public IHostActivity? Activity
    {
        get
        {
            if (!activitySet) Activity = new LocalHostActivity(Inbox);
            return activity;
        }
        set
        {
            activity = value;
            activitySet = true;
        }
    }
}
