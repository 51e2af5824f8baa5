using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The tools of "Gameplay" at their names, put away at start, and the two rows of tool buttons with their star slots.</summary>
internal static class GameplayToolsBuilder
{
    public const float ButtonSize = 112f;
    public const float ButtonSpacing = 128f;
    public const float ButtonsY = -292f;

    public static void Tools(Transform root, DQX_Gameplay gameplay, ParticleArt particles)
    {
        var tools = UiFactory.Fill("Tools", root);
        gameplay.leafBlower = Tool<HandToolStandIn>(tools, "LeafBlower", ToolCodes.Of(1).Picture, 170);
        gameplay.shears = Tool<HandToolStandIn>(tools, "Shears", ToolCodes.Of(2).Picture, 150);
        gameplay.wheelBrush = Tool<HandToolStandIn>(tools, "WheelBrush", ToolCodes.Of(5).Picture, 150);
        gameplay.sponge = Tool<Sponge>(tools, "Sponge", ToolCodes.Of(6).Picture, 150);
        gameplay.cleningCloth = Tool<HandToolStandIn>(tools, "CleaningCloth", ToolCodes.Of(8).Picture, 140);
        gameplay.polisher = Tool<HandToolStandIn>(tools, "Polisher", ToolCodes.Of(9).Picture, 160);
        gameplay.TirePump = Tool<HandToolStandIn>(tools, "TirePump", ToolCodes.Of(10).Picture, 170);
        gameplay.GasPump = Tool<HandToolStandIn>(root, "GasPump", ToolCodes.Of(11).Picture, 180);
        RotatingBrush(root, gameplay);
        var water = UiFactory.Fill("Tools2", root);
        gameplay.waterHose = Nozzle<WaterHose>(water, "WaterHose", "Nozzle", ToolCodes.Of(3).Picture);
        gameplay.waterGun = Nozzle<WaterGun>(water, "Compressor", "WaterGun", ToolCodes.Of(4).Picture);
    }

    private static Transform Tool<T>(Transform parent, string name, string picture, float size) where T : Component, new()
    {
        var image = UiArt.Picture(name, parent, picture, size, Vector2.Zero);
        image.RaycastTarget = true;
        image.SceneObject.AddComponent<StateAnimator>().Graph = ToolGraph();
        image.SceneObject.AddComponent<T>();
        image.SceneObject.SetActive(false);
        return image.Transform;
    }

    private static StateGraph ToolGraph()
    {
        var graph = new StateGraph().AddBool("clean").AddBool("bPolish");
        var idle = graph.AddState("Idle", new ClipBuilder("Idle").Scale("", (0f, Vector3.One)).Length(0.1f).Build());
        var work = graph.AddState("Work", new ClipBuilder("Work").Loop()
            .Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.08f)), (0.3f, Vector3.One)).Build());
        idle.To(work).When("clean");
        idle.To(work).When("bPolish");
        work.To(idle).WhenNot("clean").WhenNot("bPolish");
        return graph;
    }

    private static T Nozzle<T>(Transform parent, string holderName, string name, string picture) where T : WaterNozzle, new()
    {
        var holder = UiFactory.Fill(holderName, parent);
        var nozzle = UiArt.Picture(name, holder, picture, 150, Vector2.Zero);
        nozzle.RaycastTarget = true;
        nozzle.SceneObject.AddComponent<StateAnimator>().Graph = ToolGraph();
        var tool = nozzle.SceneObject.AddComponent<T>();
        holder.SceneObject.SetActive(false);
        return tool;
    }

    private static void RotatingBrush(Transform root, DQX_Gameplay gameplay)
    {
        var brush = UiFactory.Rect("RotatingBrush2", root, new Vector2(10), new Vector2(0, 0));
        var moving = UiFactory.Rect("Brush", brush, new Vector2(10));
        var animator = moving.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = WashGraphs.RotatingBrush(-720f, 720f);
        var rod1 = UiArt.Picture("rod1", moving, WashPictures.RotatingBrush, 560, new Vector2(-720, 40));
        var rod2 = UiFactory.Rect("rod2", rod1.Transform, new Vector2(10));
        var holder = UiFactory.Rect("part1Holder", rod2, new Vector2(10));
        UiFactory.Rect("CleaningPosition", holder, new Vector2(10));
        brush.SceneObject.SetActive(false);
        gameplay.RotatingBrush = brush;
        gameplay.animRotatingBrush = animator;
    }

    public static void Buttons(Transform root, DQX_Gameplay gameplay, MoveVehicle move)
    {
        var hall1 = UiFactory.Rect("ToolsButtonsHolder1", root, new Vector2(1000, 140), new Vector2(0, ButtonsY));
        var hall2 = UiFactory.Rect("ToolsButtonsHolder2", root, new Vector2(600, 140), new Vector2(0, ButtonsY));
        foreach (var tool in ToolCodes.All)
        {
            bool first = tool.Code < ToolCodes.FirstOfHall2;
            int slot = first ? tool.Code - 1 : tool.Code - ToolCodes.FirstOfHall2;
            int count = first ? 7 : 4;
            var position = new Vector2((slot - (count - 1) / 2f) * ButtonSpacing, 0);
            var button = ToolButton(first ? hall1 : hall2, tool, position, gameplay);
            gameplay.toolButtons[tool.Code - 1] = button;
            move.buttons.Add(button);
        }
        // The buttons of removed tools go; the rest close up in the middle.
        foreach (var row in new[] { hall1, hall2 })
        {
            var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
            layout.Spacing = ButtonSpacing - ButtonSize;
            layout.ChildAlignment = TextAnchor.MiddleCenter;
        }
        gameplay.ToolsButtonsHolder1 = hall1.SceneObject;
        gameplay.ToolsButtonsHolder2 = hall2.SceneObject;
        gameplay.ButtonNext = WashStage.Button(root, "btnNext", "ui.next", ArtPalette.Leaf, 140, new Vector2(545, ButtonsY + 10), gameplay, nameof(DQX_Gameplay.btnNextClicked)).SceneObject;
        WashStage.Button(root, "btnHome", "ui.back", ArtPalette.Ocean, 100, new Vector2(-452, 292), gameplay, nameof(DQX_Gameplay.btnHomeClicked));
    }

    private static readonly string[] Operations =
    [
        nameof(DQX_Gameplay.CleanLeaves), nameof(DQX_Gameplay.CutBranches), nameof(DQX_Gameplay.CleanDirt), nameof(DQX_Gameplay.CleanStains),
        nameof(DQX_Gameplay.WheelBrush), nameof(DQX_Gameplay.Bubbles), nameof(DQX_Gameplay.ClearBubbles), nameof(DQX_Gameplay.WaxCar),
        nameof(DQX_Gameplay.PolishCar), nameof(DQX_Gameplay.InflateTyres), nameof(DQX_Gameplay.Fuel),
    ];

    private static SceneObject ToolButton(Transform holder, ToolCodes.Tool tool, Vector2 position, DQX_Gameplay gameplay)
    {
        var button = WashStage.Button(holder, tool.Button, tool.Picture, ArtPalette.BrightAt(tool.Code), ButtonSize, position, gameplay, Operations[tool.Code - 1]);
        button.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.ToolButton();
        // A press that slides off clicks nothing anyway; greying the button on every exit would look switched off.
        button.SceneObject.AddComponent<DQX_ButtonSelectTool>().changeInteractable = false;
        var stars = UiFactory.Rect("HolderStars", button.Transform, new Vector2(ButtonSize, 24), new Vector2(0, ButtonSize / 2f + 6));
        for (int i = 1; i <= DQX_Gameplay.MaxStars; i++)
        {
            var star = UiArt.Picture("Star" + i, stars, "ui.star", 24, new Vector2((i - 3) * 22, 0));
            star.Color = Color.White.WithAlpha(0.25f);
            star.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.StarSlot();
        }
        return button.SceneObject;
    }
}
