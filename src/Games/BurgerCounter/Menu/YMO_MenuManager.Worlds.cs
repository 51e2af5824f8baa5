/*
 * Carries the player from the play button to a loading level: a world picked on a ring, a mode,
 * and in mode 1 a level from a list. The choices are stored in YMO_GlobalVariables rather than
 * here, because they must outlive the menu scene. SceneToLoad is written before a loading panel is
 * shown, since it decides which scene opens next. World numbers are 1, 2 and 0, where 0 is the one
 * titled WORLD 3. WorldOpen guards the three modes, and PrepareLevels dresses the level list from
 * the stored progress.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>The world chooser with its ring of three worlds and three modes, and the level chooser.</summary>
public sealed partial class YMO_MenuManager
{
    public const string WorldChooseHolderPath = "Menus/WorldChooserMenu/WorldChooseHolder";
    public const float ListTop = -1745f;
    /// <summary>
    /// One row holds five levels. ScrollFor(12) gives row 12 / 5 = 2 and so -1745 + 2 * 294 =
    /// -1157; the last level, index 59, lies in row 11, which is also the cap, at 1489.
    /// </summary>
    public const float RowPitch = 294f;

    /// <summary>The home screen's play button: the world chooser, or on the first run straight into the tutorial level.</summary>
    public void StartWorldChooser()
    {
        // This branch loads no scene: the state played on the main menu leads on to the chooser,
        // and the coin text is brought up to date before it is seen.
        if (YMO_GlobalVariables.tutorialPassed)
        {
            Parts.Play(Panel("MainMenu"), "Departing");
            Parts.SetText(Parts.Below(SceneObject, WorldCoinPath), YMO_GlobalVariables.coins);
            return;
        }
        YMO_GlobalVariables.SceneToLoad = 1;
        YMO_GlobalVariables.currentLevel = 1;
        ShowLoading();
    }

    private void ShowLoading()
    {
        if (Panel("LoadingMenu") is { } loading) ShowMenu(loading);
        YMO_SoundManager.Instance?.Stop_MenuMusic();
        YMO_SoundManager.Instance?.Play_LoadingArrival();
    }

    /// <summary>The world the left arrow brings and the strip's state for it; null for an unknown world.</summary>
    public static (int World, string State)? LeftOf(int world) => world switch
    {
        1 => (2, "WorldsMove1"),
        2 => (0, "WorldsMove2"),
        0 => (1, "WorldsMove3"),
        _ => null,
    };

    /// <summary>
    /// The exact inverse of LeftOf: left goes 1, 2, 0, 1 and right goes 1, 0, 2, 1. A step back
    /// plays the Reverse state of the step it undoes, so 1 to 2 is WorldsMove1 and 2 to 1 is
    /// WorldsMove1Reverse. A change to one table needs the same change in the other.
    /// </summary>
    public static (int World, string State)? RightOf(int world) => world switch
    {
        0 => (2, "WorldsMove2Reverse"),
        1 => (0, "WorldsMove3Reverse"),
        2 => (1, "WorldsMove1Reverse"),
        _ => null,
    };

    public void MoveLeftWorld() => MoveWorld(LeftOf(YMO_GlobalVariables.numberOfWorldSelected));

    public void MoveRightWorld() => MoveWorld(RightOf(YMO_GlobalVariables.numberOfWorldSelected));

    private static void MoveWorld((int World, string State)? move)
    {
        // An unknown world number is logged and left as it is, and the strip does not move.
        if (move is not { } next)
        {
            Log.Error("greska u GlobalVariables.numberOfWorld " + YMO_GlobalVariables.numberOfWorldSelected);
            return;
        }
        YMO_GlobalVariables.numberOfWorldSelected = next.World;
        Parts.Play(World.Find("WorldsHolder"), next.State);
        Log.Info("World " + next.World);
    }

    public void SetEmptyStateOfWorldChooser() => Parts.Play(Parts.Below(SceneObject, WorldChooseHolderPath), "Empty");

    public void SetArrivingStateOfWorldChooser() => Parts.Play(Parts.Below(SceneObject, WorldChooseHolderPath), "LevelChooseArriving");

    public void SelectGameMode(int numberOfGameMode)
    {
        var deselected = World.Find("DeselectedHolder");
        var selected = World.Find("SelectedHolder");
        // The mode number is also the child index in both holders. The old mode is put back before
        // the new one is marked, so choosing the current mode again still ends with it selected.
        Parts.SetActive(Parts.Child(deselected, YMO_GlobalVariables.GameplayMode), true);
        Parts.SetActive(Parts.Child(selected, YMO_GlobalVariables.GameplayMode), false);
        Parts.SetActive(Parts.Child(deselected, numberOfGameMode), false);
        Parts.SetActive(Parts.Child(selected, numberOfGameMode), true);
        YMO_GlobalVariables.GameplayMode = numberOfGameMode;
    }

    /// <summary>Whether the chosen world is open; a closed one shakes its lock.</summary>
    public bool WorldOpen()
    {
        int world = YMO_GlobalVariables.numberOfWorldSelected;
        // World 1 needs no unlocking, world 2 needs numberOfWorldUnlocked of at least 2, and world
        // 0 needs exactly 3. With a value of 2, worlds 1 and 2 are open and world 0 shakes its
        // lock.
        bool open = world == 1 || (world == 2 && YMO_GlobalVariables.numberOfWorldUnlocked >= 2) || (world == 0 && YMO_GlobalVariables.numberOfWorldUnlocked == 3);
        if (!open) Parts.Play(World.Find(world == 2 ? "World2/Locked" : "World3/Locked"), "LockedWorldClick");
        return open;
    }

    /// <summary>The world chooser's play button, by mode.</summary>
    public void StartModeOrLevelSelector()
    {
        switch (YMO_GlobalVariables.GameplayMode)
        {
            case 2:
                Log.Info("Time attack");
                YMO_SoundManager.Instance?.Stop_MenuMusic();
                if (!WorldOpen()) return;
                YMO_GlobalVariables.SceneToLoad = 2;
                if (Panel("LoadingMenu") is { } attack) ShowMenu(attack);
                return;
            case 1:
                Parts.SetText(Parts.Below(SceneObject, LevelCoinPath), YMO_GlobalVariables.coins);
                if (!WorldOpen()) return;
                Parts.SetText(Parts.Below(SceneObject, "Menus/LevelChooserMenu/LevelsChooseHolder/AnimationHolder/LevelChooseText"), WorldTitle(YMO_GlobalVariables.numberOfWorldSelected));
                if (Panel("LevelChooserMenu") is { } levels) ShowPopUpMenu(levels);
                // State 7 makes the back key close the level chooser and fall back to 6, the world
                // chooser. SceneToLoad stays untouched here; LoadLevel sets it once a level is
                // picked.
                popupType = 7;
                PrepareLevels();
                return;
            case 0:
                Log.Info("Chef championship");
                YMO_SoundManager.Instance?.Stop_MenuMusic();
                if (!WorldOpen()) return;
                YMO_GlobalVariables.SceneToLoad = 3;
                if (Panel("LoadingMenu") is { } chef) ShowPopUpMenu(chef);
                return;
        }
    }

    public static string WorldTitle(int world) => world switch { 2 => "WORLD 2", 0 => "WORLD 3", _ => "WORLD 1" };

    /// <summary>The list scroll that brings the row of level <paramref name="nextLevelIndex"/> (0-based) into view.</summary>
    public static float ScrollFor(int nextLevelIndex) => ListTop + RowPitch * Math.Min(nextLevelIndex / 5, 11);

    /// <summary>Shows locks, stars and the sparkle of the next level on the chosen world's 60 buttons and scrolls to it.</summary>
    public void PrepareLevels()
    {
        Levels ??= World.Find("LevelsHolder");
        int m = 0;
        var entries = YMO_GlobalVariables.Progress.World(YMO_GlobalVariables.numberOfWorldSelected);
        if (entries is not null && Levels is not null)
        {
            // Stops at whichever is smaller, the stored levels or the buttons present, so a short
            // list of buttons is not overrun.
            for (int k = 0; k < LevelProgress.LevelsPerWorld && k < Levels.Transform.ChildCount; k++)
            {
                var button = Levels.Transform.GetChild(k).SceneObject;
                var unlocked = Parts.Child(button, 1);
                var stars = Parts.Below(unlocked, "StarsHolder");
                // Stars are cleared first because the loop below only switches earned ones on;
                // without this, stars from a previously shown world would remain.
                for (int s = 0; s < 3; s++) Parts.SetActive(Parts.Child(stars, s), false);
                bool open = entries[k] != LevelProgress.Locked;
                Parts.SetInteractable(button, open);
                Parts.SetActive(unlocked, open);
                Parts.SetActive(Parts.Child(button, 2), !open);
                if (!open) continue;
                Parts.Play(unlocked, entries[k] == LevelProgress.Open ? "LevelSelectSparkleIdle" : "New State");
                // Ends as the last open level without a result, the one to scroll to. If there is
                // none, m stays 0 and the list rests at ListTop.
                if (entries[k] == LevelProgress.Open) m = k;
                for (int s = 0; s < LevelProgress.Stars(entries[k]); s++) Parts.SetActive(Parts.Child(stars, s), true);
            }
        }
        if (World.Find("Content")?.Transform is RectTransform content) content.AnchoredPosition = new Vector2(0f, entries is null ? ListTop : ScrollFor(m));
    }

    public void LoadLevel(int lvl)
    {
        YMO_GlobalVariables.SceneToLoad = 1;
        YMO_GlobalVariables.currentLevel = lvl;
        ShowLoading();
    }

    public void LoadNextLevel()
    {
        YMO_GlobalVariables.SceneToLoad = 1;
        YMO_GlobalVariables.currentLevel += 1;
        var holder = Panel("LoadingHolder");
        // The holder is activated before its state is played and before ShowMenu makes it the
        // shown menu.
        Parts.SetActive(holder, true);
        Parts.Play(Parts.Below(holder, "LoadingHolder/AnimationHolder"), "LoadingGameplayDeparting");
        if (holder is not null) ShowMenu(holder);
    }

    public void CloseUnlockedPopUpAndStartGoalPopUp() => StartRoutine(UnlockedThenGoal());

    /// <summary>
    /// The wait leaves 0.75 seconds between closing the first pop-up and opening the second.
    /// popupType is not written here, so the back key keeps the state StartingPopUp gave it.
    /// </summary>
    private IEnumerator UnlockedThenGoal()
    {
        if (Panel("PopUpUnlocked") is { } unlocked) ClosePopUpMenu(unlocked);
        yield return Wait.Seconds(0.75f);
        if (Panel("PopUpGoal") is { } goal) ShowPopUpMenu(goal);
    }
}
