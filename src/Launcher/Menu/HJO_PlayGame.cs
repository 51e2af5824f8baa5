using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// One game button: shows the loading panel with the game's icon and title and, 2 s later, loads the
/// game's first scene in the background while the bar and the percentage follow the load. An index
/// with no scene logs one line and leaves the menu as it was; presses while a load is under way (the
/// shared loading panel is up) are ignored.
/// </summary>
public sealed class HJO_PlayGame : Component
{
    public const float DelaySeconds = 2f;

    private Lazy<Sprite?>? gameIcon;

    /// <summary>The game's big icon for the loading panel; one given by <see cref="DrawIconWhenNeeded"/> is drawn on first use.</summary>
    public Sprite? GameIcon
    {
        get => gameIcon?.Value;
        set => gameIcon = new Lazy<Sprite?>(value);
    }

    /// <summary>Draws the icon the first time it is asked for (the first press), not when the menu is built.</summary>
    public void DrawIconWhenNeeded(Func<Sprite?> draw) => gameIcon = new Lazy<Sprite?>(draw);

    public string GameName { get; set; } = "";

    public SceneObject? LoadPanel { get; set; }

    public Image? GameImage { get; set; }

    public Text? GameNameLoadScene { get; set; }

    public Slider? Slider_P { get; set; }

    public Text? ProgressText { get; set; }

    public void Load_Level(int Level_index)
    {
        if (LoadPanel is { ActiveInHierarchy: true } || !LauncherLoad.IsValid(Level_index)) return;
        LoadPanel?.SetActive(true);
        if (GameImage is not null) GameImage.Sprite = GameIcon;
        if (GameNameLoadScene is not null) GameNameLoadScene.Content = GameName;
        StartRoutine(Load_Progress(Level_index));
    }

    public IEnumerator Load_Progress(int level_index)
    {
        yield return Wait.Seconds(DelaySeconds);
        var load = Scenes.LoadInBackground(level_index);
        if (load is null)
        {
            LoadPanel?.SetActive(false);
            yield break;
        }
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return null;
        }
    }

    /// <summary>Sets the bar and the label for a load progress (0 to 1, waiting at 0.9).</summary>
    public void ShowProgress(float progress)
    {
        if (Slider_P is not null) Slider_P.Value = ProgressLabel.Share(progress);
        if (ProgressText is not null) ProgressText.Content = ProgressLabel.Text(progress);
    }
}
