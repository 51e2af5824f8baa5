namespace Playroom.Games.PotatoFactory;

/// <summary>The frying step's controller on the main camera's object; the overlay pauses only while its fryer runs.</summary>
public interface IFryingStep
{
    bool bFrying { get; }
}
