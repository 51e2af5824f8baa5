using System.Numerics;

namespace Playroom.Engine;

/// <summary>Shortcuts for building interfaces in code: a scaled overlay canvas, rectangles, images, labels, buttons.</summary>
public static class UiFactory
{
    /// <summary>An overlay canvas scaled from 1280 × 720, blending width and height, that takes touches.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent, new RectTransform()) { Layer = 5 };
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        obj.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0.5f;
        obj.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>An empty rectangle of a size, centred on its parent unless moved.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2? position = null)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, parent, rect) { Layer = parent.SceneObject.Layer };
        rect.SizeDelta = size;
        rect.AnchoredPosition = position ?? Vector2.Zero;
        return rect;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rect = Rect(name, parent, Vector2.Zero);
        rect.Stretch();
        return rect;
    }

    public static Image Image(string name, Transform parent, Vector2 size, Color color, Sprite? sprite = null, Vector2? position = null)
    {
        var image = Rect(name, parent, size, position).SceneObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text Label(string name, Transform parent, string content, int fontSize, Vector2 size, Color color, Vector2? position = null)
    {
        var label = Rect(name, parent, size, position).SceneObject.AddComponent<Text>();
        label.Content = content;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        return label;
    }

    /// <summary>A coloured button with a centred label child named "Text".</summary>
    public static Button Button(string name, Transform parent, string caption, Vector2 size, Color color, Vector2? position = null)
    {
        var image = Image(name, parent, size, color, null, position);
        var button = image.SceneObject.AddComponent<Button>();
        var label = Label("Text", image.Transform, caption, (int)Math.Max(12, size.Y * 0.4f), Vector2.Zero, Engine.Color.Black);
        label.RectTransform.Stretch();
        label.RaycastTarget = false;
        return button;
    }
}
