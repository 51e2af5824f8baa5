namespace Playroom.Kits.FactoryTools;

/// <summary>The animation types of drag-and-snap items and the sound sources they play.</summary>
public static class DragSnapTypes
{
    public const string Potato = "Potato";
    public const string PotatoHook = "PotatoHook";
    public const string Peeler = "Peeler";
    public const string ChipsShelve = "ChipsShelve";
    public const string PitcherFillMold = "PitcherFillMold";
    public const string Mold = "Mold";

    public const string PickPotatoSound = "PickPotatoSound";
    public const string PotatoBagSound = "PotatoBagSound";
    public const string WaterSound = "WaterSound";
}
