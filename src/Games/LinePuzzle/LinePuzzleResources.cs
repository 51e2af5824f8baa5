using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle;

/// <summary>
/// The game's materials and synthesised sounds, registered as its resources: the plain and the grey button
/// material, the win jingle, the star sparkle, three rising star chimes, a click and eight link notes up a
/// major scale (<see cref="LinkSounds"/>, played as a line grows).
/// </summary>
public static class LinePuzzleResources
{
    public const string ImageMaterial = "Materials/ImageMaterial";
    public const string ImageMaterialGray = "Materials/ImageMaterialGray";

    private static readonly string[] LinkNotes = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6"];
    private static readonly string[] StarNotes = ["E6", "G6", "C7"];

    /// <summary>The link notes' names under "Sound/", lowest first.</summary>
    public static IReadOnlyList<string> LinkSounds { get; } = LinkNotes.Select((_, i) => $"Link_{i + 1:00}").ToArray();

    public static void Register()
    {
        string game = LinePuzzleGame.Id;
        Resources.RegisterFactory(game, ImageMaterial, () => new Material(ShaderCatalog.Unlit, "ImageMaterial"));
        Resources.RegisterFactory(game, ImageMaterialGray, () => new Material(ShaderCatalog.Unlit, "ImageMaterialGray") { Color = new Color(0.55f, 0.55f, 0.55f) });
        Sound("Win", () => SoundLibrary.Get("jingle"));
        Sound("Star", () => SoundLibrary.Get("sparkle"));
        Sound("Click", () => SoundLibrary.Get("click.soft"));
        for (int i = 0; i < StarNotes.Length; i++)
        {
            var (name, note) = ($"Star_{i + 1:00}", StarNotes[i]);
            Sound(name, () => Render(name, 0.45f, Bell(note, 0.9f, Envelope.Bell), Bell(note, 0.6f, Envelope.Bell, octave: 2, level: 0.3f)));
        }
        for (int i = 0; i < LinkNotes.Length; i++)
        {
            var (name, note) = (LinkSounds[i], LinkNotes[i]);
            Sound(name, () => Render(name, 0.3f, Bell(note, 0.22f, Envelope.Pluck)));
        }
    }

    private static void Sound(string name, Func<AudioClip> make) => Resources.RegisterFactory(LinePuzzleGame.Id, AudionManger.SoundFolder + name, make);

    private static Tone Bell(string note, float length, Envelope envelope, float octave = 1, float level = 1)
    {
        NoteSequence.TryFrequency(note, out float hz);
        return new Tone(Waveform.Sine, hz * octave, hz * octave, 0, length, level, envelope);
    }

    private static AudioClip Render(string name, float peak, params Tone[] tones) =>
        new(name, new EffectRecipe(name, peak, tones).Render(AudioClip.DefaultSampleRate));
}
