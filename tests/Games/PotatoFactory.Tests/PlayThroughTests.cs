/*
 * Plays the whole game in one run, from the launcher's tile through every factory step and back to
 * the launcher, then opens the home scene again to see that the sound choice was kept. LineRun and
 * StepRun do the work inside the scenes, and each wait for a scene name guards the step that
 * follows. The order is fixed, because each scene is reached only through the button of the one
 * before. The two rigs share nothing on purpose but the preference store.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void FromTheTileThroughEveryStepOfTheFactoryBackToTheLauncher()
    {
        PreferenceStore kept;
        using (var rig = new FactoryRig(TopMenuScene.Name))
        {
            // The store is taken while the first rig is open, so that it can be handed to the
            // second one after the first is disposed.
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == PotatoFactoryGame.Title).Load_Level(Scenes.IndexOf(FactoryChain.Intro));
            rig.Until(() => Scenes.ActiveName == FactoryChain.Splash, 5f);
            rig.Until(() => Scenes.ActiveName == FactoryChain.Home, 6f);
            Assert.Equal(FactoryChain.Home, Scenes.ActiveName);
            rig.Seconds(1.2f);
            rig.CollectDailyReward();

            rig.Tap("Canvas/ButtonPlay");
            rig.Until(() => Scenes.ActiveName == FactoryChain.Garden, 3f);
            rig.Seconds(1.5f);
            // Three is the fewest potatoes that bring up the Next button tapped below.
            LineRun.DigAndCarry(rig, 3);
            rig.Tap(SettingsMenu.Path + "/ButtonSettings");
            rig.Seconds(0.5f);
            rig.Tap(SettingsMenu.Path + "/DropDown/ButtonSound");
            Assert.Equal((0, 0), (NYL_SoundManager.soundOn, NYL_SoundManager.musicOn));
            rig.Seconds(0.5f);
            // The count is taken right before the tap, so the check proves that Next itself calls
            // the ad network at once.
            int asked = rig.Network.Calls.Count;
            rig.Tap("Canvas/ButtonNext");
            Assert.True(rig.Network.Calls.Count > asked);
            rig.Until(() => Scenes.ActiveName == FactoryChain.PeelPotato, 3f);

            LineRun.Peel(rig, 3);
            rig.Tap("Canvas/ButtonNext");
            rig.Until(() => Scenes.ActiveName == FactoryChain.CutPotato, 3f);
            StepRun.Cut(rig, 3);
            rig.Tap("Canvas/ButtonNext");
            rig.Until(() => Scenes.ActiveName == FactoryChain.FryChips, 3f);

            // One batch left in until it burns, replayed; the next switched off golden.
            StepRun.Fry(rig, offAt: null);
            rig.Until(() => StepRun.Fryer.ButtonReplay!.ActiveInHierarchy, 15f);
            asked = rig.Network.Calls.Count;
            rig.Tap("Canvas/EndButtons/ButtonReplay");
            // Replay must make no call to the ad network, unlike Next.
            Assert.Equal(asked, rig.Network.Calls.Count);
            // The fry scene is still the active one at the tap, so waiting for its name alone
            // would succeed at once on the old scene. Waiting for the transition first makes sure
            // that the next wait finds the reloaded one.
            rig.Until(() => Scenes.ActiveName == FactoryChain.Transition, 3f);
            rig.Until(() => Scenes.ActiveName == FactoryChain.FryChips, 3f);
            StepRun.Fry(rig, offAt: 0.5f);
            StepRun.CarryChips(rig);
            rig.Tap("Canvas/EndButtons/ButtonNext");
            rig.Until(() => Scenes.ActiveName == FactoryChain.AddSpices, 3f);
            // The spice machine takes four turns and the packing machine three before Next can be
            // tapped.
            StepRun.RunMachine(rig, 4);
            rig.Tap("Canvas/ButtonNext");
            rig.Until(() => Scenes.ActiveName == FactoryChain.PackingMachine, 3f);
            StepRun.RunMachine(rig, 3);
            rig.Tap("Canvas/ButtonNext");
            rig.Until(() => Scenes.ActiveName == FactoryChain.ShelvesScene, 3f);
            StepRun.Shelve(rig);
            asked = rig.Network.Calls.Count;
            rig.Tap("Canvas/ButtonNext");
            Assert.True(rig.Network.Calls.Count > asked);
            rig.Until(() => Scenes.ActiveName == FactoryChain.Home, 3f);
            Assert.Equal(FactoryChain.Home, Scenes.ActiveName);
            rig.Seconds(1.2f);

            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        // A new run on the same store must come up with sound and music off, as the settings
        // button left them.
        using var again = new FactoryRig(FactoryChain.Home, kept);
        again.Seconds(0.5f);
        Assert.Equal((0, 0), (NYL_SoundManager.soundOn, NYL_SoundManager.musicOn));
    }
}
