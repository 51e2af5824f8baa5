using Playroom.Engine;

namespace Playroom.Template.Shell;

/// <summary>Small scene look-ups the shell components share.</summary>
public static class ShellScene
{
    public const string BlockAllName = "BlockAll";

    /// <summary>Sends a method-name message to the main camera's object; nothing happens without a receiver.</summary>
    public static void SendToMainCamera(string method, string? argument = null)
    {
        var target = Camera.Main?.SceneObject;
        if (target is null) return;
        if (argument is null) target.SendMessage(method);
        else target.SendMessage(method, argument);
    }

    /// <summary>The canvas group of the active object named "BlockAll" (scene-wide), or null.</summary>
    public static CanvasGroup? FindBlockAll() => World.Find(BlockAllName)?.GetComponent<CanvasGroup>();

    /// <summary>Whether the open scene belongs to <paramref name="game"/> (a surviving component keeps to its own game).</summary>
    public static bool IsOwnScene(string? game) => Scenes.Active is { } scene && scene.Game == game;

    /// <summary>Loads a scene by name at once or in the background; an empty name or a failed request is logged.</summary>
    public static void Load(string levelName, bool background)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            Log.Info("Can't load scene: Level name to set");
            return;
        }
        try
        {
            if (background) Scenes.LoadInBackground(levelName);
            else Scenes.Load(levelName);
        }
        catch (Exception e)
        {
            Log.Info("Can't load scene: " + e.Message);
        }
    }

    /// <summary>Presses the button at <paramref name="path"/> below <paramref name="root"/>: its listeners run even when it is not interactable.</summary>
    public static bool PressButton(SceneObject root, string path)
    {
        var button = FindBelow(root, path)?.GetComponent<Button>();
        button?.Press();
        return button is not null;
    }

    /// <summary>The object at a slash path below <paramref name="root"/> (only active ones unless told), or null.</summary>
    public static SceneObject? FindBelow(SceneObject root, string path, bool activeOnly = true)
    {
        Transform? at = root.Transform;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            at = at.Children.FirstOrDefault(c => c.SceneObject.Name == segment && !c.SceneObject.IsDestroyed && (!activeOnly || c.SceneObject.ActiveSelf));
            if (at is null) return null;
        }
        return at.SceneObject;
    }

    /// <summary>Sets the text of the label at a path below <paramref name="root"/>, active or not.</summary>
    public static void SetText(SceneObject root, string path, string text)
    {
        if (FindBelow(root, path, activeOnly: false)?.GetComponent<Text>() is { } label) label.Content = text;
    }
}
