using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>The "leave the game?" pop-up of the menu and the stages: a house picture, yes and no.</summary>
internal static class ExitPopUpBuilder
{
    public const string LauncherScene = "TopMenu";

    /// <summary>The pop-up, hidden; yes passes the launcher's build index to the owner's <c>Load_Level</c>.</summary>
    public static SceneObject Build(Transform canvas, Component owner, string loadMethod, string closeMethod)
    {
        var shade = StackArt.Shade("ExitPopUp", canvas);
        var card = UiFactory.Image("Card", shade.Transform, new Vector2(560, 380), Color.White, UiArt.Card(560, 380, ArtPalette.Cream));
        UiArt.Picture("Picture", card.Transform, "ui.home", 140, new Vector2(0, 70));
        StackArt.IconButton("YesButton", card.Transform, "ui.check", ArtPalette.Leaf, new Vector2(-110, -95), null, null)
            .OnClick.Bind(owner, loadMethod, Scenes.IndexOf(LauncherScene));
        StackArt.IconButton("NoButton", card.Transform, "ui.cross", ArtPalette.Cherry, new Vector2(110, -95), owner, closeMethod);
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }
}
