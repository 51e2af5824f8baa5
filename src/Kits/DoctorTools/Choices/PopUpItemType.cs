namespace Playroom.Kits.DoctorTools;

/// <summary>What a pet-doctor choice applies.</summary>
public enum PopUpItemType
{
    Plaster = 0,
    Thermometer = 1,
}
