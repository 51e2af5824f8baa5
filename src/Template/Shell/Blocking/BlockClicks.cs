using Playroom.Engine;

namespace Playroom.Template.Shell.Blocking;

/// <summary>The iced-drink game's click blocker; delayed changes wait in real time. The last copy created is <see cref="Instance"/>.</summary>
public sealed class BlockClicks : ClickBlocker
{
    public BlockClicks() : base(realTimeDelay: true) { }

    private static ShellState Statics => ShellState.For(TemplateGames.IcedDrink);

    public static BlockClicks? Instance => Statics.ClickBlocker as BlockClicks is { } b && b.IsAlive() ? b : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Statics.ClickBlocker = this;
    }
}
