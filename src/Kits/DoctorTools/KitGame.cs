namespace Playroom.Kits.DoctorTools;

/// <summary>The three games that carry a copy of the tool kit.</summary>
public enum KitGame
{
    PetDoctor,
    SeaPrincess,
    Dentist,
}
