/*
 * Finds scene objects and changes their text, colour, sprite or state without making callers check
 * for null. Look-ups return null when nothing matches, and the setters accept that null and do
 * nothing, so the two can be chained; a misspelt name therefore fails silently.
 */
using System.Globalization;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Small scene look-ups and changes the burger components share.</summary>
internal static class Parts
{
    /// <summary>The object at a path below the active object <paramref name="root"/> names, inactive ones included.</summary>
    public static SceneObject? Below(string root, string path) => World.Find(root)?.Transform.Find(path)?.SceneObject;

    public static SceneObject? Below(SceneObject? root, string path) => root?.Transform.Find(path)?.SceneObject;

    /// <summary>The first object of that name below <paramref name="root"/>, inactive ones included.</summary>
    public static SceneObject? Named(SceneObject? root, string name)
    {
        if (root is null) return null;
        // The search goes depth first and skips the root itself. A match deep inside the first
        // child wins over a direct child that comes later, so duplicate names resolve by tree
        // order.
        foreach (var child in root.Transform.Children)
        {
            if (child.SceneObject.Name == name) return child.SceneObject;
            if (Named(child.SceneObject, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// An index below zero or at ChildCount and beyond gives null instead of an error; with three
    /// children, 0 to 2 are valid.
    /// </summary>
    public static SceneObject? Child(SceneObject? obj, int index) =>
        obj is not null && index >= 0 && index < obj.Transform.ChildCount ? obj.Transform.GetChild(index).SceneObject : null;

    public static void Play(SceneObject? obj, string state) => obj?.GetComponent<StateAnimator>()?.Play(state);

    public static void Play(string path, string state) => Play(World.Find(path), state);

    public static void SetActive(SceneObject? obj, bool active)
    {
        // Compares the object's own flag, not whether its parents are active, and skips the call
        // when nothing would change.
        if (obj is not null && obj.ActiveSelf != active) obj.SetActive(active);
    }

    public static void SetText(SceneObject? obj, string text)
    {
        if (obj?.GetComponent<Text>() is { } label) label.Content = text;
    }

    /// <summary>
    /// The invariant culture keeps the digits and minus sign the same under any device language.
    /// </summary>
    public static void SetText(SceneObject? obj, int number) => SetText(obj, number.ToString(CultureInfo.InvariantCulture));

    public static void SetInteractable(SceneObject? obj, bool interactable)
    {
        if (obj?.GetComponent<Selectable>() is { } button) button.Interactable = interactable;
    }

    public static void SetSprite(SceneObject? obj, Sprite? sprite)
    {
        // A null sprite is passed on and clears the picture, whereas a null object is ignored.
        if (obj?.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    public static void SetColor(SceneObject? obj, Color colour)
    {
        if (obj?.GetComponent<Graphic>() is { } graphic) graphic.Color = colour;
    }
}
