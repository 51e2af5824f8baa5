using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>The factory scenes' hand-pointer hints; the last one created is <see cref="Instance"/>.</summary>
public sealed class NYL_Tutorial : HandTutorial
{
    private static NYL_Tutorial? instance;

    static NYL_Tutorial() => StaticState.Register(() => instance = null);

    public static NYL_Tutorial? Instance => instance.IsAlive() ? instance : null;

    protected override IReadOnlyList<HintRow> Table => HintTables.Potato;

    protected override void OnCreated() => instance = this;
}
