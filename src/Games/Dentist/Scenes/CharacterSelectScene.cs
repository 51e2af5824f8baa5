/*
 * Builds the patient select screen from code, on top of the camera, canvas and menu manager that
 * DentistSceneKit makes. Each patient becomes an Entry inside a scrolling content, and one index
 * ties together the patient, its button, its shade image and the argument sent on a tap. The
 * select manager handles taps and video offers, while the snap controller handles scrolling and
 * the arrows. Finish has to come last, because it lifts the pop-ups over everything built before
 * it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Widgets;

namespace Playroom.Games.Dentist;

/// <summary>"ZKE_CharacterSelect": the eight patients in a snapping carousel; a tap on one starts their treatment.</summary>
public static class CharacterSelectScene
{
    public const string Name = "ZKE_CharacterSelect";
    /// <summary>
    /// Shared by the window, the entries and the snap controller, so the three stay the same size
    /// when it changes.
    /// </summary>
    private const float Cell = 300;

    public static void Build()
    {
        var kit = new DentistSceneKit(ArtPalette.Lighten(ArtPalette.Sky, 0.5f), ArtPalette.Lighten(ArtPalette.Mint, 0.4f));
        var root = kit.Root;
        var select = root.SceneObject.AddComponent<ZKE_LevelSelectManager>();
        select.menuManager = kit.Manager;
        // Pure decoration, so it must not catch touches meant for what lies around it.
        UiArt.Picture("Dentist", root, "face.doctor", 120, new Vector2(0, 280)).RaycastTarget = false;
        var window = UiFactory.Rect("CarouselWindow", root, new Vector2(Cell, Cell), new Vector2(0, -10));
        var scroll = window.SceneObject.AddComponent<ScrollRect>();
        // A clear surface of 1280 by 420, much wider than the 300 window, takes swipes that start
        // beside the middle patient. It is made before the content so that the entries lie over
        // it.
        UiFactory.Image("SwipeArea", window, new Vector2(1280, 420), Color.Clear);
        var content = UiFactory.Rect("Content", window, Vector2.Zero);
        scroll.Content = content;
        content.SceneObject.AddComponent<GridLayoutGroup>().CellSize = Vector2.Zero;
        var entries = new SceneObject?[Patients.All.Length];
        var shades = new Image?[Patients.All.Length];
        // Both arrays are filled at the patient's own index; the managers receive them in that
        // order.
        for (int k = 0; k < Patients.All.Length; k++) (entries[k], shades[k]) = Entry(content, k, select);
        select.listOfLevels = entries;
        select.particles = [Sparkles(root)];
        var carousel = content.SceneObject.AddComponent<ZKE_ScrollRectSnapController>();
        carousel.HorizontalList = true;
        carousel.CellSizeX = carousel.CellSizeY = Cell;
        carousel.Spacing = 60;
        carousel.FocusedElementScale = 1f;
        // At 0.65 a patient out of focus is 195 units wide instead of 300.
        carousel.UnfocusedElementsScale = 0.65f;
        carousel.LerpingSpeed = 0.2f;
        carousel.ShadeUnfocusedCharacters = true;
        carousel.ShadePercentage = 0.75f;
        // These are the face pictures that Entry returns, not the coloured circles behind them.
        carousel.ShadeImages = shades;
        carousel.BackwardButton = Arrow(root, "BackwardButton", ArtShape.ArrowLeft, -1, carousel, nameof(ZKE_ScrollRectSnapController.BackwardButtonPressed));
        carousel.ForwardButton = Arrow(root, "ForwardButton", ArtShape.ArrowRight, 1, carousel, nameof(ZKE_ScrollRectSnapController.ForwardButtonPressed));
        var home = kit.Button("ButtonHome", root, "ui.back", ArtPalette.Tangerine, 110, new Vector2(-540, -270), kit.Manager, nameof(ZKE_MenuManager.LoadScene), MainScene.Name);
        // A second handler on the same button: the first loads the main scene, this one adds the
        // click sound.
        home.OnClick.Bind(kit.Manager, nameof(ZKE_MenuManager.PlayButtonClickSound));
        var video = kit.PopUp("WatchVideoDialog", ArtPalette.Grape, out var videoBody);
        UiArt.Picture("Video", videoBody, "ui.play", 150, new Vector2(0, 60)).RaycastTarget = false;
        kit.Button("ButtonWatch", videoBody, "ui.check", ArtPalette.Leaf, 130, new Vector2(0, -140), select, nameof(ZKE_LevelSelectManager.ShowVideoReward));
        // CloseButton has already bound closing and the click sound. This third handler tells the
        // select manager that the offer was turned down.
        kit.CloseButton(video, videoBody, DentistSceneKit.CardSize).OnClick.Bind(select, nameof(ZKE_LevelSelectManager.OfferClosed));
        var unavailable = kit.PopUp("VideoNotAvailable", ArtPalette.Cloud, out var noBody);
        UiArt.Picture("NoVideo", noBody, "ui.hourglass", 150, new Vector2(0, 40)).RaycastTarget = false;
        kit.CloseButton(unavailable, noBody, DentistSceneKit.CardSize).OnClick.Bind(select, nameof(ZKE_LevelSelectManager.OfferClosed));
        select.watchVideoPopup = video;
        // The argument order becomes the order of the manager's list: the video offer at index 0,
        // the unavailable notice at index 1.
        kit.Finish(video, unavailable);
    }

    // Entry k: a holder with the select reaction, the patient button and the (always hidden) lock.
    private static (SceneObject Button, Image Shade) Entry(Transform content, int k, ZKE_LevelSelectManager select)
    {
        // The name counts from one and the bound argument from zero: the first holder is
        // "Patient1", and its tap sends 0.
        var holder = UiFactory.Rect("Patient" + (k + 1), content, new Vector2(Cell, Cell)).SceneObject;
        var graph = new StateGraph();
        graph.BaseLayer.SetDefault(graph.AddState("Idle"));
        // The empty path addresses the holder itself, so button, face and lock swell together: to
        // 1.2 at 0.25 seconds and back to 1 at 0.6.
        graph.AddState("CharacterSelected", new ClipBuilder("CharacterSelected").Smooth()
            .Scale("", (0f, Vector3.One), (0.25f, new Vector3(1.2f)), (0.6f, Vector3.One)).Build());
        holder.AddComponent<StateAnimator>().Graph = graph;
        var button = UiFactory.Button("Character", holder.Transform, "", new Vector2(Cell, Cell), Color.White);
        // The remainder wraps the palette round, so there may be more patients than bright
        // colours.
        button.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 320, 320, ArtPalette.Lighten(ArtPalette.Bright[k % ArtPalette.Bright.Count], 0.4f)));
        var face = UiArt.Picture("Face", button.Transform, Patients.All[k].Picture, 240, Vector2.Zero);
        // Lets the tap through to the button underneath.
        face.RaycastTarget = false;
        button.OnClick.Bind(select, nameof(ZKE_LevelSelectManager.SelectCharacter), k);
        var lockImage = UiArt.Picture("LockImage", holder.Transform, "ui.lock", 110, new Vector2(100, -100));
        UiArt.Picture("Klapa", lockImage.Transform, "ui.lock", 60, Vector2.Zero);
        // Added once the lock pictures exist under the holder.
        holder.AddComponent<ZKE_CharacterLock>();
        return (button.SceneObject, face);
    }

    private static SceneObject Sparkles(Transform root)
    {
        var sparkles = UiArt.Picture("Sparkles", root, "ui.sparkles", 110, new Vector2(200, 200));
        sparkles.RaycastTarget = false;
        return sparkles.SceneObject;
    }

    /// <summary>
    /// The side is -1 or 1 and sets only the position, x = -500 or 500; the direction of travel
    /// comes from the method name bound to the carousel.
    /// </summary>
    private static SceneObject Arrow(Transform root, string name, ArtShape shape, int side, ZKE_ScrollRectSnapController carousel, string method)
    {
        var button = UiFactory.Button(name, root, "", new Vector2(140, 140), Color.White, new Vector2(side * 500, -10));
        button.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Shape(shape, 160, 160, ArtPalette.Ocean));
        button.OnClick.Bind(carousel, method);
        return button.SceneObject;
    }
}
