using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The featured-game button: the first press starts loading one fixed build index 3 s later; every
/// press shows the loading panel again. An index with no scene logs one line and shows nothing.
/// </summary>
public sealed class Loading_Scene : Component
{
    public const float DelaySeconds = 3f;

    internal int scene { get; set; }

    internal SceneObject? LoadingPanel { get; set; }

    internal bool loadScene { get; private set; }

    private Lazy<Sprite?>? gameIcon;

    /// <summary>The featured game's icon for its panel; one given by <see cref="DrawIconWhenNeeded"/> is drawn on first use.</summary>
    public Sprite? GameIcon
    {
        get => gameIcon?.Value;
        set => gameIcon = new Lazy<Sprite?>(value);
    }

    /// <summary>Draws the icon the first time it is asked for (the first press), not when the menu is built.</summary>
    public void DrawIconWhenNeeded(Func<Sprite?> draw) => gameIcon = new Lazy<Sprite?>(draw);

    public Image? GameImage { get; set; }

    public SceneObject? Panels { get; set; }

    public void FeaturedGameBtn()
    {
        if (!loadScene && !LauncherLoad.IsValid(scene)) return;
        if (GameImage is not null) GameImage.Sprite = GameIcon;
        if (!loadScene)
        {
            loadScene = true;
            StartRoutine(LoadNewScene());
        }
        LoadingPanel?.SetActive(true);
    }

    public IEnumerator LoadNewScene()
    {
        yield return Wait.Seconds(DelaySeconds);
        yield return Scenes.LoadInBackground(scene);
    }

    public void NoBtn() => Panels?.SetActive(false);
}
