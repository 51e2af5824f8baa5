/*
 * Names the feeding phases in playing order; MiniGame5Manager casts its integer Phase to them.
 */
namespace Playroom.Games.PetDoctor.Feeding;

public enum MiniGame5Phases { MilkPhase, OatMealPhase, SpoonMixPhase, SpoonFeedPhase, NapkinPhase }
