/*
 * Runs the potion game around two groups of PotionScript: the mission pictures and the bottles. A
 * bottle that has poured reports its kind to CheckIfPotionIsMission, which either ticks a mission
 * off or lets Missions swap the whole set; once no mission is open, End finishes the tool.
 * pouringSequenceStarted and makingPotionAutomatically are locks shared with the bottles, which
 * can be picked up only while both are false. The bottles find this object through the static
 * magicPotionManager, set before the game starts.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// Potion mixing: three mission potions of eight kinds; bottles dropped on the blender pour one at a
/// time. A match ticks its mission off, a wrong potion swaps all three; three done report the game.
/// After a rewarded video the open missions pour by themselves.
/// </summary>
public sealed class MagicPotionManager : Component, IVideoPotion
{
    public const int KindCount = 8;

    public SceneObject?[] missionItems = [];
    public Sprite?[] allPotions = [];
    public SceneObject?[] potionObjects = [];
    public List<int> indices = new();
    public List<int> usedIndices = new();
    public float potionsDraggingSpeed = 20f;
    public float potionsReturningSpeed = 10f;
    public bool firstTimeStarted;
    public bool pouringSequenceStarted;
    public Image? liquidImage1, liquidImage2, liquidImage3;
    public SceneObject? liquidParticle, puffParticleHolder;
    public SceneObject? potionPouringPosition;
    public bool gameStarted;
    public SceneObject? closeButton;
    public ZKE_HoldItemOverItem? item;
    public SceneObject? clickBlocker;
    public SceneObject? blender;
    public SceneObject? closeButtonFinishedAnimationHolder;
    public bool makingPotionAutomatically;
    public bool gameFinished;
    public SceneObject? makePotionAutomaticallyButton;

    public static MagicPotionManager? magicPotionManager;

    static MagicPotionManager() => StaticState.Register(() => magicPotionManager = null);

    protected override void OnEnabled()
    {
        // Once gameStarted is set, closing and reopening keeps the missions and their ticks; only
        // the click blocker is lifted again.
        if (!gameStarted)
        {
            indices = Enumerable.Range(0, KindCount).ToList();
            usedIndices = new List<int>();
            magicPotionManager = this;
            StartGame();
        }
        clickBlocker?.SetActive(false);
    }

    public void StartGame() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        yield return Wait.Seconds(0.1f);
        // Set only after the wait, so a video reward arriving during the first 0.1 s is turned
        // away by MakePotionAutomatically.
        gameStarted = true;
        makingPotionAutomatically = false;
        gameFinished = false;
        foreach (var bottle in potionObjects) bottle?.GetComponent<ZKE_ItemDragScript>()?.ItemDragAwake();
        RestartMissionPotions();
    }

    public void RestartMissionPotions() => StartRoutine(Missions());

    private IEnumerator Missions()
    {
        // The first call draws the missions at once. Later calls answer a wrong potion and take
        // about 2.24 s (0.7 + 1.2 + 0.34) before the bottles are free again.
        if (!firstTimeStarted)
        {
            firstTimeStarted = true;
            ChooseMissions();
            pouringSequenceStarted = false;
            yield break;
        }
        // Borrowed as a lock during the swap: bottles refuse presses and Automatic gives up while
        // it is on.
        makingPotionAutomatically = true;
        yield return Wait.Seconds(0.7f);
        Particles(puffParticleHolder);
        ZKE_SoundManager.PlaySound("WrongFruitBlenderedSound");
        yield return Wait.Seconds(1.2f);
        missionItems.FirstOrDefault()?.Transform.Parent?.SceneObject.GetComponent<StateAnimator>()?.Play("SwapMissionPotions");
        yield return Wait.Seconds(0.34f);
        ChooseMissions();
        // The locks open only after the new missions are drawn, so no bottle is judged against the
        // set being swapped out.
        pouringSequenceStarted = false;
        SetCloseInteractable(true);
        makingPotionAutomatically = false;
    }

    /// <summary>Three different kinds: each mission draws from the kinds not shown now.</summary>
    private void ChooseMissions()
    {
        // The shown kinds go back into the pool first, so a kind may return in the next set. With
        // three missions the pool falls from 8 to 5 and the other 3 wait in usedIndices; the next
        // call joins them to 8 again.
        indices.AddRange(usedIndices);
        usedIndices.Clear();
        foreach (var mission in missionItems)
        {
            if (mission is null || indices.Count == 0) continue;
            int r = Rng.Range(0, indices.Count);
            int kind = indices[r];
            if (mission.GetComponent<Image>() is { } picture && kind < allPotions.Length) picture.Sprite = allPotions[kind];
            if (mission.GetComponent<PotionScript>() is { } script)
            {
                script.potionIndex = kind;
                script.potionUsed = false;
            }
            mission.GetComponent<StateAnimator>()?.Play("MissionPotionIdle");
            usedIndices.Add(kind);
            // Removes by place in the pool, not by kind; this is what keeps the missions of one
            // set different from each other.
            indices.RemoveAt(r);
        }
    }

    public void CheckIfPotionIsMission(int index)
    {
        bool matched = false;
        foreach (var mission in missionItems)
        {
            // A mission already ticked off no longer matches, so pouring its kind a second time
            // counts as wrong and swaps the whole set, ticks included.
            if (mission?.GetComponent<PotionScript>() is not { } script || script.potionIndex != index || script.potionUsed) continue;
            script.potionUsed = true;
            matched = true;
            mission.GetComponent<StateAnimator>()?.Play("MissionPotionUsed");
            CheckIfGameIsFinished();
        }
        if (matched)
        {
            pouringSequenceStarted = false;
            // During an automatic run the close button stays locked between bottles; End unlocks
            // it.
            if (!makingPotionAutomatically) SetCloseInteractable(true);
        }
        else RestartMissionPotions();
    }

    public void ChangeLiquidColor(Color c) => StartRoutine(Colour(c));

    private IEnumerator Colour(Color c)
    {
        yield return Wait.Seconds(0.2f);
        // The timer counts passes, about 70 of them, not real time. At 0.02 s a frame each pass
        // moves the liquid 4 percent of the remaining way to the new colour, which brings it
        // roughly 94 percent there by the end.
        for (float timer = 0; timer < 1.4f; timer += 0.02f)
        {
            foreach (var liquid in new[] { liquidImage1, liquidImage2, liquidImage3 })
                if (liquid is not null) liquid.Color = Color.Lerp(liquid.Color, c, 2 * Clock.Delta);
            SetParticleColour(liquidParticle, c);
            SetParticleColour(puffParticleHolder, c);
            yield return Wait.Seconds(0.02f);
        }
    }

    public void CheckIfGameIsFinished()
    {
        // Only a PotionScript with potionUsed still false keeps the game open; an empty mission
        // slot or one without the script counts as done.
        gameFinished = missionItems.All(m => m?.GetComponent<PotionScript>() is not { potionUsed: false });
        if (gameFinished) StartRoutine(End());
    }

    public void GameCompleted() => StartRoutine(End());

    private IEnumerator End()
    {
        Particles(ZKE_LevelManager.levelManager?.successParticleHolder);
        makePotionAutomaticallyButton?.Transform.Parent?.Parent?.SceneObject.SetActive(false);
        // With its collider off the blender can no longer start a pour.
        if (blender?.GetComponent<BoxCollider2D>() is { } drop) drop.Enabled = false;
        item?.GetComponent<ZKE_ClickItem>()?.SwapGraphicsWhenMiniGameIsCompleted();
        GetComponent<ZKE_ItemGame>()?.GameFinished();
        // Like every finished tool the potion shows its tick, and the place it aimed at goes from the patient.
        WonGame.MarkDone(item);
        WonGame.ClearPictures(item);
        closeButtonFinishedAnimationHolder?.SetActive(true);
        SetCloseInteractable(true);
        yield return Wait.Seconds(1.5f);
    }

    public void OnMiniGameClosed() => item?.ButtonsHolder?.SetActive(true);

    public void BlockClicks() => clickBlocker?.SetActive(true);

    public void UnblockClicks() => clickBlocker?.SetActive(false);

    /// <summary>The automatic-potion button: the video is for the potion alone.</summary>
    public void WatchVideoForAutomaticalyCreatePotion()
    {
        // The purpose is noted before the video is asked for, so it is already set when the reward
        // comes in.
        VideoPurposes.ForPotion();
        ZKE_AdsManager.Instance?.IsVideoRewardAvailable();
    }

    public void VideoWatchedRewardPlayer() => MakePotionAutomatically();

    public void MakePotionAutomatically()
    {
        // A reward can come back late, so it is ignored when this object is gone or the game has
        // not opened yet.
        if (!this.IsAlive() || !gameStarted) return;
        makePotionAutomaticallyButton?.SetActive(false);
        StartRoutine(Automatic());
    }

    private IEnumerator Automatic()
    {
        // Leaves before anything is locked when the game is won, a swap or an earlier automatic
        // run holds the flag, or a bottle is pouring.
        if (gameFinished || makingPotionAutomatically || !CheckIfAtLeastOnePotionIsPouring()) yield break;
        SetCloseInteractable(false);
        // This routine does not clear the flag, so bottles stay closed to presses while the
        // missions are poured and after the win.
        makingPotionAutomatically = true;
        for (int m = 0; m < missionItems.Length && m < 3; m++)
        {
            if (missionItems[m]?.GetComponent<PotionScript>() is not { potionUsed: false } mission) continue;
            // The mission's kind serves as the index of the bottle, so potionObjects must be
            // ordered by kind: the bottle at place 5 has to carry potionIndex 5.
            if (mission.potionIndex < potionObjects.Length && potionObjects[mission.potionIndex]?.GetComponent<PotionScript>() is { } bottle)
                bottle.PourAutomatically(potionsDraggingSpeed);
            // Spaces the bottles out: a pour needs 1.18 s of waits plus its travel before it is
            // judged. Nothing follows the third mission, so it has no wait.
            if (m < 2) yield return Wait.Seconds(2f);
        }
    }

    /// <summary>True when no bottle is pouring.</summary>
    public bool CheckIfAtLeastOnePotionIsPouring() =>
        potionObjects.All(b => b?.GetComponent<PotionScript>() is not { pouring: true });

    internal void SetCloseInteractable(bool on)
    {
        if (closeButton?.GetComponent<Button>() is { } button) button.Interactable = on;
    }

    /// <summary>
    /// Inactive children are searched too, so an effect that is switched off is still found; a
    /// missing holder plays nothing.
    /// </summary>
    internal static void Particles(SceneObject? holder) =>
        holder?.GetComponentInChildren<ParticleSystem>(includeInactive: true)?.Play();

    private static void SetParticleColour(SceneObject? holder, Color c)
    {
        if (holder?.GetComponentInChildren<ParticleSystem>(includeInactive: true) is { } particles) particles.StartColor = c;
    }
}
