using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.IcedDrink;

/// <summary>The drink scenes' hand-pointer hints; the last one created is <see cref="Instance"/>.</summary>
public sealed class BXA_Tutorial : HandTutorial
{
    private static BXA_Tutorial? instance;

    static BXA_Tutorial() => StaticState.Register(() => instance = null);

    public static BXA_Tutorial? Instance => instance.IsAlive() ? instance : null;

    protected override IReadOnlyList<HintRow> Table => HintTables.IcedDrink;

    protected override void OnCreated() => instance = this;
}
