using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>One row of the audio table: a sound type and its clip.</summary>
public record struct InputAudio(TypeAudio type, AudioClip? audioClip);
