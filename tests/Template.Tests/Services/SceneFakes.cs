using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Tests.Services;

/// <summary>The receivers a game's main camera carries: every message the services send it, in order.</summary>
public sealed class CameraMessages : Component
{
    public List<string> Heard { get; } = new();

    /// <summary>Read when "SetWatchVideoButtons" arrives.</summary>
    public Func<string>? StateAtButtons { get; set; }

    public void FinishWatchingVideo(bool watched) => Heard.Add($"FinishWatchingVideo {watched}");

    public void FinishWatchingVideoError(bool failed) => Heard.Add($"FinishWatchingVideoError {failed}");

    public void EndWatchingVideo(bool watched) => Heard.Add($"EndWatchingVideo {watched}");

    public void SetWatchVideoButtons() => Heard.Add("SetWatchVideoButtons" + (StateAtButtons is { } state ? " " + state() : ""));
}

/// <summary>The menu manager on "Canvas" as the flows see it, recording what it is asked to show.</summary>
public sealed class MenuFake : Component, IVideoPopUps, IEvaluatePopUp, IBurgerMenu
{
    public List<string> Shown { get; } = new();

    public string? CurrentMenuName { get; set; }

    public void ShowMessage(string title, string text) => Shown.Add($"{title}: {text}");

    public void OpenPopUp(string name) => Shown.Add("open " + name);

    public void ShowEvaluatePopUp() => Shown.Add("evaluate pop-up");
}

/// <summary>A game's bank as the flows and the bridge call it.</summary>
public sealed class BankFake : Component, IVideoBank
{
    public List<string> Calls { get; } = new();

    public void FinishWatchingVideo() => Calls.Add("FinishWatchingVideo");

    public void FinishWatchingVideoError() => Calls.Add("FinishWatchingVideoError");
}

/// <summary>The scene pieces every template game scene has in these tests.</summary>
internal static class GameScene
{
    /// <summary>A main camera with the message receivers and a 720 × 1280 "Canvas" with the menu fake.</summary>
    public static (CameraMessages Camera, MenuFake Menu) Basics()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        var messages = camera.AddComponent<CameraMessages>();
        var canvas = new SceneObject("Canvas", null, new RectTransform { SizeDelta = new Vector2(720, 1280) });
        return (messages, canvas.AddComponent<MenuFake>());
    }

    public static T Place<T>(string name, Transform? parent = null) where T : Component, new() => new SceneObject(name, parent).AddComponent<T>();

    /// <summary>A locked item: a button, its lock as child <paramref name="lockChild"/>, under <paramref name="parent"/>.</summary>
    public static Button LockedItem(string name, Transform parent, int lockChild = 1, string tag = "Untagged")
    {
        var item = new SceneObject(name, parent, new RectTransform()) { Tag = tag };
        for (int i = 0; i <= lockChild; i++) new SceneObject(i == lockChild ? "Lock" : $"Part{i}", item.Transform);
        var button = item.AddComponent<Button>();
        button.Interactable = false;
        return button;
    }
}
