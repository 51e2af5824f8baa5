using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The guide: a screen-wide cover (image, collider, button) whose child 0 is the princess with her speech bubble.</summary>
internal static class SeaGuide
{
    private static readonly Vector2 Middle = new(0, -40);

    /// <summary>The smallest scale her bubble is drawn at, however small she is, so a grown-up can read it to the child.</summary>
    public const float ReadableScale = 0.8f;

    public static QOR_MermaidHolder Build(Transform root, params string[] lines) => Build(root, Middle, 1f, lines);

    /// <summary>The guide resting at <paramref name="rest"/>, drawn at <paramref name="scale"/> (to keep clear of what is under her).</summary>
    public static QOR_MermaidHolder Build(Transform root, Vector2 rest, float scale, string[] lines)
    {
        var cover = UiArt.Layer("MermaidHolder", root, Color.Black.WithAlpha(0.35f));
        SeaStage.Trigger(cover.SceneObject, new Vector2(1280, 720));
        var guide = cover.SceneObject.AddComponent<QOR_MermaidHolder>();
        var button = cover.SceneObject.AddComponent<Button>();
        button.TargetGraphic = cover;
        button.OnClick.Bind(guide, nameof(QOR_MermaidHolder.HideMermaid));
        var holder = UiFactory.Rect("AnimHolder", cover.Transform, new Vector2(900, 420), rest);
        holder.LocalScale = new Vector3(scale, scale, 1);
        UiArt.Picture("Princess", holder, "face.mermaid", 340, new Vector2(-250, 0));
        // A bubble grown to stay readable keeps its left edge beside her.
        float grow = MathF.Max(1f, ReadableScale / scale);
        var bubble = UiFactory.Image("Bubble", holder, new Vector2(480, 200), Color.White, UiArt.Card(480, 200, ArtPalette.Snow), new Vector2(180 + 240 * (grow - 1), 90));
        bubble.RaycastTarget = false;
        bubble.Transform.LocalScale = new Vector3(grow, grow, 1);
        guide.text = UiArt.Label("Text", bubble.Transform, "", 40, new Vector2(440, 170), Vector2.Zero, UiArt.Ink);
        UiArt.Picture("Tap", holder, "ui.hand", 110, new Vector2(330, -130));
        guide.textPool = lines;
        var left = new Vector3(-1100, 0, 0);
        var at = new Vector3(rest, 0);
        SeaAnim.States(holder.SceneObject,
            new ClipBuilder(QOR_MermaidHolder.ArriveState).Smooth().Position("", (0f, left + at), (0.6f, at)).Build(),
            new ClipBuilder(QOR_MermaidHolder.DepartState).Smooth().Position("", (0f, at), (0.6f, left + at)).Build());
        return guide;
    }
}
