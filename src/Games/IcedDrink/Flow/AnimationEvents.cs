/*
 * Passes on moments marked in the animation clips as method calls: some go to the main camera or
 * to the animated object's parent as messages, others straight to the level transition, the sounds
 * or the parent's drag item. Nothing is kept here, and a call whose receiver is null is dropped.
 */
using Playroom.Engine;
using Playroom.Kits.FactoryTools;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.IcedDrink;

/// <summary>Relays the drink clips' events to the scene controller, the sound manager, the level transition or a drag item.</summary>
public sealed class AnimationEvents : Component
{
    public void AnimEventHideSceneAnimStarted() => BXA_LevelTransition.Instance?.AnimEventHideSceneAnimStarted();

    public void AnimEventShowSceneAnimFinished() => BXA_LevelTransition.Instance?.AnimEventShowSceneAnimFinished();

    /// <summary>
    /// Found by its text name on the parent object, so renaming the receiving method breaks the
    /// link without a build error.
    /// </summary>
    public void CleaningAnimationFinished() => Transform.Parent?.SceneObject.SendMessage("CleaningAnimationFinished");

    public void StartParticles() => GetComponentInChildren<ParticleSystem>()?.Play();

    public void SelectFlavorBGZoomInFinished() => ToController("FillSlushContainer");

    public void SelectFlavorBGZoomOutFinished() => ToController("SelectFlavorBGZoomOutFinished");

    public void FlavorContainerStartFilling() => DrinkSounds.Play("FillFlavor");

    public void FlavorContainerEndFilling() => DrinkSounds.Stop("FillFlavor");

    public void FlavorContainerOpened() { }

    public void FillSlushFlavorFinished() => ToController("FillSlushContainerFinished");

    /// <summary>
    /// The cast gives null for a drag item that does not pour, and then nothing is filled.
    /// </summary>
    public void PitcherStarFillingWaterToMold() => (Transform.Parent?.SceneObject.GetComponent<DragSnapItem>() as PouringDragSnapItem)?.PitcherFillMold();

    public void PitcherFinishFillingWaterToMold() { }

    public void PitcherAnimEnd() => Transform.Parent?.SceneObject.GetComponent<DragSnapItem>()?.AnimationFinished();

    /// <summary>
    /// The scene controller sits on the main camera's object, and RequireReceiver demands that some
    /// component there handles the message.
    /// </summary>
    private static void ToController(string message) => Camera.Main?.SceneObject.SendMessage(message, MessageMode.RequireReceiver);
}

/// <summary>A holder of pictures for particle effects.</summary>
public sealed class ImageHolderForParticles : Component
{
    public List<Texture> ImagesForParticle = new();
}
