using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

public abstract partial class HoldItemOverItem
{
    protected override void OnCreated()
    {
        if (!Copy.SetUpByHost) SetItemAwake();
        else if (SubItem)
        {
            SetItemAwake();
            Drag?.ItemDragAwake();
        }
    }

    protected override void OnFirstActive()
    {
        if (ItemDependsOnThisItem && ItemThatDependsOnThisItem is { } dependent) HandSpotsTo(dependent);
        if (!Copy.IsPetDoctor && SwapItemGraphics) ShowActiveGraphics(false);
    }

    protected override void OnEnabled()
    {
        if (Copy.IsSeaPrincess && SubItem && ItemsDone.Count > 0 && CheckIfAllItemsAreFinished())
            KitScene.Play(KitScene.AnimatorOf(FinishedUsingItemMarkHolder), "ItemDoneAnimation", 1f);
    }

    /// <summary>
    /// Chooses the spots this tool works: n of the candidates at random, with their indicators and
    /// fading images; the candidates not chosen are destroyed. The dentist's host calls it per page.
    /// </summary>
    public void SetItemAwake()
    {
        if (ItemNeedsToBeDoneBeforeThisOne) return;
        Candidates = [.. AllTargetItems];
        TargetIndices = new List<int>();
        int n = KitScene.DrawCount(TargetItemsCountMin, TargetItemsCountMax, AllTargetItems.Count, $"{GetType().Name} on {SceneObject.Name}");
        foreach (var indicator in AllIndicatorImagesObjectHolders) KitScene.Show(indicator, false);
        ProgressTimeByItem = new List<float>();
        ItemsDone = new List<bool>();
        if (ItemDependsOnThisItem && ItemThatDependsOnThisItem is { } dependent)
        {
            foreach (var indicator in dependent.AllIndicatorImagesObjectHolders) KitScene.Show(indicator, false);
            dependent.ProgressTimeByItem = new List<float>();
            dependent.ItemsDone = new List<bool>();
        }
        for (int k = 0; k < n; k++)
        {
            int i = Rng.Range(0, AllTargetItems.Count);
            TakeSpot(i);
            TargetIndices.Add(i);
        }
        DestroyUnchosen();
    }

    private void TakeSpot(int i)
    {
        KitScene.MoveEntry(AllTargetItems, i, TargetItems);
        if (AllIndicatorImagesObjectHolders.Count > 0) KitScene.MoveEntry(AllIndicatorImagesObjectHolders, i, IndicatorImagesObjects);
        if (HasFadingImages) KitScene.MoveEntry(AllFadeoutImages, i, FadeoutImages);
        ProgressTimeByItem.Add(ProgressTime);
        ItemsDone.Add(false);
    }

    /// <summary>The candidate spots in their scene order, as the per-spot pop-ups are listed.</summary>
    private List<SceneObject> Candidates { get; set; } = [];

    /// <summary>The pop-up of the chosen spot at <paramref name="i"/>: its own one when each spot has one, else the tool's.</summary>
    private SceneObject? PopupFor(int i)
    {
        int k = OpensAppropriatePanel && i >= 0 && i < TargetItems.Count ? Candidates.IndexOf(TargetItems[i]) : -1;
        return k >= 0 && k < PopupItems.Length ? PopupItems[k] : ItemPopup;
    }

    private bool HasFadingImages => Fadeout || (Copy.ShrinksImages && Scale);

    private void DestroyUnchosen()
    {
        foreach (var spot in AllTargetItems) World.Destroy(spot);
        if (!Copy.IsPetDoctor)
            foreach (var image in AllFadeoutImages)
                if (image.IsAlive()) World.Destroy(image.SceneObject);
    }

    /// <summary>Gives the dependent tool the same spots, replaying the drawn positions on its parallel lists.</summary>
    private void HandSpotsTo(HoldItemOverItem dependent)
    {
        if (Copy.IsSeaPrincess) Log.Info("Targets count: " + TargetIndices.Count);
        foreach (int i in TargetIndices)
        {
            if (i >= dependent.AllTargetItems.Count)
            {
                Log.Warning($"{GetType().Name} on {SceneObject.Name}: the dependent tool has fewer candidates than this one");
                break;
            }
            dependent.TakeSpot(i);
        }
        dependent.DestroyUnchosen();
    }
}
