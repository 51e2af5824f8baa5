using Playroom.Engine;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// Lookups the grants make in the game's open scene. A missing object or component is logged and
/// the step that needs it is skipped.
/// </summary>
public static class SceneParts
{
    /// <summary>Sends a method-name message to the main camera's object; no receiver is required.</summary>
    public static void SendToMainCamera(string method, object? argument = null)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        if (argument is null) camera.SceneObject.SendMessage(method);
        else camera.SceneObject.SendMessage(method, argument);
    }

    /// <summary>The active object at <paramref name="path"/>, or null with a log line.</summary>
    public static SceneObject? Find(string path)
    {
        var found = World.Find(path);
        if (found is null) Log.Warning($"Rewarded video: no scene object \"{path}\"");
        return found;
    }

    /// <summary>The object at <paramref name="path"/> below <paramref name="root"/>, inactive ones included.</summary>
    public static SceneObject? Below(string root, string path)
    {
        var found = Find(root)?.Transform.Find(path)?.SceneObject;
        if (found is null) Log.Warning($"Rewarded video: no scene object \"{root}/{path}\"");
        return found;
    }

    /// <summary>The component of type T on the object named <paramref name="name"/>, or null with a log line.</summary>
    public static T? On<T>(string name) where T : class
    {
        var component = Find(name)?.GetComponent<T>();
        if (component is null) Log.Warning($"Rewarded video: \"{name}\" has no {typeof(T).Name}");
        return component;
    }

    /// <summary>The first component of type T on an active object of <paramref name="game"/>.</summary>
    public static T? InGame<T>(string? game) where T : class
    {
        var component = World.FindComponents<T>().FirstOrDefault(c => (c as Component)?.Game == game);
        if (component is null) Log.Warning($"Rewarded video: no {typeof(T).Name} in the open scene");
        return component;
    }

    /// <summary>The child of <paramref name="obj"/> with that index, or null with a log line.</summary>
    public static SceneObject? Child(SceneObject? obj, int index)
    {
        if (obj is null) return null;
        if (index >= 0 && index < obj.Transform.ChildCount) return obj.Transform.GetChild(index).SceneObject;
        Log.Warning($"Rewarded video: \"{obj.Name}\" has no child {index}");
        return null;
    }

    public static void SwitchOff(SceneObject? obj) => obj?.SetActive(false);

    /// <summary>Makes the object's button interactable and runs its click.</summary>
    public static void Click(SceneObject? obj)
    {
        var button = obj?.GetComponent<Button>();
        if (button is null)
        {
            if (obj is not null) Log.Warning($"Rewarded video: \"{obj.Name}\" has no button");
            return;
        }
        button.Interactable = true;
        button.Press();
    }

    /// <summary>Switches off the image on the named child of <paramref name="obj"/>.</summary>
    public static void HideChildImage(SceneObject? obj, string child)
    {
        var image = obj?.Transform.Find(child)?.SceneObject.GetComponent<Image>();
        if (image is not null) image.Enabled = false;
        else if (obj is not null) Log.Warning($"Rewarded video: \"{obj.Name}\" has no image on \"{child}\"");
    }

    /// <summary>Sets entry <paramref name="index"/> of a list, when the list has it.</summary>
    public static void SetEntry<T>(IList<T>? list, int index, T value, string what)
    {
        if (list is not null && index >= 0 && index < list.Count) list[index] = value;
        else Log.Warning($"Rewarded video: {what} has no entry {index}");
    }
}
