/*
 * Lists the five phases of a care mini-game, from mosquitoes to bandage.
 */
namespace Playroom.Games.PetDoctor.Skin;

public enum MiniGame1Phases { MosquitoPhase, FleaPhase, SoresPhase, CutPhase, BandagePhase }
