using Playroom.Engine;

namespace Playroom.Template.Shell.Blocking;

/// <summary>The potato factory's click blocker; delayed changes wait in real time. The last copy created is <see cref="Instance"/>.</summary>
public sealed class NYL_BlockClicks : ClickBlocker
{
    public NYL_BlockClicks() : base(realTimeDelay: true) { }

    private static ShellState Statics => ShellState.For(TemplateGames.PotatoFactory);

    public static NYL_BlockClicks? Instance => Statics.ClickBlocker as NYL_BlockClicks is { } b && b.IsAlive() ? b : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Statics.ClickBlocker = this;
    }
}
