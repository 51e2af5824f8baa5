using Playroom.Engine;

namespace Playroom.Template.Shell.Blocking;

/// <summary>The finger-painting game's click blocker; delayed changes wait in game time. The last copy created is <see cref="Instance"/>.</summary>
public sealed class ULM_BlockClicks : ClickBlocker
{
    public ULM_BlockClicks() : base(realTimeDelay: false) { }

    private static ShellState Statics => ShellState.For(TemplateGames.FingerPainting);

    public static ULM_BlockClicks? Instance => Statics.ClickBlocker as ULM_BlockClicks is { } b && b.IsAlive() ? b : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Statics.ClickBlocker = this;
    }
}
