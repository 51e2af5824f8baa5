/*
 * Builds the scene that shows the finished hand. Build creates the shell and the hand picture,
 * then hands the parts of that picture to NRB_FinalSceneManager, whose methods the buttons call by
 * name. Sparkles prepares one hidden, looping layer for each kind, and the manager receives them
 * as an array. The photo button and the yes/no dialog are wired separately, and SalonShell.Finish
 * comes last, once the canvas, menus and pop-ups are filled.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Final;
using Playroom.Template.Services.Screenshots;
using Playroom.Template.Shell.Dialogs;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>"NRB_FinalScene": the finished hand on a background; change the background, fire sparkles, take a photo, go home.</summary>
public static class FinalScene
{
    public const string Name = "NRB_FinalScene";
    /// <summary>
    /// One layer for each picture named in Sparkles; a higher count would only add more layers of
    /// hearts.
    /// </summary>
    private const int SparkleCount = 3;

    public static void Build()
    {
        SalonShell.Basics();
        var (canvas, menus, buttons, popUps) = SalonShell.Canvas();
        // The shell's canvas must already hold a "Background" with an Image, since the
        // null-forgiving marks only silence the compiler.
        var background = canvas.Find("Background")!.SceneObject.GetComponent<Image>()!;
        var hand = new HandView(canvas, new Vector2(-60, -40));
        var manager = new SceneObject("FinalSceneManager").AddComponent<NRB_FinalSceneManager>();
        // One vertical choice of two colours per entry, turned into a gradient sprite.
        manager.bgSprites = SalonArt.Backgrounds.Select(b => (Sprite?)UiArt.Gradient(b.Top, b.Bottom)).ToArray();
        manager.bgImageHolder = background;
        manager.handSprites = HandView.HandSprites();
        manager.handImageHolder = hand.Picture;
        manager.tattooReplicaTemplate = HandView.Replica("TattooReplica");
        manager.tattoosHolder = hand.Tattoos;
        manager.defaultNailSprite = HandView.BareNail();
        manager.nailImageHolders = hand.Nails;
        manager.nailShapeSprites = SalonContent.Group(SalonContent.NailShapes);
        manager.nailShapeMaskHolders = hand.NailMasks;
        manager.decoReplicaTemplate = HandView.Replica("DecoReplica");
        manager.decosHolders = hand.Decos;
        manager.braceletImageHolder = hand.Bracelet;
        manager.ringsImageHoolders = hand.WornRings;
        // Previews belong to choosing rings in the hand scene; here just the worn rings, their
        // children, are handed to the manager.
        foreach (var preview in hand.Rings) preview!.Enabled = false;
        manager.sparkles = Enumerable.Range(0, SparkleCount).Select(i => (SceneObject?)Sparkles(canvas, i)).ToArray();

        SalonShell.SceneButton("ButtonHome", buttons, "tool.nail_polish", ArtPalette.Bubblegum, 110, new Vector2(-440, 290), menus, MainScene.Name);
        SalonShell.SceneButton("ButtonBack", buttons, "ui.back", ArtPalette.Sunshine, 110, new Vector2(-310, 290), menus, HandScene.Name);
        SalonShell.Button("ButtonNextBg", buttons, "ui.refresh", ArtPalette.Grape, 130, new Vector2(400, -270), manager, nameof(NRB_FinalSceneManager.NextBg));
        SalonShell.Button("ButtonSparkles", buttons, "ui.sparkles", ArtPalette.Sunshine, 130, new Vector2(540, -270), manager, nameof(NRB_FinalSceneManager.FireSparkles));
        var photo = new SceneObject(DialogSavePictureManager.ObjectName).AddComponent<NRB_DialogSavePictureManager>();
        SalonShell.Button("ButtonPhoto", buttons, "ui.camera", ArtPalette.Cherry, 150, new Vector2(540, 240), photo, nameof(NRB_DialogSavePictureManager.TakeScreenShot));
        photo.menusToClose = [canvas.Find("Menu")!.SceneObject];

        var (dialog, yes, no) = popUps.SavePicture();
        // Both buttons report to this one component: yes passes true to SetResult and SetState, no
        // passes false.
        var answer = dialog.AddComponent<NRB_DialogBackPressResult>();
        yes.OnClick.Bind(answer, nameof(DialogBackPressResult.SetResult), true);
        yes.OnClick.Bind(answer, nameof(DialogBackPressResult.SetState), true);
        no.OnClick.Bind(answer, nameof(DialogBackPressResult.SetResult), false);
        no.OnClick.Bind(answer, nameof(DialogBackPressResult.SetState), false);
        SalonShell.Finish(canvas, menus, popUps);
    }

    /// <summary>A sprinkle of sparkles over the picture; one kind is shown at a time.</summary>
    private static SceneObject Sparkles(Transform canvas, int kind)
    {
        var holder = UiFactory.Fill("Sparkles" + kind, canvas);
        // A fixed seed per kind (3, 4 and 5) gives each layer its own scatter and repeats it
        // whenever the scene is built.
        var random = new System.Random(kind + 3);
        string picture = kind switch { 0 => "ui.sparkles", 1 => "weather.star", _ => "shape.heart" };
        var twinkle = new ClipBuilder("Twinkle").Length(1.2f).Loop();
        for (int i = 0; i < 14; i++)
        {
            // The upper bound is exclusive, so x runs from -600 to 599 and y from -330 to 329.
            var at = new Vector2(random.Next(-600, 600), random.Next(-330, 330));
            var sparkle = UiArt.Picture("Sparkle" + i, holder, picture, random.Next(50, 100), at);
            // The clip finds its target by object name, so the number in "Sparkle" + i must stay
            // unique within the holder. Scale starts and ends at 0.6, so the 1.2 second loop has
            // no jump.
            twinkle.Scale(sparkle.SceneObject.Name, (0f, new Vector3(0.6f)), (0.6f, new Vector3(1.2f)), (1.2f, new Vector3(0.6f)));
        }
        var graph = new StateGraph();
        // The only state is also the default, so no trigger is needed to start the twinkle.
        graph.BaseLayer.SetDefault(graph.AddState("Twinkle", twinkle.Build()));
        holder.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        // Starts hidden; the layer is returned for the manager to show.
        holder.SceneObject.SetActive(false);
        return holder.SceneObject;
    }
}
