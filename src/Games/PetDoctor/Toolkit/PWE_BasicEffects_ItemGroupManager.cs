using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>Shows or hides a group of objects one by one; fires <see cref="finishedGroupOfItems"/> after the last.</summary>
public sealed class PWE_BasicEffects_ItemGroupManager : Component
{
    public List<SceneObject> items { get; set; } = new();

    public EngineEvent finishedGroupOfItems { get; } = new();

    public int counter { get; private set; }

    protected override void OnFirstActive() => counter = 0;

    public void SetCounterToZero() => counter = 0;

    public void SetCounterToMax() => counter = items.Count - 1;

    public void Effect_ActivateOneByOneForward(bool destroyPrevious)
    {
        if (destroyPrevious && At(counter) is { } previous) World.Destroy(previous);
        counter++;
        Log.Info("Counter: " + counter + " List count: " + items.Count);
        if (counter < items.Count) At(counter)?.SetActive(true);
        else
        {
            finishedGroupOfItems.Invoke();
            Log.Info("Group of items finished");
        }
    }

    public void Effect_DeactivateOneByOneForward(bool destroyPrevious)
    {
        if (At(counter) is { } current)
        {
            current.SetActive(false);
            if (destroyPrevious) World.Destroy(current);
        }
        counter++;
        if (counter >= items.Count) finishedGroupOfItems.Invoke();
    }

    // Past the last object (a call after the group finished) there is nothing to act on.
    private SceneObject? At(int index) => index >= 0 && index < items.Count && items[index].IsAlive() ? items[index] : null;
}
