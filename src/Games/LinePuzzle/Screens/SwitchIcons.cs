using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>Shows a switch's state on its button: the off picture when off, else the on picture.</summary>
internal static class SwitchIcons
{
    public static void Show(Button? button, bool off, Sprite? offIcon, Sprite? onIcon)
    {
        if (button is null || button.Transform.ChildCount == 0) return;
        if (button.Transform.GetChild(0).SceneObject.GetComponent<Image>() is { } icon) icon.Sprite = off ? offIcon : onIcon;
    }
}
