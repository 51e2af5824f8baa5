using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.CakeShop;

/// <summary>
/// What the game's scene controllers share: the touch blocker, the menu manager and its back-key stack, the
/// click sound, the curtain's scene changes and closing a pop-up by name.
/// </summary>
public abstract class CakeSceneController : Component
{
    public CanvasGroup? BlockAll;
    public VSK_MenuManager? menuManager;
    public SceneObject? popUpShop;

    protected CanvasGroup? Blocker
    {
        get
        {
            if (!BlockAll.IsAlive()) BlockAll = World.Find(CakeStage.BlockAllName)?.GetComponent<CanvasGroup>();
            return BlockAll;
        }
    }

    protected VSK_MenuManager? Menus
    {
        get
        {
            if (!menuManager.IsAlive()) menuManager = World.Find("Canvas")?.GetComponent<VSK_MenuManager>();
            return menuManager;
        }
    }

    /// <summary>The back-key stack, or an empty one when the scene has no menu manager.</summary>
    protected Stack<string> BackStack => Menus?.EscapeButonFunctionStack ?? new Stack<string>();

    protected void Block(bool blockRays)
    {
        if (Blocker is { } blocker) blocker.BlocksTouches = blockRays;
    }

    /// <summary>Blocks touches now and lets them through after <paramref name="seconds"/>.</summary>
    protected void BlockFor(float seconds)
    {
        Block(true);
        StartRoutine(SetBlockAll(seconds, false));
    }

    public IEnumerator SetBlockAll(float time, bool blockRays)
    {
        yield return Wait.Seconds(time);
        Block(blockRays);
    }

    protected static VSK_SoundManager? Sound => VSK_SoundManager.Instance;

    protected static void Click() => Sound?.Play_ButtonClick();

    /// <summary>Covers the screen and loads the scene 1.5 s later.</summary>
    protected static void HideScene(string scene)
    {
        if (VSK_LevelTransition.Instance is { } transition) transition.HideScene(scene);
        else Scenes.Load(scene);
    }

    public IEnumerator WaitToLoadLevel(string leveName, float timeW)
    {
        yield return Wait.Seconds(timeW);
        HideScene(leveName);
    }

    protected void LoadAfter(string scene, float seconds) => StartRoutine(WaitToLoadLevel(scene, seconds));

    public void btnClicked_PlaySound()
    {
        Click();
        BlockFor(DataManager.animInactiveTime);
    }

    /// <summary>Closes the named pop-up and takes its starred entry off the back-key stack when on top.</summary>
    public void ClosePopUpByName(string popUpName)
    {
        if (World.Find(popUpName) is { } popUp) Menus?.ClosePopUpMenu(popUp);
        var stack = BackStack;
        if (stack.Count > 0 && stack.Peek().Contains("*" + popUpName)) stack.Pop();
    }

    protected void PopIfTop(string entry)
    {
        var stack = BackStack;
        if (stack.Count > 0 && stack.Peek() == entry) stack.Pop();
    }

    /// <summary>Menu music on (gameplay music off) unless it already plays.</summary>
    protected static void MenuMusic()
    {
        if (Sound is not { } sound || sound.menuMusic.IsPlaying) return;
        sound.Stop_GameplayMusic();
        sound.Play_MenuMusic();
    }

    /// <summary>Gameplay music instead of the menu music.</summary>
    protected static void GameplayMusic()
    {
        if (Sound is not { } sound || !sound.menuMusic.IsPlaying) return;
        sound.Stop_MenuMusic();
        sound.Play_GameplayMusic();
    }

    /// <summary>The watch-video buttons follow the last availability answer: usable at full opacity, or greyed; whether a video is ready.</summary>
    protected static bool ShowVideoButtons(IEnumerable<Button?> buttons)
    {
        bool ready = Template.Services.Ads.VSK_AdsManager.Instance?.bVideoRewardReady ?? false;
        foreach (var button in buttons)
        {
            if (!button.IsAlive()) continue;
            button.Interactable = ready;
            if (button.TargetGraphic is { } graphic) graphic.Color = graphic.Color.WithAlpha(ready ? 1f : 0.5f);
        }
        return ready;
    }

    protected void CloseShop(float unblock)
    {
        Click();
        Block(true);
        if (popUpShop.IsAlive()) Menus?.ClosePopUpMenu(popUpShop);
        StartRoutine(SetBlockAll(unblock, false));
        PopIfTop(Template.Services.Bank.VSK_ShopManager.CloseEntry);
        Template.Services.Bank.VSK_ShopManager.bShowShop = false;
    }
}
