using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>
/// The curtain of a scene: opens when the scene starts, closes on a load request and loads the scene asked
/// for last once the closing has ended.
/// </summary>
public sealed class GUI_LoadingUI : Pexo_ComponentSingletonObject<GUI_LoadingUI>
{
    public const string ClipName = "LoadGUIAnimation";

    private static string nextScene = "Levels";

    static GUI_LoadingUI() => StaticState.Register(() => nextScene = "Levels");

    public static string loadLevelName { get => nextScene; set => nextScene = value; }

    public ClipPlayer? anima;
    public bool isLoad;
    public string curScene = "";

    protected override void OnFirstActive()
    {
        anima ??= GetComponent<ClipPlayer>();
        Open();
    }

    /// <summary>True once the opening has run to its end.</summary>
    public bool isHide => anima is not null && anima[ClipName] is { Speed: -1f } && !anima.IsPlaying;

    public void Open()
    {
        if (anima is null) return;
        anima.Play(ClipName, -1f, anima.Length(ClipName));
    }

    public void Close() => anima?.Play(ClipName, 1f, 0f);

    public void LoadLevel(string levelName)
    {
        loadLevelName = levelName;
        Close();
        isLoad = true;
    }

    protected override void OnFrame()
    {
        if (!isLoad || anima is null || anima.IsPlaying) return;
        isLoad = false;
        Scenes.Load(loadLevelName);
    }
}
