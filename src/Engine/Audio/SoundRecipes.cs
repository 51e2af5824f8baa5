/*
 * Holds the built-in sounds as data: an entry gives a name, a peak and the tones or note lines to
 * mix, and no samples exist until SoundLibrary.Get calls the entry's Render. SoundNames.Resolve
 * turns a requested name into an entry's name, which SoundLibrary then looks up in the list.
 * Arpeggio and Chord expand written notes into timed tones while the list is being built. All of
 * this happens once, in static initialisers that run from top to bottom.
 */
namespace Playroom.Engine;

/// <summary>The built-in sounds: soft effects and cheerful music loops, tuned gently for young children.</summary>
public static class SoundRecipes
{
    /// <summary>
    /// SoundLibrary falls back to this name when nothing else matches and finds the recipe with
    /// First, so an entry with this exact name must stay in the list or unknown sounds would throw.
    /// </summary>
    public const string DefaultClick = "click.soft";

    /// <summary>
    /// Must stay above the list, as must the two envelopes below: a later initialiser would leave
    /// them all zeros while the tones are built. On a 0.045 s tone the decay and the release
    /// overlap: at 0.025 s the level is 0.44 × 0.67, about 0.29.
    /// </summary>
    private static readonly Envelope Thud = new(0.004f, 0.03f, 0.2f, 0.03f);
    /// <summary>
    /// The slow rise needs a long tone. On one of 0.22 s the 0.2 s release starts before the 0.12 s
    /// attack ends, so the level only reaches about 0.5.
    /// </summary>
    private static readonly Envelope Swell = new(0.12f, 0.1f, 0.8f, 0.2f);
    /// <summary>
    /// On the 0.015 s noise in "click" the release covers the whole tone, so the level tops out
    /// near 0.37 at 0.004 s.
    /// </summary>
    private static readonly Envelope Burst = new(0.004f, 0.04f, 0.3f, 0.03f);

    /// <summary>
    /// Every recipe named in the SoundNames rules needs an entry here with the same spelling and
    /// case, or the lookup in SoundLibrary throws. Names must also differ by more than case,
    /// because clips are cached without regard to it. Entries without a rule, such as
    /// "engine.start" and "scratch.brush", play only when asked for by their full name. The longest
    /// voice sets a melody's loop length, so the voices of each melody add up to the same 16 beats;
    /// a shorter one would fall silent before the repeat.
    /// </summary>
    public static IReadOnlyList<ISoundRecipe> All { get; } =
    [
        new EffectRecipe(DefaultClick, 0.25f, new Tone(Waveform.Sine, 1100, 850, 0, 0.045f, 1, Thud)),
        new EffectRecipe("click", 0.35f,
            new Tone(Waveform.Sine, 1700, 1200, 0, 0.04f, 1, Thud),
            new Tone(Waveform.Noise, 0, 0, 0, 0.015f, 0.3f, Burst, 3500)),
        new EffectRecipe("tap", 0.35f, new Tone(Waveform.Triangle, 720, 480, 0, 0.06f, 1, Thud)),
        new EffectRecipe("tick", 0.3f,
            new Tone(Waveform.Sine, 2400, 2200, 0, 0.025f, 1, Burst),
            new Tone(Waveform.Triangle, 1200, 1200, 0, 0.02f, 0.4f, Burst)),
        new EffectRecipe("pop", 0.5f, new Tone(Waveform.Sine, 260, 900, 0, 0.09f, 1, Envelope.Blip)),
        new EffectRecipe("bubble", 0.45f,
            new Tone(Waveform.Sine, 380, 1300, 0, 0.1f, 1, Envelope.Pluck),
            new Tone(Waveform.Sine, 500, 1600, 0.12f, 0.08f, 0.7f, Envelope.Pluck)),
        new EffectRecipe("chime", 0.45f,
            new Tone(Waveform.Sine, 1318.5f, 1318.5f, 0, 0.9f, 1, Envelope.Bell),
            new Tone(Waveform.Sine, 1975.5f, 1975.5f, 0, 0.7f, 0.4f, Envelope.Bell),
            new Tone(Waveform.Sine, 2637f, 2637f, 0, 0.5f, 0.15f, Envelope.Bell)),
        new EffectRecipe("sparkle", 0.4f, Arpeggio(Waveform.Sine, "C6 E6 G6 C7 E7", 0.055f, 0.18f, 1, Envelope.Bell)),
        new EffectRecipe("whoosh", 0.4f,
            new Tone(Waveform.Noise, 0, 0, 0, 0.35f, 1, Swell, 900),
            new Tone(Waveform.Noise, 0, 0, 0.1f, 0.25f, 0.6f, Swell, 2200)),
        new EffectRecipe("splash", 0.5f,
            new Tone(Waveform.Noise, 0, 0, 0, 0.4f, 1, new Envelope(0.01f, 0.15f, 0.3f, 0.2f), 2500),
            new Tone(Waveform.Sine, 700, 220, 0, 0.15f, 0.6f, Envelope.Pluck)),
        new EffectRecipe("boing", 0.5f,
            new Tone(Waveform.Sine, 160, 520, 0, 0.18f, 1, Envelope.Pluck),
            new Tone(Waveform.Triangle, 520, 330, 0.15f, 0.25f, 0.6f, Envelope.Pluck)),
        new EffectRecipe("engine.start", 0.45f,
            new Tone(Waveform.Square, 55, 120, 0, 0.6f, 0.7f, Swell, 500),
            new Tone(Waveform.Noise, 0, 0, 0, 0.5f, 0.4f, Swell, 700),
            new Tone(Waveform.Triangle, 110, 90, 0.45f, 0.35f, 0.6f, Envelope.Pad, 600)),
        new EffectRecipe("engine.loop", 0.4f,
            new Tone(Waveform.Square, 82, 82, 0, 1f, 0.7f, new Envelope(0.02f, 0.02f, 1f, 0.02f), 420),
            new Tone(Waveform.Triangle, 164, 164, 0, 1f, 0.4f, new Envelope(0.02f, 0.02f, 1f, 0.02f))),
        new EffectRecipe("squeak", 0.4f,
            new Tone(Waveform.Sine, 1200, 1900, 0, 0.08f, 1, Envelope.Blip),
            new Tone(Waveform.Sine, 1900, 1300, 0.08f, 0.1f, 0.8f, Envelope.Blip)),
        new EffectRecipe("slide", 0.35f, new Tone(Waveform.Sine, 300, 720, 0, 0.28f, 1, Swell)),
        new EffectRecipe("scratch.crayon", 0.3f,
            new Tone(Waveform.Noise, 0, 0, 0, 0.3f, 0.8f, Swell, 2600),
            new Tone(Waveform.Noise, 0, 0, 0.12f, 0.22f, 0.5f, Swell, 4200)),
        new EffectRecipe("scratch.brush", 0.3f, new Tone(Waveform.Noise, 0, 0, 0, 0.4f, 1, Swell, 1100)),
        new EffectRecipe("scratch.soft", 0.22f, new Tone(Waveform.Noise, 0, 0, 0, 0.35f, 1, Swell, 1700)),
        new EffectRecipe("shutter", 0.45f,
            new Tone(Waveform.Noise, 0, 0, 0, 0.035f, 1, Burst, 6000),
            new Tone(Waveform.Noise, 0, 0, 0.08f, 0.05f, 0.8f, Burst, 4000)),
        new EffectRecipe("coin", 0.45f,
            new Tone(Waveform.Square, 987.8f, 987.8f, 0, 0.08f, 0.5f, Envelope.Blip, 4000),
            new Tone(Waveform.Square, 1318.5f, 1318.5f, 0.08f, 0.35f, 0.5f, Envelope.Bell, 4000),
            new Tone(Waveform.Sine, 1318.5f, 1318.5f, 0.08f, 0.35f, 0.5f, Envelope.Bell)),
        new EffectRecipe("jingle", 0.5f,
            [.. Arpeggio(Waveform.Triangle, "C5 E5 G5", 0.12f, 0.16f, 1, Envelope.Pluck),
             .. Arpeggio(Waveform.Sine, "C6", 0.36f, 0.45f, 1, Envelope.Bell)]),
        new EffectRecipe("sad", 0.4f,
            Arpeggio(Waveform.Triangle, "G4 F#4 F4", 0.3f, 0.3f, 1, Envelope.Pad)
                .Append(new Tone(Waveform.Triangle, 329.6f, 311.1f, 0.9f, 0.7f, 1, Envelope.Pad)).ToArray()),
        new EffectRecipe("fanfare", 0.55f,
            [.. Arpeggio(Waveform.Triangle, "G4 C5 E5 G5", 0.13f, 0.15f, 1, Envelope.Pluck),
             .. Chord(Waveform.Triangle, "C5 E5 G5 C6", 0.55f, 0.8f, 0.6f, Envelope.Bell),
             .. Chord(Waveform.Sine, "C4", 0.55f, 0.8f, 0.6f, Envelope.Bell)]),
        new MelodyRecipe("music.menu", 112, 0.45f,
            new MelodyVoice(Waveform.Triangle, "C5 E5 G5 E5 F5 A5 G5:2 E5 G5 C6 G5 F5 D5 C5:2", 1, Envelope.Pluck),
            new MelodyVoice(Waveform.Sine, "C3:2 G2:2 F2:2 G2:2 C3:2 E3:2 G2:2 C3:2", 0.8f, Envelope.Pad)),
        new MelodyRecipe("music.game", 128, 0.45f,
            new MelodyVoice(Waveform.Square, "G4 A4 B4 D5 B4 A4 G4:2 E4 G4 A4 B4 A4 G4 E4 D4", 0.35f, Envelope.Pluck, 2500),
            new MelodyVoice(Waveform.Triangle, "G4:0.5 -:0.5 B4:0.5 -:0.5 D5 B4 A4:2 E4:0.5 -:0.5 G4:0.5 -:0.5 A4 G4 D4:4 G4:2", 0.6f, Envelope.Pluck),
            new MelodyVoice(Waveform.Sine, "G2 - D3 - C3 - D3 - E3 - C3 - D3 - G2 -", 0.8f, Envelope.Pluck)),
        new MelodyRecipe("music.calm", 76, 0.35f,
            new MelodyVoice(Waveform.Sine, "E5:2 D5 C5 D5:2 G4:2 C5:2 E5 G5 F5:2 E5:2", 1, Envelope.Pad),
            new MelodyVoice(Waveform.Sine, "C3:4 G2:4 A2:4 F2:4", 0.6f, Swell)),
    ];

    /// <summary>
    /// Spaces notes by their index and gives them one length, so ":beats" in the text has no
    /// effect. "G4 F#4 F4" with a step of 0.3 starts at 0, 0.3 and 0.6 s, which is why "sad" adds
    /// its last tone at 0.9. A rest becomes a tone of level 0 and keeps its slot.
    /// </summary>
    private static Tone[] Arpeggio(Waveform wave, string notes, float step, float noteLength, float level, Envelope envelope) =>
        NoteSequence.Parse(notes)
            .Select((note, i) => new Tone(wave, note.Hz ?? 0, note.Hz ?? 0, i * step, noteLength, note.Hz is null ? 0 : level, envelope))
            .ToArray();

    /// <summary>
    /// Starts all its notes together, at a time the caller must fit to what comes before: in
    /// "fanfare" the fourth arpeggio note ends at 3 × 0.13 + 0.15 = 0.54 s, just ahead of the
    /// chords at 0.55.
    /// </summary>
    private static Tone[] Chord(Waveform wave, string notes, float start, float length, float level, Envelope envelope) =>
        NoteSequence.Parse(notes)
            .Select(note => new Tone(wave, note.Hz ?? 0, note.Hz ?? 0, start, length, level, envelope))
            .ToArray();
}
