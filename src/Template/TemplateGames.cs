namespace Playroom.Template;

/// <summary>The class prefixes of the template games; each configuration row is keyed by one of them.</summary>
public static class TemplateGames
{
    public const string PetDoctor = "PWE";
    public const string Dentist = "ZKE";
    public const string SeaPrincess = "QOR";
    public const string CakeShop = "VSK";
    public const string BurgerCounter = "YMO";
    public const string IcedDrink = "BXA";
    public const string PotatoFactory = "NYL";
    public const string VehicleWash = "DQX";
    public const string RoomTidying = "KLU";
    public const string NailSalon = "NRB";
    public const string FingerPainting = "ULM";
    public const string DressUp = "Dress";
}
