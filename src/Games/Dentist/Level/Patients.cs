/*
 * Fixes the patient order: the character select scene makes one entry per element and binds its
 * index to the tap, so reordering renumbers the patients.
 */
namespace Playroom.Games.Dentist;

/// <summary>The eight patients, by patient index.</summary>
public static class Patients
{
    public sealed record Patient(string Name, string Picture);

    public static readonly Patient[] All =
    [
        new("Girl", "face.girl"),
        new("Boy", "face.boy"),
        new("Baby", "face.baby"),
        new("Woman", "face.woman"),
        new("Man", "face.man"),
        new("Grandma", "face.grandma"),
        new("Grandpa", "face.grandpa"),
        new("Princess", "face.princess"),
    ];
}
