using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.RoomTidying;

/// <summary>The pieces every screen of the game shares: a camera, a canvas with its menu manager, pop-ups and touch blocker.</summary>
internal static class SceneKit
{
    public static Camera MainCamera(Color background)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = background;
        view.OrthographicSize = 3.6f;
        return view;
    }

    public static (Canvas Canvas, KLU_MenuManager Manager) Canvas(Color top, Color bottom, bool backdrop = true)
    {
        var canvas = UiFactory.Canvas();
        if (backdrop) UiArt.Layer("Backdrop", canvas.Transform, Color.White, UiArt.Gradient(top, bottom));
        return (canvas, canvas.SceneObject.AddComponent<KLU_MenuManager>());
    }

    /// <summary>"Canvas/PopUps", made after the screen's own buttons so that an open panel lies over them.</summary>
    public static Transform PopUps(Transform canvas) => UiFactory.Fill("PopUps", canvas);

    /// <summary>"Canvas/BlockAll": a full-screen clear image whose canvas group swallows touches while set.</summary>
    public static CanvasGroup BlockAll(Transform canvas)
    {
        var image = UiFactory.Image(ShellScene.BlockAllName, canvas, Vector2.Zero, Color.Black.WithAlpha(0.01f));
        image.RectTransform.Stretch();
        var group = image.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksTouches = false;
        group.Alpha = 0f;
        return group;
    }

    public static void Title(Transform parent, string picture, string text, Vector2 position)
    {
        UiArt.Picture("TitlePicture", parent, picture, 150, position + new Vector2(0, 40));
        UiArt.Label("Title", parent, text, 54, new Vector2(700, 70), position - new Vector2(0, 80));
    }
}
