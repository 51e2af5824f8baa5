using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Levels;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.SceneBuilders;

/// <summary>The board side of the game scene: camera, light, fog, the controller with its roots, the cell and pair-end templates, the line and the big star.</summary>
internal static class BoardBuilder
{
    public static readonly Color Fog = new(0.78f, 0.88f, 1f);
    private static readonly Color TileColour = new(1f, 0.96f, 0.88f);

    public static GameController Build()
    {
        var light = new SceneObject("Light");
        light.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(50, 30, 0));
        light.AddComponent<Light>();
        SceneLighting.FogColor = Fog;

        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = cameraObject.AddComponent<Camera>();
        // The background matches the fog colour, so whatever fades into fog merges with the
        // backdrop without a visible edge.
        camera.BackgroundColor = Fog;
        camera.FieldOfView = Game_Camera.NarrowestView;
        camera.FarClip = 200f;
        var framing = cameraObject.AddComponent<Game_Camera>();
        // The board keeps a margin from the playing screen's top row and from the bottom strip.
        const float margin = 12f, height = 720f;
        // Both limits are fractions of the screen height counted from the bottom: this one is 1 -
        // (100 + 12) / 720, about 0.844, and the lower one is (50 + 12) / 720, about 0.086. They
        // follow GameScreensBuilder's constants, so resizing the top row moves the board's free
        // band too.
        framing.freeTop = 1 - (GameScreensBuilder.TopRowDepth + margin) / height;
        framing.freeBottom = (GameScreensBuilder.BottomStrip + margin) / height;

        var controllerObject = new SceneObject("GameController");
        var itemUI = new SceneObject("ItemUI", controllerObject.Transform);
        // The board's middle, where the big star shows at the end.
        itemUI.Transform.LocalPosition = new Vector3(0, GameController.BoardHeight, 0);
        // The tween moves ItemUI, and with it the roots and the line parented below, from its
        // resting height to 0.6 lower. awakePlay is off, so other code has to start it.
        var drop = itemUI.AddComponent<Pexo_PositionTween>();
        (drop.awakePlay, drop.animationTime, drop.fromVector, drop.toVector) =
            (false, 0.6f, new Vector3(0, GameController.BoardHeight, 0), new Vector3(0, GameController.BoardHeight - 0.6f, 0));
        new SceneObject("LatticeGUIRoot", itemUI.Transform);
        new SceneObject("ItemGUIRoot", itemUI.Transform);
        var lineRoot = new SceneObject("LineRoot", itemUI.Transform);
        var lines = new SceneObject("GameLineController", lineRoot.Transform);
        // Local positions make the line follow ItemUI when that moves; its points are relative to
        // this object, not to the world.
        var line = new SceneObject("Line", lines.Transform).AddComponent<LineRenderer>();
        (line.UseWorldSpace, line.Width, line.OrderInLayer) = (false, 0.34f, 4);
        line.Transform.LocalPosition = new Vector3(0, 0.06f, 0);
        lines.AddComponent<GameLineController>();
        BuildOverStar(controllerObject.Transform);

        var controller = controllerObject.AddComponent<GameController>();
        controller.latticeGUI = new ObjectTemplate("LatticeGUI", BuildCell);
        controller.gameItemGUI = new ObjectTemplate("ItemGUI", BuildItem);
        // The starting level is the first of the first group, or null when there is no group 0.
        controller.gameLevel = LevelList.Manager.Value.GetGroup(0)?.GetLevel(0);
        // A clip that fails to load is skipped, not added as null, so linkAudio has no gaps but
        // can be shorter than LinkSounds, and the later clips then move down an index.
        foreach (var name in LinePuzzleResources.LinkSounds)
            if (Resources.Load<AudioClip>(AudionManger.SoundFolder + name) is { } clip) controller.gameAudioSetting.linkAudio.Add(clip);
        return controller;
    }

    /// <summary>
    /// Hangs the star on the controller and not on ItemUI, so the drop tween does not carry it
    /// along.
    /// </summary>
    private static void BuildOverStar(Transform parent)
    {
        var star = LinePuzzleArt.Sprite("OverStar", parent, LinePuzzleArt.Picture("ui.star", 3f), 20, angles: new Vector3(60, 45, 0));
        var obj = star.SceneObject;
        // The three tweens drive different properties and can run together: the half turn from
        // -180 and the growth from 0.2 take 0.8 seconds, while the fade ends at 0.5, leaving the
        // star opaque for the last 0.3.
        var spin = obj.AddComponent<Pexo_RotateTween>();
        (spin.awakePlay, spin.animationTime, spin.fromVector, spin.toVector) = (false, 0.8f, new Vector3(60, 45, -180), new Vector3(60, 45, 0));
        var fade = obj.AddComponent<Pexo_AlphaTween>();
        (fade.awakePlay, fade.animationTime, fade.fromAlpha, fade.toAlpha) = (false, 0.5f, 0f, 1f);
        var grow = obj.AddComponent<Pexo_ScaleTween>();
        (grow.awakePlay, grow.animationTime, grow.fromVector, grow.toVector) = (false, 0.8f, new Vector3(0.2f), Vector3.One);
        obj.SetActive(false);
    }

    /// <summary>One cell: ground block (3D only), rounded tile, joins up and right, glow, point, crystal, add flash, mark and ring.</summary>
    private static void BuildCell(SceneObject cell)
    {
        var collider = cell.AddComponent<BoxCollider3D>();
        collider.Size = new Vector3(1f, 0.3f, 1f);
        var ground = Primitives.Create(PrimitiveKind.Cube, "Ground", cell.Transform);
        ground.Transform.LocalScale = new Vector3(0.96f, 0.5f, 0.96f);
        // The block is 0.5 high, so the added 0.25 puts its underside, not its middle, GroundDepth
        // below the cell's origin.
        ground.Transform.LocalPosition = new Vector3(0, 0.25f - Game_LatticeGUI.GroundDepth, 0);
        var groundRender = ground.GetComponent<MeshRenderer>()!;
        groundRender.Material!.Color = ArtPalette.Darken(TileColour, 0.12f);
        var tileStyle = new ShapeStyle(Outline: ArtPalette.Darken(TileColour, 0.2f), OutlineWidth: 0.05f, CornerRadius: 0.28f);
        LinePuzzleArt.Sprite("Tile", cell.Transform, LinePuzzleArt.Shape(ArtShape.RoundedRectangle, TileColour, 0.92f, tileStyle), 0);
        // A join bridges the gap to the neighbour: tiles 0.92 wide on one-unit cells leave 0.08
        // between them, from 0.46 to 0.54, and this strip, 0.15 deep and centred on 0.5, covers
        // 0.425 to 0.575. Up and right are enough, since the joins on the other two sides belong
        // to the neighbours there.
        var up = LinePuzzleArt.Sprite("UpLine", cell.Transform, LinePuzzleArt.Shape(ArtShape.RoundedRectangle, TileColour, 0.3f), 0, new Vector3(0, 0, 0.5f));
        up.Transform.LocalScale = new Vector3(1f, 0.5f, 1f);
        var right = LinePuzzleArt.Sprite("RightLine", cell.Transform, LinePuzzleArt.Shape(ArtShape.RoundedRectangle, TileColour, 0.3f), 0, new Vector3(0.5f, 0, 0));
        right.Transform.LocalScale = new Vector3(0.5f, 1f, 1f);
        var glow = LinePuzzleArt.Sprite("ClickBackground", cell.Transform, LinePuzzleArt.Shape(ArtShape.Circle, Color.White.WithAlpha(0.8f), 1.1f,
            new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Sunshine.WithAlpha(0f)))), 1);
        var point = LinePuzzleArt.Sprite("Point", cell.Transform, LinePuzzleArt.Shape(ArtShape.Circle, Color.White, 0.9f), 2);
        var crystal = LinePuzzleArt.Sprite("Crystal", cell.Transform, LinePuzzleArt.Picture("ui.gem", 0.36f), 3, new Vector3(0, 0.02f, 0));
        var flash = LinePuzzleArt.Sprite("AddEffect", cell.Transform, LinePuzzleArt.Shape(ArtShape.Circle, Color.White, 0.8f), 5);
        // Starts fully transparent, and the fade below also ends at alpha 0, so the flash needs no
        // hiding before or after it plays.
        flash.Color = Color.White.WithAlpha(0f);
        var pop = flash.SceneObject.AddComponent<Pexo_ScaleTween>();
        (pop.awakePlay, pop.animationTime, pop.fromVector, pop.toVector) = (false, 0.35f, new Vector3(0.3f), new Vector3(1.2f));
        var fade = flash.SceneObject.AddComponent<Pexo_AlphaTween>();
        (fade.awakePlay, fade.animationTime, fade.fromAlpha, fade.toAlpha) = (false, 0.35f, 0.7f, 0f);
        pop.Enabled = fade.Enabled = false;
        var mark = LinePuzzleArt.Sprite("Exclamation", cell.Transform, LinePuzzleArt.Picture("ui.exclamation", 0.7f), 9, new Vector3(0, 0.3f, 0), new Vector3(60, 45, 0));
        var ring = LinePuzzleArt.Sprite("CompleteEffect", cell.Transform, LinePuzzleArt.Shape(ArtShape.Circle, Color.White.WithAlpha(0f), 1.05f,
            new ShapeStyle(Outline: Color.White, OutlineWidth: 0.1f)), 6);

        var view = cell.AddComponent<Game_LatticeGUI>();
        view.groundRender = groundRender;
        // Takes the darkened ground colour set above, not the fill of the Tile sprite.
        view.TileColour = groundRender.Material.Color;
        (view.upLine, view.rightLine, view.clickBackground) = (up.SceneObject, right.SceneObject, glow.SceneObject);
        (view.pointSprite, view.crystal, view.addEffectSprite) = (point, crystal.SceneObject, flash);
        (view.exclamationIcon, view.completeEffect) = (mark.SceneObject, ring);
    }

    /// <summary>One pair end: a disc of the pair's colour with its fruit on it.</summary>
    private static void BuildItem(SceneObject end)
    {
        var disc = LinePuzzleArt.Sprite("Flash", end.Transform, LinePuzzleArt.Shape(ArtShape.Circle, Color.White, 0.82f,
            new ShapeStyle(Outline: Color.White, OutlineWidth: 0.08f, Shadow: true)), 7, new Vector3(0, 0.03f, 0));
        var fruit = LinePuzzleArt.Sprite("Icon", end.Transform, LinePuzzleArt.Picture("fruit.apple", 0.58f), 8, new Vector3(0, 0.05f, 0));
        var view = end.AddComponent<Game_ItemGUI>();
        (view.itemFlashImage, view.itemIconImage) = (disc, fruit);
    }
}
