using System.Collections;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell;

namespace Playroom.Games.PetDoctor.Select;

/// <summary>
/// The select screen: three of the four pets stand in three slots, each slot showing the icon of its
/// mini-game. Tapping a pet remembers the slot, selects the pet and opens the slot's mini-game behind
/// the pet curtain. The slots come from the store and are seeded on the first visit.
/// </summary>
public sealed class PWE_SelectMiniGameManager : Component
{
    public const string CurtainPath = "LoadingPetHolder";
    public const float CurtainWait = 0.5f;
    public const float AdWait = 0.3f;

    public PWE_PetsData data { get; set; } = new();

    public SceneObject? firstPetHolder { get; set; }
    public SceneObject? secondPetHolder { get; set; }
    public SceneObject? thirdPetHolder { get; set; }

    public Image? firstPetIcon { get; set; }
    public Image? secondPetIcon { get; set; }
    public Image? thirdPetIcon { get; set; }

    public int firstPetMiniGameIndex { get; set; }
    public int secondPetMiniGameIndex { get; set; } = 1;
    public int thirdPetMiniGameIndex { get; set; } = 2;
    public int firstPetIndex { get; set; }
    public int secondPetIndex { get; set; } = 1;
    public int thirdPetIndex { get; set; } = 2;

    /// <summary>The screen's own scene list; only its count is used, to bring stored mini-game indices into range.</summary>
    public List<string> orderOfMiniGames { get; set; } = new();

    public List<Sprite> iconsOfMiniGames { get; set; } = new();

    public bool showInterstitial { get; set; } = true;

    /// <summary>The pets placed in the slots, in slot order.</summary>
    public SceneObject?[] Pets { get; } = new SceneObject?[3];

    protected override void OnCreated() => SlotState.Load(this);

    protected override void OnFirstActive()
    {
        BuildSlots();
        if (World.Find("Canvas")?.Transform.Find(CurtainPath) is { } holder && holder.ChildCount > 0)
            holder.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("LoadingDepart");
    }

    private void BuildSlots()
    {
        (SceneObject? Holder, Image? Icon, int Pet, int Game)[] slots =
        [
            (firstPetHolder, firstPetIcon, firstPetIndex, firstPetMiniGameIndex),
            (secondPetHolder, secondPetIcon, secondPetIndex, secondPetMiniGameIndex),
            (thirdPetHolder, thirdPetIcon, thirdPetIndex, thirdPetMiniGameIndex),
        ];
        var pets = data.selectScreenPetsData.pets;
        for (int i = 0; i < slots.Length; i++)
        {
            var (holder, icon, pet, game) = slots[i];
            if (holder is null || pet < 0 || pet >= pets.Count) continue;
            var placed = pets[pet].Copy(holder.Transform);
            placed.Transform.Position = holder.Transform.Position;
            Pets[i] = placed;
            if (icon is not null && game >= 0 && game < data.iconsOfMiniGames.Count) icon.Sprite = data.iconsOfMiniGames[game];
        }
        foreach (var pet in Pets)
            if (pet is not null) PlayCorrectAnimation(pet);
    }

    /// <summary>The select-screen idle of a pet, by the animal in its name.</summary>
    public void PlayCorrectAnimation(SceneObject pet)
    {
        string? state = pet.Name.Contains("Bunny") ? "BunnyIdle3Screen"
            : pet.Name.Contains("Cat") ? "CatIdle3Screen"
            : pet.Name.Contains("Monkey") ? "MonkeyIdle3Screen"
            : pet.Name.Contains("Dog") ? "DogIdle3Screen"
            : null;
        if (state is not null) pet.GetComponent<StateAnimator>()?.Play(state);
    }

    /// <summary>A pet button: the slot of that holder is chosen and its mini-game opens.</summary>
    public void SelectPetAndLoadMiniGame(SceneObject petHolder)
    {
        (SceneObject? Holder, int Pet, int Game)[] slots =
        [
            (firstPetHolder, firstPetIndex, firstPetMiniGameIndex),
            (secondPetHolder, secondPetIndex, secondPetMiniGameIndex),
            (thirdPetHolder, thirdPetIndex, thirdPetMiniGameIndex),
        ];
        for (int k = 1; k <= 3; k++)
        {
            var (holder, pet, game) = slots[k - 1];
            if (holder is null || holder.Name != petHolder.Name) continue;
            Preferences.SetInt(SlotKeys.PetOnSelectScene, k);
            Preferences.Save();
            PWE_GlobalVariables.selectedPetIndex = pet;
            showInterstitial = false;
            if (game >= 0 && game < data.orderOfMiniGames.Count) LoadSceneWithTransition(data.orderOfMiniGames[game]);
            else Log.Warning($"Select screen: slot {k} has no mini-game {game}");
        }
    }

    public void LoadHome()
    {
        showInterstitial = true;
        LoadSceneWithTransition(PetDoctorScenes.Home);
    }

    public void LoadSceneWithTransition(string scene) => StartRoutine(Transition(scene));

    private IEnumerator Transition(string scene)
    {
        if (World.Find("Canvas")?.Transform.Find(CurtainPath) is { } holder)
        {
            holder.SceneObject.SetActive(true);
            if (holder.ChildCount > 0) holder.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("LoadingArrive");
        }
        yield return Wait.Seconds(CurtainWait);
        if (showInterstitial) AdsManager.Instance?.ShowInterstitial();
        yield return Wait.Seconds(AdWait);
        ShellScene.Load(scene, background: false);
    }
}
