using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>The game's interface pieces: tagged picture buttons and trigger-animated pop-ups.</summary>
internal static class FingerPaintingArt
{
    /// <summary>A round picture button bound to a method; tagged so a press on it never starts painting.</summary>
    public static Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position,
        Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        button.SceneObject.Tag = ULM_Gameplay.ButtonTag;
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>
    /// A hidden pop-up laid out as the menu manager expects ("AnimationHolder/Body"), over a dimmed
    /// backdrop that takes every touch meant for the canvas.
    /// </summary>
    public static (SceneObject Panel, Transform Body) PopUp(string name, Transform popUps, Vector2 size, Color colour)
    {
        var panel = UiFactory.Fill(name, popUps).SceneObject;
        panel.AddComponent<CanvasGroup>();
        var backdrop = UiArt.Layer("Backdrop", panel.Transform, Color.Black.WithAlpha(0.45f));
        backdrop.SceneObject.Tag = ULM_Gameplay.ButtonTag;
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        panel.AddComponent<ULM_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f)));
        body.SceneObject.Tag = ULM_Gameplay.ButtonTag;
        panel.SetActive(false);
        return (panel, body.Transform);
    }
}
