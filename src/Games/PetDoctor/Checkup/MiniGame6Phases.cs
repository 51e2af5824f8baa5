/*
 * Names the check-up's phases in playing order; MiniGame6Manager casts its integer Phase to them,
 * so their order matters.
 */
namespace Playroom.Games.PetDoctor.Checkup;

public enum MiniGame6Phases { TemperatureMeasuring, LungInspection, OxygenPhase, RentgenPhase, MedicineTakePhase }
