using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>The audio button: pauses and resumes all sound, showing which it is.</summary>
public sealed class Quest_SoundManager : Component
{
    public Image? audioControlButton;
    public Sprite? audioOnSprite;
    public Sprite? audioOffSprite;

    protected override void OnFirstActive() => ShowState();

    public void SoundControl()
    {
        SoundOutput.Paused = !SoundOutput.Paused;
        ShowState();
    }

    private void ShowState()
    {
        if (audioControlButton is not null) audioControlButton.Sprite = SoundOutput.Paused ? audioOffSprite : audioOnSprite;
    }
}
