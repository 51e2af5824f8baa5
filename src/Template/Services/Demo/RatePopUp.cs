/*
 * Builds the rating pop-up as a tree of objects and returns the rating component attached to its
 * root. The root gets its open and close graph, its menu component and the rating component before
 * the card, because the star and decline buttons made later are wired to that component by method
 * name. The finished pop-up is left inactive, so a caller has to show it, as the rewards scene
 * does through its menu manager.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Demo;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Services.Demo;

/// <summary>
/// A rating pop-up laid out as the copies expect: "PopUpRate" with five star buttons, each showing its
/// grey star and, at "StarBG{i}/Star{i}", the gold star that lights up, and a decline button.
/// </summary>
public static class RatePopUp
{
    private static readonly Vector2 CardSize = new(860, 420);
    private const float StarSize = 130f;

    public static T Build<T>(Transform popUps) where T : Rate<T>, new()
    {
        var popUp = UiFactory.Fill(Rate.PopUpName, popUps).SceneObject;
        popUp.AddComponent<CanvasGroup>();
        UiFactory.Image("Backdrop", popUp.Transform, Vector2.Zero, Color.Black.WithAlpha(0.45f)).RectTransform.Stretch();
        popUp.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
        popUp.AddComponent<VSK_Menu>();
        var rate = popUp.AddComponent<T>();

        var holder = UiFactory.Rect("AnimationHolder", popUp.Transform, CardSize);
        var body = UiFactory.Image("Body", holder, CardSize, Color.White, ShellDemoArt.Card((int)CardSize.X, (int)CardSize.Y, ArtPalette.Lighten(ArtPalette.Sky, 0.55f)));
        ShellDemoArt.Picture("Heart", body.Transform, "ui.heart", 110, new Vector2(0, 120));
        var content = UiFactory.Rect("ContentHolder", body.Transform, new Vector2(800, 160), new Vector2(0, -20));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(800, 160));
        for (int i = 1; i <= Rate.StarCount; i++)
        {
            // The star's number travels with the click as the argument of RateClicked. The offset
            // (i - 3) * 150 centres the row on the third star: star 1 stands at x = -300, star 3
            // at 0.
            var button = ShellDemoArt.RoundButton("StarBG" + i, stars, "ui.star", ArtPalette.Cloud, StarSize + 20, new Vector2((i - 3) * 150, 0), rate, nameof(Rate.RateClicked), i);
            // The button's own icon, faded to 35% opacity, serves as the unlit star beneath the
            // gold one.
            button.Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0.35f);
            var lit = ShellDemoArt.Picture("Star" + i, button.Transform, "ui.star", StarSize * 0.75f, Vector2.Zero);
            lit.Enabled = false;
        }
        ShellDemoArt.RoundButton("ButtonNoThanks", body.Transform, "ui.cross", ArtPalette.Cherry, 100, new Vector2(370, 150), rate, nameof(Rate.NoThanks));
        popUp.SetActive(false);
        return rate;
    }
}
