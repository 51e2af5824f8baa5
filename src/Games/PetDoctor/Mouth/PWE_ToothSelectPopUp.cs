using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Mouth;

/// <summary>The pop-up in which a new tooth is chosen for the gap that opened it.</summary>
public sealed class PWE_ToothSelectPopUp : Component
{
    /// <summary>The tooth gap the pop-up serves (set by the event that opens it).</summary>
    public static SceneObject? tooth;

    static PWE_ToothSelectPopUp() => StaticState.Register(() => tooth = null);

    /// <summary>A tooth choice: the gap gets that tooth; the pop-up closes either way.</summary>
    public void SelectTooth(Sprite sprite)
    {
        if (tooth.IsAlive() && tooth!.Transform.ChildCount > 0)
        {
            var newTooth = tooth.Transform.GetChild(0);
            if (newTooth.ChildCount > 1 && newTooth.GetChild(1).SceneObject.GetComponent<Image>() is { } image)
            {
                image.Sprite = sprite;
                image.Color = Color.White;
            }
            newTooth.SceneObject.SetActive(true);
        }
        SceneObject.SetActive(false);
    }
}
