/*
 * Orders the bath's five phases, valued 0 to 4.
 */
namespace Playroom.Games.PetDoctor.Bath;

public enum MiniGame3Phases { SoapPhase, ShowerPhase, TowelPhase, DryerPhase, BrushingPhase }
