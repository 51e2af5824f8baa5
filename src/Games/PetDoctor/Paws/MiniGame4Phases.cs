/*
 * Numbers the paw phases; MiniGame4Manager casts its phase number to them.
 */
namespace Playroom.Games.PetDoctor.Paws;

public enum MiniGame4Phases { CottonPincete, NailFiling, CutticleRemoving, NailClipping, NailPolish }
