/*
 * Tests the feeding game's pouring, stirring, spoon feeding and wiping, and the checkup's
 * thermometer reading. The spoonful test calls the spoon's trigger handler with the dish's or
 * mouth's collider, which gives exact control over the order of contacts; the pouring and stirring
 * tests drag the real tools. NextPhase skips the phases that are not under test. The spoon's flags
 * and the clock's culture are static, so they outlive a single rig and need care between tests.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Feeding;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class FeedingTests
{
    private static MiniGame5Manager Manager => MiniGame5Manager.Instance!;

    private static Collider2D Dish => PetRig.Find("Canvas/" + MiniGame5Manager.DishPath).GetComponent<Collider2D>()!;

    /// <summary>
    /// Looked up below the current pet, so it can be read only once the feeding scene has its pet.
    /// </summary>
    private static Collider2D Mouth => Manager.Pet!.Transform.Find("Head/MouthHolder")!.SceneObject.GetComponent<Collider2D>()!;

    private static PWE_Spoon Spoon => PetRig.Find("Canvas/FG/SpoonHolder").GetComponent<PWE_Spoon>()!;

    [Fact]
    public void EachSpoonfulMakesTheFaceMessierAndTheNapkinWipesItWithItsSound()
    {
        // Both flags are set before loading to stand for leftovers from an earlier game; opening
        // the scene must clear them.
        PWE_Spoon.hasFood = true;
        PWE_Spoon.feedPet = true;
        using var rig = new PetRig(PetDoctorScenes.Feeding);
        Assert.False(PWE_Spoon.hasFood || PWE_Spoon.feedPet);
        rig.Seconds(2.2f);
        for (int k = 0; k < 3; k++)
        {
            Spoon.OnTriggerEntered(Dish);
            // Before the feeding phase the dish must not fill the spoon; this is tried in each of
            // the three phases before it.
            Assert.False(PWE_Spoon.hasFood);
            Manager.NextPhase();
            rig.Seconds(1.3f);
        }
        Assert.Equal(MiniGame5Phases.SpoonFeedPhase, Manager.currentPhase);
        Spoon.OnTriggerEntered(Mouth);
        // The spoon touches the mouth empty, so nothing counts as fed.
        Assert.Equal(0, Manager.feededTimes);

        var alphas = new List<float>();
        for (int k = 0; k < 5; k++)
        {
            Spoon.OnTriggerEntered(Dish);
            // A second touch of the dish with a full spoon must not count twice: five rounds still
            // give five steps of 0.2 in the dirt's alpha.
            Spoon.OnTriggerEntered(Dish);
            Spoon.OnTriggerEntered(Mouth);
            alphas.Add(Manager.cleanWithNapkin!.Alpha);
        }
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1f], alphas);
        // After the fifth spoonful the dish stops taking contacts, as the napkin's turn has come.
        Assert.False(Dish.Enabled);
        Assert.Equal(MiniGame5Phases.NapkinPhase, Manager.currentPhase);

        rig.Seconds(1.2f);
        var hand = PWE_Minigame5Tutorial.Instance!.Hand!;
        Assert.Equal(1f, hand.Alpha);
        var napkin = PetRig.Find("Canvas/FG/TissueHolder/Tissue").GetComponent<PWE_Tissue>()!;
        // Starts the snap directly, in place of dragging the napkin to the face.
        napkin.StartRoutine(napkin.SnapToTarget());
        rig.Seconds(0.6f);
        // The napkin was the last tool: its hint goes with it, none is left pointing beside Next.
        Assert.Equal(0f, hand.Alpha);
        Assert.True(PWE_SoundManager.Instance!.IsPlaying("NoseClean"));
        Assert.False(Manager.cleanWithNapkin!.SceneObject.ActiveSelf);
        Assert.True(PetRig.Find("Canvas/Menus/ButtonNextHolder").ActiveSelf);
    }

    [Fact]
    public void StirringTheDishLongEnoughFadesTheMixedFoodIn()
    {
        using var rig = new PetRig(PetDoctorScenes.Feeding);
        rig.Seconds(3.2f);
        // Skips milk and cereal to reach stirring; the wait after it lets the spoon come in before
        // it is grabbed.
        Manager.NextPhase();
        Manager.NextPhase();
        rig.Seconds(2.5f);
        Assert.Equal(MiniGame5Phases.SpoonMixPhase, Manager.currentPhase);
        rig.Grab("Canvas/FG/SpoonHolder", "Canvas/" + MiniGame5Manager.DishPath);
        rig.Until(() => Manager.currentPhase == MiniGame5Phases.SpoonFeedPhase, 4f);
        Assert.Equal(MiniGame5Phases.SpoonFeedPhase, Manager.currentPhase);
        var mixed = PetRig.Find("Canvas/" + MiniGame5Manager.DishPath + "/Dish/DishFood5");
        Assert.True(mixed.ActiveSelf);
        // The phase changes when the fade begins, so the food is active but still nearly clear;
        // half a second later it must be fully opaque.
        Assert.InRange(mixed.GetComponent<Image>()!.Alpha, 0f, 0.2f);
        rig.Seconds(0.5f);
        Assert.Equal(1f, mixed.GetComponent<Image>()!.Alpha, 0.001f);
        rig.Release();
    }

    [Fact]
    public void ThePouredMilkFillsTheDishAndTheBottleLeavesForGood()
    {
        using var rig = new PetRig(PetDoctorScenes.Feeding);
        rig.Seconds(3.2f);
        rig.Grab("Canvas/FG/Milk", "Canvas/FG/DishHolder/PourPoint");
        rig.Seconds(0.6f);
        rig.Release();
        Assert.Equal(MiniGame5Phases.OatMealPhase, Manager.currentPhase);
        rig.Seconds(2f);
        Assert.True(PetRig.Find("Canvas/FG/DishHolder/Dish/DishFood1").ActiveSelf);
        // The milk let go of the finger where the drag had put it, under "Canvas".
        var milk = PetRig.Find("Canvas/Milk");
        Assert.False(milk.GetComponent<Toolkit.PWE_ItemDrag>()!.Enabled);
        // Only the sideways position is compared, within half a unit, after two seconds for the
        // bottle to leave.
        Assert.Equal(PetRig.Find("Canvas/PointOutOfScene").Transform.Position.X, milk.Transform.Position.X, 0.5f);
    }

    [Fact]
    public void TheThermometerShowsItsValuePlusATenthPairInTheDevicesCulture()
    {
        // The culture is shared by the whole process, so it is kept here and put back in the
        // finally block even if an assertion fails.
        var culture = LocalClock.Culture;
        try
        {
            using var rig = new PetRig(PetDoctorScenes.Checkup);
            LocalClock.Culture = CultureInfo.GetCultureInfo("de-DE");
            var events = PetRig.Find("Canvas/MainPanel/ItemsHolder/ThermometerItem").GetComponent<PWE_AnimEvents>()!;
            events.thermometerValue = 36.0;
            events.AddValueToThemometer();
            // One call raises the stored value by 0.2, from 36.0 to 36.2, and the text shows
            // another 0.2 on top, 36.4, with the German decimal comma.
            Assert.Equal(36.2, events.thermometerValue, 6);
            Assert.Equal("36,4", events.thermometerText!.Content);
        }
        finally
        {
            LocalClock.Culture = culture;
        }
    }
}
