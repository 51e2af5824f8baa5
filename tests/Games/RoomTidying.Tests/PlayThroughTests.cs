/*
 * Plays the room game from the launcher's menu to the map, through a room and back out again,
 * twice over one preference file. The first run completes the tutorial and room 1; the second
 * starts from the saved file and must find room 2 open and the tutorial done. WaitForScene
 * separates the steps, since a tap only has its target once the scene has changed. RoomDriver and
 * TutorialDriver do the playing inside a room.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class PlayThroughTests
{
    /// <summary>
    /// Advances game time in steps of 0.1 s until the scene is active, for about 12 s at most. The
    /// assertion then names the scene actually reached, and the extra half second lets the new
    /// scene settle before the next tap.
    /// </summary>
    private static void WaitForScene(RoomRun run, string scene)
    {
        for (float t = 0; t < 12f && Scenes.ActiveName != scene; t += 0.1f) run.Seconds(0.1f);
        Assert.Equal(scene, Scenes.ActiveName);
        run.Seconds(0.5f);
    }

    /// <summary>
    /// Passes through intro, splash and home in that order and ends on the map, with no room chosen
    /// yet.
    /// </summary>
    private static void OpenFromLauncher(RoomRun run)
    {
        run.Seconds(1.1f);
        run.Tap(World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == RoomTidyingGame.Title).SceneObject);
        WaitForScene(run, IntroSceneBuilder.Name);
        WaitForScene(run, SplashSceneBuilder.Name);
        WaitForScene(run, HomeSceneBuilder.Name);
        run.Tap("Canvas/ButtonPlay");
        WaitForScene(run, KLU_MapScene.SceneName);
    }

    private static bool RoomOpen(int room) => World.Find($"Canvas/Rooms/{KLU_MapScene.RoomButton(room)}")!.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// The whole path runs at 60 and at 30 frames a second, so it must not depend on the length of
    /// a frame.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void From_the_launcher_through_the_first_room_and_back_and_the_second_room_after_a_restart(int fps)
    {
        // A real file is needed because the second run has to read what the first one wrote. The
        // unique name keeps the two test cases from sharing progress.
        string file = Path.Combine(Path.GetTempPath(), $"room-tidying-{Guid.NewGuid():N}.json");
        try
        {
            using (var run = new RoomRun(scene: TopMenuScene.Name, tutorialSeen: false, store: new PreferenceStore(file), fps: fps))
            {
                OpenFromLauncher(run);
                Assert.False(RoomOpen(2));
                run.Tap($"Canvas/Rooms/{KLU_MapScene.RoomButton(1)}");
                WaitForScene(run, KLU_RoomScene.SceneName);
                Assert.True(KLU_Tutorial.Running);
                // The tutorial has to be completed before the driver can finish the room's
                // remaining tasks.
                TutorialDriver.Complete(run);
                RoomDriver.Finish(run, 1);
                run.Seconds(1.5f);
                Assert.True(run.Room.PopUpLevelCompleted!.ActiveSelf);
                run.Tap("Canvas/PopUps/PopUpLevelCompleted/AnimationHolder/Body/ButtonHome");
                WaitForScene(run, KLU_MapScene.SceneName);
                // Finishing room 1 opens one room only: 2 is available and 3 stays locked.
                Assert.True(RoomOpen(2));
                Assert.False(RoomOpen(3));

                run.Tap("Canvas/ButtonBack");
                run.Seconds(0.5f);
                run.Tap("Canvas/PopUps/PopUpAreYouSure/AnimationHolder/Body/ButtonYes");
                WaitForScene(run, HomeSceneBuilder.Name);
                // This run leaves through the Escape key and the second through the overlay's home
                // button, so both ways to the exit question are covered.
                run.Host.PressKey(Key.Escape);
                run.Seconds(0.5f);
                run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
                WaitForScene(run, TopMenuScene.Name);
                // Flushing before the run ends makes sure the progress is in the file when the
                // second run opens it.
                Preferences.Flush();
            }
            using (var again = new RoomRun(scene: TopMenuScene.Name, tutorialSeen: false, store: new PreferenceStore(file), fps: fps))
            {
                OpenFromLauncher(again);
                Assert.True(RoomOpen(2));
                again.Tap($"Canvas/Rooms/{KLU_MapScene.RoomButton(2)}");
                WaitForScene(again, KLU_RoomScene.SceneName);
                // This run is also created with tutorialSeen set to false, so it is the flag saved
                // in the file that keeps the tutorial off.
                Assert.False(KLU_Tutorial.bTutorial);
                Assert.Equal(2, KLU_GameData.CurrentLevel);
                again.Seconds(2.5f);
                RoomDriver.Finish(again, 2);
                again.Seconds(1.5f);
                Assert.True(again.Room.PopUpLevelCompleted!.ActiveSelf);
                again.Tap("Canvas/PopUps/PopUpLevelCompleted/AnimationHolder/Body/ButtonHome");
                WaitForScene(again, KLU_MapScene.SceneName);
                Assert.True(RoomOpen(3));
                again.Tap("Canvas/ButtonBack");
                again.Seconds(0.5f);
                again.Tap("Canvas/PopUps/PopUpAreYouSure/AnimationHolder/Body/ButtonYes");
                WaitForScene(again, HomeSceneBuilder.Name);
                again.Tap(World.Find("LauncherOverlay/HomeButton") ?? throw new InvalidOperationException("No way back to the games"));
                again.Seconds(0.5f);
                again.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
                WaitForScene(again, TopMenuScene.Name);
            }
        }
        finally
        {
            // Runs after a failure as well; File.Delete does not throw when the file was never
            // created.
            File.Delete(file);
        }
    }
}
