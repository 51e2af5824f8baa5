namespace Playroom.Engine;

/// <summary>
/// Advances every enabled sound player once a frame in real time, and holds the output's volume and
/// pause switch. The host installs the backend; until then the headless backend records the sound.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<SoundPlayer> players = new();
    private IAudioBackend backend = new HeadlessAudioBackend();
    private float volume = 1f;
    private bool paused;

    /// <summary>The backend voices go to; replacing it stops what played on the old one.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, backend)) return;
            foreach (var p in players.ToArray()) p.Stop();
            backend.Dispose();
            backend = value;
        }
    }

    /// <summary>Volume of everything heard, 0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioValues.Volume(value, volume, "output volume");
            foreach (var p in players) p.RefreshVolume();
        }
    }

    /// <summary>Holds every voice where it is; players keep their state and resume together.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            foreach (var p in players) p.ApplyOutputPause(value);
        }
    }

    internal void Register(SoundPlayer player)
    {
        if (!players.Contains(player)) players.Add(player);
    }

    internal void Unregister(SoundPlayer player) => players.Remove(player);

    public override int Order => -100;

    protected internal override void OnInput()
    {
        float delta = Runtime.Clock.UnscaledDelta;
        backend.Update(delta);
        if (paused) return;
        foreach (var p in players.ToArray()) p.Advance(delta);
    }
}
