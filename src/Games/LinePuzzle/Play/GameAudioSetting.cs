using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Play;

/// <summary>The sounds of the board: <see cref="linkAudio"/> plays up and down as a line grows.</summary>
public sealed class GameAudioSetting
{
    public List<AudioClip> linkAudio = new();
    public AudioClip? itemClickAudio;
    public AudioClip? linkCompleteAudio;
}
