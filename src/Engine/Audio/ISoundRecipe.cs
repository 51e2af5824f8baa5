namespace Playroom.Engine;

/// <summary>Instructions for synthesising one named sound.</summary>
public interface ISoundRecipe
{
    string Name { get; }

    /// <summary>True for music that is meant to repeat seamlessly.</summary>
    bool Loops { get; }

    float[] Render(int sampleRate);
}
