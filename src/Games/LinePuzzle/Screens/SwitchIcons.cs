using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>Shows a switch's state on its button: the off picture when off, else the on picture.</summary>
internal static class SwitchIcons
{
    public static void Show(Button? button, bool off, Sprite? offIcon, Sprite? onIcon)
    {
        if (button is null || button.Transform.ChildCount == 0) return;
        if (button.Transform.GetChild(0).SceneObject.GetComponent<Image>() is { } icon) icon.Sprite = off ? offIcon : onIcon;
    }

    /// <summary>Flips the music switch (stored at once) and shows it.</summary>
    public static void FlipMusic(Button? button, Sprite? offIcon, Sprite? onIcon)
    {
        AudionManger.musiceOff = !AudionManger.musiceOff;
        Show(button, AudionManger.musiceOff, offIcon, onIcon);
    }

    /// <summary>Flips the sound switch (stored at once) and shows it.</summary>
    public static void FlipSound(Button? button, Sprite? offIcon, Sprite? onIcon)
    {
        AudionManger.soundOff = !AudionManger.soundOff;
        Show(button, AudionManger.soundOff, offIcon, onIcon);
    }
}
