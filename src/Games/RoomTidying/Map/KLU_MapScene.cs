/*
 * Runs the room-selection screen, from reading the saved progress to leaving for a room or the
 * home scene. On first activation it finds the touch blocker, loads the unlocked rooms and sets
 * each room button from them. Button handlers then open or close pop-ups, toggle sound, or start a
 * delayed scene load. Both ways out also raise the blocker while the load waits.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>The map of the eight rooms: unlocked rooms open, the others wait behind a padlock.</summary>
public sealed class KLU_MapScene : Component
{
    public const string SceneName = "Map";
    public const string HomeScene = "KLU_Home";

    public KLU_MenuManager? menuManager;
    public SceneObject? PopUpCrossPromotion, PopUpAreYouSure;
    public Sprite? SoundOn, SoundOff;
    public Image? BtnSoundIcon;
    private CanvasGroup? blockAll;

    public static string RoomButton(int room) => $"ButtonPlayRoom{room}";

    protected override void OnFirstActive()
    {
        blockAll = Blocker();
        if (blockAll is not null) blockAll.BlocksTouches = false;
        ShowSoundIcon();
        // Must run before the loop, which compares LastLevel with each room number. With LastLevel
        // 3, rooms 1 to 3 can be pressed and 4 to 8 show their lock.
        KLU_GameData.LoadUnlockedRooms();
        for (int n = 1; n <= KLU_ItemsData.RoomCount; n++)
        {
            var button = World.Find($"Canvas/Rooms/{RoomButton(n)}")?.GetComponent<Button>();
            if (button is null) continue;
            button.Interactable = KLU_GameData.LastLevel >= n;
            button.Transform.Find("Lock")?.SceneObject.SetActive(KLU_GameData.LastLevel < n);
        }
    }

    private static CanvasGroup? Blocker() => World.Find("Canvas/BlockAll")?.GetComponent<CanvasGroup>();

    public void btnPlayClick(int roomNo)
    {
        ClickSound();
        // Both room numbers are stored before the load is started, so they are already set when
        // the room scene opens.
        KLU_GameData.CurrentLevel = roomNo;
        KLU_RoomScene.selectedRoom = roomNo;
        StartRoutine(LoadAfter(KLU_RoomScene.SceneName, 0.3f));
        StartRoutine(SetBlockAll(0f, true));
    }

    public void btnMoreGamesClick()
    {
        ClickSound();
        if (PopUpCrossPromotion is not null) menuManager?.ShowPopUpMenu(PopUpCrossPromotion);
    }

    public void btnBackClick()
    {
        ClickSound();
        if (PopUpAreYouSure is not null) menuManager?.ShowPopUpMenu(PopUpAreYouSure);
    }

    public void btnBackNo()
    {
        ClickSound();
        if (PopUpAreYouSure is not null) menuManager?.ClosePopUpMenu(PopUpAreYouSure);
    }

    /// <summary>Back to the home screen; the rooms unlocked stay unlocked.</summary>
    public void btnBackYes()
    {
        ClickSound();
        StartRoutine(SetBlockAll(0f, true));
        if (PopUpAreYouSure is not null) menuManager?.ClosePopUpMenu(PopUpAreYouSure);
        StartRoutine(LoadAfter(HomeScene, 0.8f));
    }

    public void btnSoundClick()
    {
        // Zero means off and any other value counts as on. The icon is refreshed after SetSound
        // because it reads soundOn back.
        bool turnOn = KLU_SoundManager.soundOn == 0;
        KLU_SoundManager.Instance?.SetSound(turnOn);
        ShowSoundIcon();
        ClickSound();
    }

    public void ClickSound() => KLU_SoundManager.Instance?.Play_ButtonClick();

    private void ShowSoundIcon()
    {
        if (BtnSoundIcon.IsAlive()) BtnSoundIcon!.Sprite = KLU_SoundManager.soundOn != 0 ? SoundOn : SoundOff;
    }

    private static IEnumerator LoadAfter(string scene, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scenes.Load(scene);
    }

    public IEnumerator SetBlockAll(float time, bool blockRays)
    {
        yield return Wait.Seconds(time);
        // Looks the blocker up again if it was not found earlier or has since been destroyed;
        // without one, the routine ends and touches stay as they were.
        if (!blockAll.IsAlive()) blockAll = Blocker();
        if (blockAll is null) yield break;
        blockAll.BlocksTouches = blockRays;
        blockAll.Alpha = blockRays ? 1 : 0;
    }
}
