using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Plays a clip through the audio manager whenever the button on its object is clicked.</summary>
public sealed class GUI_ButtonPlaySound : Component
{
    public GUI_Button? button;
    public AudioClip? audioClip;

    protected override void OnFirstActive()
    {
        button = GetComponent<GUI_Button>();
        button?.OnClick.AddListener(OnClickPlay);
    }

    public void PlayAudio() => AudionManger.inter.Play(audioClip, false, false);

    public void OnClickPlay() => PlayAudio();
}
