/*
 * Receives calls from animation events and passes them on to the object that does the work: the
 * sound manager, the bath manager, the canvas menus or the parent object. The methods are
 * independent of each other and need no order. Apart from the cached animator, the only state kept
 * here is the thermometer's value and text. Where a receiver such as a manager or canvas is
 * absent, the call mostly does nothing.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Bath;
using Playroom.Games.PetDoctor.Mouth;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>The receiver of the care scenes' animation events.</summary>
public sealed class PWE_AnimEvents : Component
{
    public const string ToothPopUpPath = "PopUps/ToothSelect";
    public const string InjuriesPath = "MainPanel/CharacterInjuriesHolder";

    private StateAnimator? anim;

    /// <summary>The check-up thermometer's value; the text shows it plus 0.2, in the device's culture.</summary>
    public double thermometerValue { get; set; } = 36.0;

    public Text? thermometerText { get; set; }

    private StateAnimator? Anim => anim ??= GetComponent<StateAnimator>();

    public void MosquitoAnimEnd() => Anim?.SetInt("moveAnimNo", Rng.Range(1, 7));

    /// <summary>
    /// The message goes to the parent's object, not this one, so the handler of the same name must
    /// sit there.
    /// </summary>
    public void AnimSmackEnd() => Transform.Parent?.SceneObject.SendMessage("AnimSmackEnd");

    public void AnimLiquidIn() => PWE_SoundManager.Instance?.Play_Sound(PWE_SoundManager.Instance.Liquid);

    public void AnimLiquidStop() => PWE_SoundManager.Instance?.Stop_Sound(PWE_SoundManager.Instance.Liquid);

    public void AnimCerealIn() => PWE_SoundManager.Instance?.Play_Sound(PWE_SoundManager.Instance.Cereal);

    public void AnimCerealStop() => PWE_SoundManager.Instance?.Stop_Sound(PWE_SoundManager.Instance.Cereal);

    public void AnimTissueCleanEnd() { }

    public void PetShowered()
    {
        // Without a bath manager the event is ignored. Otherwise the button is shown, the bubbles
        // are cleared and the button's next click is bound to stopping the shower.
        if (MiniGame3Manager.Instance is not { } bath) return;
        bath.ActivateShowerButton();
        bath.RemoveBubbles();
        bath.BindShowerButton(nameof(MiniGame3Manager.ShowerButtonClickedStopShowering));
    }

    public void PlaySound(string name) => PWE_SoundManager.Instance?.PlaySound(name);

    public void StopSound(string name) => PWE_SoundManager.Instance?.StopSound(name);

    public void SetOrderInLayer() { }

    public void OpenToothPopUp()
    {
        var canvas = World.Find("Canvas");
        if (canvas?.GetComponent<PWE_MenuManager>() is { } menus && canvas.Transform.Find(ToothPopUpPath) is { } popUp)
            menus.ShowPopUpMenu(popUp.SceneObject);
        // The animated object's parent is taken as the tooth. It is stored after the pop-up is
        // shown, and also when no menu or pop-up was found.
        PWE_ToothSelectPopUp.tooth = Transform.Parent?.SceneObject;
    }

    public void MouthOpened() => World.Find("Canvas")?.Transform.Find(InjuriesPath)?.SceneObject.SetActive(true);

    public void AddValueToThemometer()
    {
        // From 36.0 the first event stores 36.2 and shows 36.4; the second stores 36.4 and shows
        // 36.6. The value rises even with no text set, and rounding to one decimal hides the small
        // errors of adding 0.2 repeatedly.
        thermometerValue += 0.2;
        if (thermometerText is not null)
            thermometerText.Content = Math.Round(thermometerValue + 0.2, 1, MidpointRounding.ToEven).ToString("0.0", LocalClock.Culture);
    }
}
