using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Feeding;

/// <summary>The oatmeal box: shaken over the dish; its falling flakes stop after the pour.</summary>
public sealed class PWE_Cereal : PourAndWipeTool
{
    protected override void Work()
    {
        GetComponent<StateAnimator>()?.Play("InsertCereal");
        MiniGame5Manager.Instance?.OatMealPoured();
    }

    protected override void AfterWork() => Transform.Find("psCereal")?.SceneObject.SetActive(false);
}
