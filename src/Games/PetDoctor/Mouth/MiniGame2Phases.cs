/*
 * Numbers the mouth care steps by position, 0 to 4.
 */
namespace Playroom.Games.PetDoctor.Mouth;

public enum MiniGame2Phases { ToothExtraction, FoodExtraction, SprayingBadBreath, ApthaRemoval, ToothWash }
