namespace Playroom.Games.PotatoFactory;

/// <summary>How a batch came out of the fryer.</summary>
public enum FryingOutcome { Raw, Golden, Burned }
