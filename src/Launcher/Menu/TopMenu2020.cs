/*
 * Button handlers switch scene objects held in nullable properties, and an unset one is skipped.
 * The colour switch keeps no flag of its own: its state is simply which objects are active. Store
 * links take their address from the current launcher settings at the moment of the press.
 */
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The colour switch over the white background, and the more-games panel with its store links; the back
/// key closes the panel as its close button does.
/// </summary>
public sealed class TopMenu2020 : Component
{
    public SceneObject? BackGroundWhite { get; set; }

    public SceneObject? BtnKapali { get; set; }

    public SceneObject? BtnAcik { get; set; }

    public SceneObject? MoreGamesPanel { get; set; }

    protected override void OnFirstActive()
    {
        // Only this button is hidden here; the white layer and BtnKapali keep the state the scene
        // gave them, so they must start active for the pair to match the background.
        BtnAcik?.SetActive(false);
        MoreGamesPanel?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The panel's own state is tested first, so a back press with the panel closed or unset
        // does nothing here.
        if (MoreGamesPanel is { ActiveSelf: true } && Input.BackPressed) TopMenuPanelBtn();
    }

    public void BtnKapaliRenk()
    {
        BackGroundWhite?.SetActive(false);
        BtnAcik?.SetActive(true);
        BtnKapali?.SetActive(false);
    }

    public void BtnAcikRenk()
    {
        BackGroundWhite?.SetActive(true);
        BtnKapali?.SetActive(true);
        BtnAcik?.SetActive(false);
    }

    public void MoreGamesPanelBtn() => MoreGamesPanel?.SetActive(true);

    public void TopMenuPanelBtn() => MoreGamesPanel?.SetActive(false);

    public void LMO_QelAppLink() => Device.OpenUrl(LauncherSettings.Current.SiblingAppPage);

    public void LMO_PromoGameA() => OpenPromoted(0);

    public void LMO_PromoGameB() => OpenPromoted(1);

    public void LMO_PromoGameC() => OpenPromoted(2);

    public void LMO_PromoGameD() => OpenPromoted(3);

    public void LMO_PromoGameE() => OpenPromoted(4);

    /// <summary>
    /// Numbers count from 0; one beyond the configured list, such as 4 with only four pages, yields
    /// an empty address.
    /// </summary>
    private static void OpenPromoted(int number) => Device.OpenUrl(LauncherSettings.Current.PromotedGamePage(number));
}
