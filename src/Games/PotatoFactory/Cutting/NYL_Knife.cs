using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>The cutting board's knife handle.</summary>
public sealed class NYL_Knife : KnifeHandle
{
    public NYL_Knife() : base(KnifeVariant.Potato) { }
}
