/*
 * Checks what a finished or declined video changes in several games: locks, hints, coins, timers,
 * saved preferences and scene objects. A test assigns a fake to the game's ads manager where one
 * is needed, then opens the scene through FlowRig, whose content callback builds the objects the
 * grant will look for. Pending items that live in the scene are set after opening, because they
 * don't exist earlier. Watch then shows and ends the video, and the assertions read the fakes, the
 * scene and the preferences. The hooks on the managers are static, so each test that depends on
 * one sets it itself.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class GrantTests
{
    /// <summary>
    /// Filled by DentistScene while the rig opens the scene, since the content callback returns
    /// nothing. Read these only after FlowRig.Open, which replaces them with the new scene's
    /// objects.
    /// </summary>
    private static DentistScreenFake? dentistScreen;
    private static ChoiceFake? dentistChoice;

    /// <summary>A dentist screen with ten patient entries (each under a holder with "LockImage/Klapa") and a locked choice.</summary>
    private static void DentistScene()
    {
        dentistScreen = GameScene.Place<DentistScreenFake>("LevelManager");
        for (int i = 0; i < 10; i++)
        {
            // The entry and its LockImage are siblings under one holder, so the lock is reached
            // from an entry through its parent.
            var holder = new SceneObject("Holder" + i);
            var lockImage = new SceneObject("LockImage", holder.Transform);
            new SceneObject("Klapa", lockImage.Transform);
            dentistScreen.Entries.Add(new SceneObject("Entry" + i, holder.Transform));
        }
        dentistChoice = GameScene.Place<ChoiceFake>("Choice");
        // Index 2 decides where the unlock mark lands in the saved list checked below.
        dentistChoice.lockIndex = 2;
        new SceneObject("PlasterBGWatchVideo", dentistChoice.Transform).AddComponent<Image>();
    }

    /// <summary>
    /// Covers one purpose per row. Patient 5 is locked and changes, patient 1 is already free and
    /// must keep its value, and "choice" sets no flag at all, so the grant has to go by the pending
    /// item. The last column also fixes the order: the potion is granted before the offer closes,
    /// the tool after it.
    /// </summary>
    [Theory]
    [InlineData("potion", 0, "offer;potion;close offer")]
    [InlineData("tool", 0, "offer;close offer;tool unlocked")]
    [InlineData("character", 5, "offer;close offer")]
    [InlineData("character", 1, "offer;close offer")]
    [InlineData("choice", 0, "offer;close offer")]
    public void DentistGrantsByTheFirstPurposeSetAndClearsIt(string purpose, int patient, string screenCalls)
    {
        var dentist = new DentistFake { videoCharacterIndex = patient };
        ZKE_AdsManager.GlobalVariables = dentist;
        // Opening runs DentistScene, so the flags and the pending item are set afterwards, when
        // dentistScreen and dentistChoice refer to this scene.
        using var rig = FlowRig.Open("ZKE", purpose == "character" ? DentistFlow.PatientSelectScene : DentistFlow.TreatmentScene, DentistScene);
        dentist.watchingVideoForPotion = purpose == "potion";
        dentist.watchingVideoForToolUnlock = purpose == "tool";
        dentist.watchingVideoForCharacter = purpose == "character";
        ZKE_AdsManager.itemForUnlocking = purpose == "tool" ? dentistScreen!.SceneObject : dentistChoice!.SceneObject;

        // Accounts for the leading "offer" in the expected calls; the query alone already records
        // it.
        FlowRig.Manager.IsVideoRewardAvailable();
        rig.Watch();

        Assert.Equal(screenCalls, string.Join(";", dentistScreen!.Calls));
        Assert.Equal(["FinishWatchingVideo True"], FlowRig.Camera.Heard);
        Assert.False(dentist.watchingVideoForPotion || dentist.watchingVideoForToolUnlock || dentist.watchingVideoForCharacter);
        bool character = purpose == "character";
        // For character 5 this expects "patient5", for character 1 "free". The other purposes use
        // patient 0, which also stays "free", proving that they leave the character list alone.
        Assert.Equal(character && patient is >= 2 and <= 7 ? "patient" + patient : patient < 2 ? "free" : "locked", dentist.characterLocks[patient]);
        // Preferences are read inside the game's scope, under the same "ZKE" prefix the scene was
        // opened with.
        Assert.Equal(character ? string.Join(",", dentist.characterLocks) : "", GameScope.Run("ZKE", () => Preferences.GetString(DentistFlow.CharacterLocksKey)));
        if (character) Assert.False(dentistScreen.Entries[patient].Transform.Parent!.Find("LockImage")!.SceneObject.ActiveSelf);
        bool choice = purpose == "choice";
        Assert.Equal(choice, !dentistChoice!.locked);
        Assert.Equal(choice ? 1 : 0, dentistChoice.Clicks);
        // Six entries start at "0" and only index 2 receives its mark, 2 * 7 + 3 = 17, giving
        // "0,0,17,0,0,0".
        Assert.Equal(choice ? "0,0,17,0,0,0" : "", GameScope.Run("ZKE", () => Preferences.GetString(DentistFlow.UnlockablesKey)));
        Assert.Equal(!choice, dentistChoice.Transform.Find("PlasterBGWatchVideo")!.SceneObject.GetComponent<Image>()!.Enabled);
    }

    /// <summary>
    /// Closes a potion video early, then watches a second one for the locked choice. If the first
    /// purpose survived, the second reward would go to the potion and the choice would stay locked.
    /// </summary>
    [Fact]
    public void ADeclinedDentistVideoLeavesNoPurposeForTheNextOne()
    {
        var dentist = new DentistFake();
        ZKE_AdsManager.GlobalVariables = dentist;
        using var rig = FlowRig.Open("ZKE", DentistFlow.TreatmentScene, DentistScene);
        dentist.watchingVideoForPotion = true;
        rig.Watch(toEnd: false);
        Assert.False(dentist.watchingVideoForPotion);

        rig.Frames(1);
        ZKE_AdsManager.itemForUnlocking = dentistChoice!.SceneObject;
        rig.Watch();

        Assert.DoesNotContain("potion", dentistScreen!.Calls);
        Assert.False(dentistChoice.locked);
    }

    /// <summary>
    /// Failing the load makes the same query report "unavailable" instead of "offer". No video is
    /// shown here, so the single recorded call comes from the query.
    /// </summary>
    [Theory]
    [InlineData(true, "unavailable")]
    [InlineData(false, "offer")]
    public void DentistScreensOfferALoadedVideoOrSayThereIsNone(bool fails, string call)
    {
        using var rig = FlowRig.Open("ZKE", DentistFlow.PatientSelectScene, DentistScene, failLoadsWith: fails ? "no fill" : null);
        FlowRig.Manager.IsVideoRewardAvailable();
        Assert.Equal([call], dentistScreen!.Calls);
    }

    /// <summary>
    /// The tag selects the lock list and the item's sibling index selects the entry. Hammer at
    /// sibling 3 clears entry 2 of list 3 and Plaster at sibling 1 clears entry 0 of list 5, both
    /// one lower, while Fish at sibling 1 clears entry 1 of list 0. For "Other", -1 matches no
    /// list, so all locks must stay at 1, yet the item itself is still unlocked.
    /// </summary>
    [Theory]
    [InlineData("Hammer", 3, 3, 2)]
    [InlineData("Fish", 1, 0, 1)]
    [InlineData("Plaster", 1, 5, 0)]
    [InlineData("Other", 2, -1, -1)]
    public void SeaPrincessUnlocksTheItemOnScreenAndItsTagsLockList(string tag, int sibling, int list, int entry)
    {
        var locks = new SeaLocks();
        QOR_AdsManager.GlobalVariables = locks;
        Button? item = null;
        using var rig = FlowRig.Open("QOR", "Doctor", () =>
        {
            var holder = new SceneObject("Items");
            // Fillers created first push the item to the wanted sibling index; with three of them
            // it sits at index 3.
            for (int i = 0; i < sibling; i++) new SceneObject("Before" + i, holder.Transform);
            item = GameScene.LockedItem("Item", holder.Transform, tag: tag);
        });
        int clicks = 0;
        item!.OnClick.AddListener(() => clicks++);
        QOR_AdsManager.itemToUnlock = item.SceneObject;

        rig.Watch();

        Assert.False(item.Transform.GetChild(1).SceneObject.ActiveSelf);
        Assert.Equal(1, clicks);
        Assert.True(item.Interactable);
        var lists = locks.All.ToArray();
        // Walks all six lists of five entries, so an extra cleared lock fails just as a missing
        // one does.
        for (int l = 0; l < lists.Length; l++)
            for (int e = 0; e < lists[l].Count; e++)
                Assert.Equal(l == list && e == entry ? 0 : 1, lists[l][e]);
    }

    /// <summary>
    /// Starts with one hint left and expects exactly 2, which shows that the reward sets the count
    /// rather than adding two to it, as that would give 3.
    /// </summary>
    [Fact]
    public void SeaPrincessHiddenObjectRewardRefillsTwoHintsEvenWithHintsLeft()
    {
        HintsFake? level = null;
        var sprites = Enumerable.Range(0, 3).Select(_ => Sprite.Create(new Texture(1, 1))!).ToArray();
        using var rig = FlowRig.Open("QOR", SeaPrincessFlow.HiddenScene, () =>
        {
            level = GameScene.Place<HintsFake>("LevelManager");
            var button = new SceneObject("HintButton");
            level.hintsLeft = new SceneObject("Count", button.Transform).AddComponent<Image>();
            // Created after "Count", so it is child 1 of the button, the index the assertion uses
            // to check that it is hidden.
            new SceneObject("NoHints", button.Transform);
            level.hintsLeftSprites = sprites;
            level.hints = 1;
        });

        rig.Watch();

        Assert.Equal(2, level!.hints);
        // The sprite index equals the hint count: three sprites cover 0, 1 and 2 hints.
        Assert.Same(sprites[2], level.hintsLeft!.Sprite);
        Assert.False(World.FindComponent<HintsFake>()!.hintsLeft!.Transform.Parent!.GetChild(1).SceneObject.ActiveSelf);
        Assert.Equal(2, GameScope.Run("QOR", () => Preferences.GetInt(SeaPrincessFlow.HintsKey)));
    }

    /// <summary>
    /// Both scenes unlock and click the item; only the particle flag differs between the rows. The
    /// pending item must be null afterwards, so it can't be unlocked again by a later reward.
    /// </summary>
    [Theory]
    [InlineData(DressUpFlow.DressUpScene, true)]
    [InlineData("Photo", false)]
    public void DressUpRewardUnlocksThePendingItemWithSparklesOnlyOnTheDressUpScene(string scene, bool sparkles)
    {
        var particles = new ParticlesFake();
        Dress_AdsManager.DressUpLogic = particles;
        Button? item = null;
        using var rig = FlowRig.Open("Dress", scene, () => item = GameScene.LockedItem("Shirt", new SceneObject("Items").Transform));
        int clicks = 0;
        item!.OnClick.AddListener(() => clicks++);
        Dress_AdsManager.itemToUnlock = item.SceneObject;

        rig.Watch();

        Assert.Equal(sparkles, particles.playExtraParticles);
        Assert.Equal(1, clicks);
        Assert.False(item.Transform.GetChild(1).SceneObject.ActiveSelf);
        Assert.Null(Dress_AdsManager.itemToUnlock);
    }

    /// <summary>
    /// An early close still has to lead to an evaluation, just without the reward. Comparing the
    /// whole list also rejects a second evaluation.
    /// </summary>
    [Theory]
    [InlineData(true, "with reward")]
    [InlineData(false, "without reward")]
    public void DressUpJudgesEvaluateOnceWithOrWithoutTheReward(bool watched, string evaluation)
    {
        using var rig = FlowRig.Open("Dress", DressUpFlow.EvaluateScene, () => GameScene.Place<EvaluationFake>("EvaluationController"));
        FlowRig.Manager.IsVideoRewardAvailable();
        Dress_AdsManager.isEvaluating = true;

        rig.Watch(watched);

        Assert.Equal(["evaluate pop-up"], FlowRig.Menu.Shown);
        Assert.Equal([evaluation], World.FindComponent<EvaluationFake>()!.Calls);
        Assert.False(Dress_AdsManager.isEvaluating);
    }

    /// <summary>
    /// The lock overlay is child 2 for nail polish and child 0 for the other two, so the grant must
    /// pick the child by pop-up. Each row also names the one list that changes and the one save
    /// that follows.
    /// </summary>
    [Theory]
    [InlineData(NailSalonFlow.NailPolishPopUp, 2, "nailpolish")]
    [InlineData(NailSalonFlow.NailShapesPopUp, 0, "shapes")]
    [InlineData("SelectionPopUpRings", 0, "group")]
    public void NailSalonUnlocksByThePopUpsNameWithItsLockChild(string popUp, int lockChild, string saved)
    {
        var salon = new NailFake { popUpName = popUp, itemToUnlock = 1 };
        NRB_AdsManager.GlobalVariables = salon;
        Button? item = null;
        using var rig = FlowRig.Open("NRB", "HandScene", () =>
        {
            var hand = GameScene.Place<HandFake>("HandSceneManager");
            // "SelectionPopUpRings" is the name the salon holds, but its scene object is called
            // plain "SelectionPopUp". The other two names are used unchanged.
            string name = popUp.StartsWith("SelectionPopUpR") ? "SelectionPopUp" : popUp;
            // Reads from the inside out as the path Canvas, PopUps, the pop-up, AnimationHolder,
            // Body, Content. The canvas must already exist, which holds because FlowRig calls
            // GameScene.Basics before this callback.
            var content = new SceneObject("Content", new SceneObject("Body", new SceneObject("AnimationHolder", new SceneObject(name, new SceneObject("PopUps", World.Find("Canvas")!.Transform).Transform).Transform).Transform).Transform);
            // Takes position 0 so that the next item lands at index 1, matching itemToUnlock.
            GameScene.LockedItem("Item0", content.Transform, lockChild);
            item = GameScene.LockedItem("Item1", content.Transform, lockChild);
        });
        int clicks = 0;
        item!.OnClick.AddListener(() => clicks++);

        rig.Watch();

        Assert.False(item.Transform.GetChild(lockChild).SceneObject.ActiveSelf);
        Assert.Equal(1, clicks);
        var shapes = World.FindComponent<HandFake>()!;
        var changed = saved switch { "nailpolish" => salon.nailpolish, "shapes" => shapes.NailShapeLockedItems, _ => salon.CurrentGroupLockedItems! };
        Assert.Equal([1, 0, 1], changed);
        // Shape locks are saved by the hand object in the scene, so the salon must record no save
        // in that case.
        Assert.Equal(saved == "shapes" ? [] : [saved], salon.Saves);
        Assert.Equal(saved == "shapes" ? 1 : 0, shapes.Saves);
    }

    /// <summary>
    /// The reward takes 1800 off the cooldown, and the rows sit on either side of that limit. 1800
    /// - 1800 = 0 ends the wait and enables the chef, while 1801 - 1800 = 1 keeps it running with
    /// the chef disabled.
    /// </summary>
    [Theory]
    [InlineData(1800f, 0f, 1, false)]
    [InlineData(1801f, 1f, 0, true)]
    public void BurgerRewardInTheWorldChooserShortensTheChampionshipCooldown(float left, float after, int played, bool stillWaiting)
    {
        var burger = new BurgerFake { ChampionshipCooldown = left };
        YMO_AdsManager.BurgerGame = burger;
        Button? chef = null;
        using var rig = FlowRig.Open("YMO", BurgerFlow.MainScene, () =>
        {
            new SceneObject("Available");
            chef = new SceneObject("ChefDeselected").AddComponent<Button>();
            chef.Interactable = false;
            new SceneObject("ChefBlue", chef.Transform).AddComponent<Image>().Color = new Color(0, 0, 1, 1);
        });
        FlowRig.Menu.CurrentMenuName = "WorldChooserMenu";

        rig.Watch();

        Assert.Equal(after, burger.ChampionshipCooldown);
        // The default of -1 differs from both expected values, so a preference that was never
        // written can't pass as a saved 0.
        Assert.Equal(after, GameScope.Run("YMO", () => Preferences.GetFloat("ChefTimer", -1f)));
        Assert.Equal(played, GameScope.Run("YMO", () => Preferences.GetInt("ChefPlayed", -1)));
        Assert.Equal(stillWaiting, World.Find("Available") is not null);
        Assert.Equal(!stillWaiting, chef!.Interactable);
    }

    [Fact]
    public void BurgerRewardOnTheHomeMenuPaysOneHundredCoins()
    {
        var burger = new BurgerFake();
        YMO_AdsManager.BurgerGame = burger;
        using var rig = FlowRig.Open("YMO", BurgerFlow.MainScene, () => new SceneObject("CoinHomeText").AddComponent<Text>());
        FlowRig.Menu.CurrentMenuName = "MainMenuHolder";

        rig.Watch();

        Assert.Equal(["100 on CoinHomeText"], burger.Coins);
    }

    /// <summary>
    /// Mode 1 puts the clock at 75, shown as "01:15" because 75 is one minute and 15 seconds. Mode
    /// 0 leaves the clock at 12 and its text alone, marks the championship video as watched and
    /// closes the review once.
    /// </summary>
    [Theory]
    [InlineData(1, 75f, true, false)]
    [InlineData(0, 12f, false, true)]
    public void BurgerRewardInPlayGivesTheLevelItsTimeOrPassesTheJudgesOffer(int mode, float clock, bool timeWatched, bool champWatched)
    {
        var burger = new BurgerFake { GameplayMode = mode };
        YMO_AdsManager.BurgerGame = burger;
        using var rig = FlowRig.Open("YMO", BurgerFlow.GameplayScene, () =>
        {
            // The same fake type sits on two objects, so the assertions fetch it by object name to
            // tell the clock from the judges' offer.
            new SceneObject("LevelTimer").AddComponent<BurgerLevelFake>();
            new SceneObject("LevelGenerator").AddComponent<BurgerLevelFake>();
            new SceneObject("TimerText").AddComponent<Text>().Content = "00:03";
        });

        rig.Watch();

        Assert.Equal(clock, World.Find("LevelTimer")!.GetComponent<BurgerLevelFake>()!.counterTime);
        Assert.Equal(timeWatched ? "01:15" : "00:03", World.Find("TimerText")!.GetComponent<Text>()!.Content);
        Assert.Equal(timeWatched, burger.timeVideoWatched);
        Assert.Equal(champWatched, burger.videoChampWatched);
        Assert.Equal(champWatched ? 1 : 0, World.Find("LevelGenerator")!.GetComponent<BurgerLevelFake>()!.ReviewsClosed);
    }

    /// <summary>
    /// Only a loaded video that hasn't been watched yet shows the offer; a failed load or an
    /// earlier watch keeps it hidden.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void BurgerGoalOfferFollowsTheVideoUnlessAlreadyWatched(bool fails, bool watched, bool shown)
    {
        var burger = new BurgerFake { GameplayMode = 1, timeVideoWatched = watched };
        YMO_AdsManager.BurgerGame = burger;
        SceneObject? offer = null;
        using var rig = FlowRig.Open("YMO", BurgerFlow.GameplayScene, () =>
        {
            var body = new SceneObject("Body", new SceneObject("AnimationHolder", new SceneObject("PopUpGoal", new SceneObject("PopUps").Transform).Transform).Transform);
            offer = new SceneObject("WatchVideoHolder", body.Transform);
            // Starts hidden, so an active offer at the end can only come from the availability
            // query.
            offer.SetActive(false);
        }, failLoadsWith: fails ? "no fill" : null);

        FlowRig.Manager.IsVideoRewardAvailable();

        Assert.Equal(shown, offer!.ActiveSelf);
    }
}
