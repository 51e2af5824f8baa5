using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>One sound player per row of the audio table; muting silences the whole scene through the listener.</summary>
public sealed class MainAudio : Component
{
    public static MainAudio? main;

    static MainAudio() => StaticState.Register(() => main = null);

    public InputAudio[] listInputAudio = [];
    public List<SoundPlayer> sound = new();
    public Dictionary<TypeAudio, SoundPlayer> audioDict = new();
    public bool isMute;

    public static MainAudio? Main => main;

    /// <summary>The table the game ships: a soft pop per box, a click, a jingle, a falling tone, and a click for the rest.</summary>
    public static InputAudio[] DefaultTable() =>
        Enum.GetValues<TypeAudio>().Select(t => new InputAudio(t, SoundLibrary.Get(t switch
        {
            TypeAudio.SoundRenew => "pop",
            TypeAudio.SoundWin => "jingle",
            TypeAudio.SoundLose => "sad",
            _ => "click",
        }))).ToArray();

    protected override void OnCreated()
    {
        AddComponienAudioSources();
        main = this;
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref main, this);

    /// <summary>Makes a player per row; a type named twice keeps its first row.</summary>
    public void AddComponienAudioSources()
    {
        foreach (var row in listInputAudio)
        {
            var player = SceneObject.AddComponent<SoundPlayer>();
            player.PlayOnAwake = false;
            player.Clip = row.audioClip;
            sound.Add(player);
            audioDict.TryAdd(row.type, player);
        }
    }

    public void PlaySound(TypeAudio type)
    {
        if (isMute) return;
        if (audioDict.TryGetValue(type, out var player)) player.Play();
    }

    /// <summary>True turns the sound on.</summary>
    public void MuteSound(bool bol)
    {
        isMute = !bol;
        SoundOutput.Volume = bol ? 1f : 0f;
    }

    public void StopBGSound()
    {
        if (audioDict.TryGetValue(TypeAudio.SoundBG, out var player)) player.Stop();
    }
}
