namespace Playroom.Engine;

/// <summary>One line of a melody loop, its notes written as in <see cref="NoteSequence"/>.</summary>
public sealed record MelodyVoice(Waveform Wave, string Notes, float Level, Envelope Envelope, float LowPassHz = 0);
