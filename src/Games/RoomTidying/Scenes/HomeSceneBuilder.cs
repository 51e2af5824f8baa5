using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Diagnostics;
using Playroom.Template.Shell.Home;

namespace Playroom.Games.RoomTidying;

/// <summary>"KLU_Home": a big play button, the sound and music switches, the rating stars, more games and the daily reward.</summary>
public static class HomeSceneBuilder
{
    public const string Name = "KLU_Home";

    public static void Build()
    {
        GameServices.Place();
        KLU_HomeScene.GameDataInit = KLU_GameData.Init;
        var camera = SceneKit.MainCamera(ArtPalette.Sky);
        var (canvas, manager) = SceneKit.Canvas(ArtPalette.Lighten(ArtPalette.Sky, 0.45f), ArtPalette.Lighten(ArtPalette.Tangerine, 0.55f));
        var root = canvas.Transform;
        // On the camera: the back key's base entry is sent to the main camera's object.
        var home = camera.SceneObject.AddComponent<KLU_HomeScene>();
        home.menuManager = manager;
        UiArt.Picture("Broom", root, "tool.broom", 170, new Vector2(-330, 160));
        UiArt.Picture("House", root, "household.house", 230, new Vector2(0, 170));
        UiArt.Picture("Sponge", root, "tool.sponge", 170, new Vector2(330, 160));
        var play = UiArt.IconButton("ButtonPlay", root, "ui.play", ArtPalette.Leaf, 220, new Vector2(0, -130));
        play.OnClick.Bind(home, nameof(KLU_HomeScene.btnPlayClick));
        // A press that slides off clicks nothing anyway; greying the button on every exit would look switched off.
        play.SceneObject.AddComponent<KLU_ButtonControll>().changeInteractable = false;
        HomeServices.SoundSwitches(root, new Vector2(-475, -225));
        var more = UiArt.IconButton("ButtonMoreGames", root, "ui.gift", ArtPalette.Grape, 120, new Vector2(520, -225));
        more.OnClick.Bind(home, nameof(KLU_HomeScene.btnMoreGamesClick));
        var popUps = SceneKit.PopUps(canvas.Transform);
        home.PopUpCrossPromotion = RoomPopUps.Panel(popUps, "PopUpCrossPromotion", "toy.game", ArtPalette.Grape,
            ("ButtonClose", "ui.cross", ArtPalette.Cherry, manager, "ClosePopUpMenu"));
        HomeServices.RatePopUp(root, popUps, manager, new Vector2(370, -225));
        HomeServices.DailyReward(popUps);
        popUps.MoveToLast();
        BindClose(home.PopUpCrossPromotion, manager);
        SceneKit.BlockAll(root);
        var fps = UiArt.Label("FPS", root, "", 20, new Vector2(160, 30), new Vector2(-540, 330));
        fps.SceneObject.AddComponent<KLU_FPS_Counter>();
        fps.SceneObject.SetActive(false);
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>A panel's close button closes that panel.</summary>
    public static void BindClose(SceneObject panel, Component manager)
    {
        var close = panel.Transform.Find("AnimationHolder/Body/ButtonClose")?.SceneObject.GetComponent<Button>();
        if (close is null) return;
        close.OnClick.RemoveAllListeners();
        close.OnClick.Bind(manager, "ClosePopUpMenu", panel);
    }
}
