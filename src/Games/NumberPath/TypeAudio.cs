/*
 * Gives each game sound a fixed number, running from 0 to 9 without a gap.
 */
namespace Playroom.Games.NumberPath;

/// <summary>The game's sound types.</summary>
public enum TypeAudio
{
    SoundTrue = 0,
    SoundFalse = 1,
    SoundChoice = 2,
    SoundFind = 3,
    SoundRenew = 4,
    SoundClick = 5,
    SoundWin = 6,
    SoundLose = 7,
    SoundBG = 8,
    SoundStar = 9,
}
