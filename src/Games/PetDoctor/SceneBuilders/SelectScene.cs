/*
 * Builds the screen where a pet is picked. The game order and icons are copied from the shared
 * data into the screen component, then one loop makes a cushion, a tappable holder and a badge
 * with an icon for each of three slots. The holders and icons are collected in arrays and handed
 * to the component's named fields after the loop. A tap passes its own holder to
 * SelectPetAndLoadMiniGame, which lets one method serve all three pets.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Select;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"SelectMinigame": three pets on three cushions, each with the picture of its care game below; tap a pet to treat it.</summary>
internal static class SelectScene
{
    public static readonly string[] HolderNames = ["FirstPetHolder", "SecondPetHolder", "ThirdPetHolder"];
    /// <summary>
    /// Slot centres lie 410 apart and a holder is 340 wide, which leaves a gap of 70 between tap
    /// areas.
    /// </summary>
    private static readonly float[] SlotX = [-410, 0, 410];
    private const float SlotSize = 340;

    public static void Build()
    {
        var canvas = Stage.Canvas(ArtPalette.Lighten(ArtPalette.Lilac, 0.4f), ArtPalette.Lighten(ArtPalette.Peach, 0.3f));
        var screen = canvas.SceneObject.AddComponent<PWE_SelectMiniGameManager>();
        var data = Stage.Data();
        screen.data = data;
        // The spread makes a new collection, so reordering the screen's list leaves the one in the
        // data as it was.
        screen.orderOfMiniGames = [.. data.orderOfMiniGames];
        screen.iconsOfMiniGames = [.. data.iconsOfMiniGames];

        var slots = UiFactory.Rect("Slots", canvas.Transform, new Vector2(1280, 720));
        var holders = new SceneObject[3];
        var icons = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            // Made before the holder, so the pet is drawn on top of it. The cushion reaches up to
            // y -65 and the holder down to -130, so the two overlap.
            var cushion = UiFactory.Image("Cushion" + (i + 1), slots, new Vector2(320, 90), Color.White,
                ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 320, 90, ArtPalette.Lighten(ArtPalette.Grape, 0.45f))), new Vector2(SlotX[i], -110));
            cushion.RaycastTarget = false;
            // Clear, as it serves as the tap area.
            var holder = UiFactory.Image(HolderNames[i], slots, new Vector2(SlotSize), Color.Clear, position: new Vector2(SlotX[i], 40));
            var button = holder.SceneObject.AddComponent<Button>();
            button.TargetGraphic = holder;
            holders[i] = holder.SceneObject;
            // Spans y -160 to -310, below the holder's lower edge at -130.
            var badge = UiFactory.Image("Badge" + (i + 1), slots, new Vector2(150), Color.White, UiArt.Round(150, ArtPalette.Snow), new Vector2(SlotX[i], -235));
            badge.RaycastTarget = false;
            // No sprite is set here; the image is passed to the screen component below.
            icons[i] = UiFactory.Image(new[] { "FirstPetIcon", "SecondPetIcon", "ThirdPetIcon" }[i], badge.Transform, new Vector2(100), Color.White);
            icons[i].PreserveAspect = true;
            icons[i].RaycastTarget = false;
            button.OnClick.Bind(screen, nameof(PWE_SelectMiniGameManager.SelectPetAndLoadMiniGame), holder.SceneObject);
        }
        (screen.firstPetHolder, screen.secondPetHolder, screen.thirdPetHolder) = (holders[0], holders[1], holders[2]);
        (screen.firstPetIcon, screen.secondPetIcon, screen.thirdPetIcon) = (icons[0], icons[1], icons[2]);
        Stage.Button(Stage.Folder(canvas, "Menus"), "ButtonHome", "ui.back", ArtPalette.Leaf, 100, Stage.CornerButton, screen, nameof(PWE_SelectMiniGameManager.LoadHome));
        Stage.Finish(canvas);
    }
}
