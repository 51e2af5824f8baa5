/*
 * Builds the paw care scene: marks on the paw, then the tools that work them. The local function
 * Spots lays one mark per entry of PawTemplates.Nails, while the dirt is placed by hand. Each tool
 * receives its marks as an array, so the marks have to exist before the tools. The manager is
 * given the tools' folder instead of single tools, and Stage.Finish closes the build.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Paws;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PWE_PawsMinigame": the pet's paw up close; cotton, file, cuticle tool, clippers and polish work its toes.</summary>
internal static class PawsScene
{
    public static readonly Vector2 PawAt = new(-160, -20);

    public static void Build()
    {
        var (canvas, manager) = CareStage.Begin<MiniGame4Manager>(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.6f), ArtPalette.Lighten(ArtPalette.Lilac, 0.4f), d => d.miniGame4PetsData);
        UiFactory.Rect("PawHolder", canvas.Transform, new Vector2(PawTemplates.Size), PawAt);
        var nails = UiFactory.Fill("NailSpots", canvas.Transform);
        // Names count from 1, so the first nail gives "Polish1", "Tip1" and so on. The position is
        // paw, plus nail, plus offset; the offset shifts a whole kind of mark relative to the
        // nails.
        SceneObject[] Spots(string kind, Func<int, Sprite> look, float size, Vector2 offset) =>
            PawTemplates.Nails.Select((n, i) => KitStage.Spot(kind + (i + 1), nails, PawAt + n + offset, size, look(i))).ToArray();

        // Made from the last tool's marks to the first's, so each tool's marks lie on top of those still to come.
        var polish = Spots("Polish", _ => KitStage.Blob(ArtPalette.Snow, 44), 52, Vector2.Zero);
        // The offsets spread the marks along a nail: tips 34 above its point, rough edges 24
        // above, cuticles 26 below, and polish right on it.
        var tips = Spots("Tip", _ => KitStage.Blob(ArtPalette.Cloud, 40), 44, new Vector2(0, 34));
        var cuticles = Spots("Cuticle", _ => KitStage.Blob(ArtPalette.Peach, 30), 44, new Vector2(0, -26));
        var rough = Spots("Rough", _ => KitStage.Blob(ArtPalette.Slate.WithAlpha(0.5f), 36), 44, new Vector2(0, 24));
        var dirt = new[] { KitStage.Spot("Dirt1", nails, PawAt + new Vector2(-40, -60), 60, KitStage.Blob(ArtPalette.Cocoa.WithAlpha(0.7f), 60)),
                           KitStage.Spot("Dirt2", nails, PawAt + new Vector2(45, -90), 60, KitStage.Blob(ArtPalette.Cocoa.WithAlpha(0.7f), 60)) };
        // The red ellipse becomes the first child, so it lies behind the white blob of the same
        // spot. It is 58 high against the blob's 44.
        foreach (var (spot, i) in polish.Select((s, i) => (s, i)))
            UiFactory.Image("Painted", spot.Transform, new Vector2(44, 58), Color.White,
                ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 44, 58, ArtPalette.Cherry)), Vector2.Zero).Transform.SiblingIndex = 0;

        // Made after NailSpots, so the tools are drawn over the marks they are held on.
        var items = UiFactory.Fill("ItemsHolder", canvas.Transform);
        KitStage.Tool("NailFile", items, ToolArt.Sprite(ToolArt.NailFile, 150), rough, 0.6f, "NailFilling", rub: true);
        KitStage.Tool("CottonPincete", items, ToolArt.Sprite(ToolArt.Cotton, 150), dirt, 0.6f);
        KitStage.Tool("Cuticle", items, ToolArt.Sprite(ToolArt.Cuticle, 150), cuticles, 0.5f, "ZanokticaSound");
        KitStage.Tool("Clippers", items, ToolArt.Sprite(ToolArt.Clippers, 150), tips, 0.5f, "GrickalicaSound");
        KitStage.Tool("NailPolish", items, KitStage.Look("tool.nail_polish", 150), polish, 0.5f, "NailPolish");
        manager.itemsHolder = items.SceneObject;
        KitStage.Anchors(canvas.Transform, manager);
        CareStage.Frame(canvas, manager);
        Stage.Finish(canvas);
    }
}
