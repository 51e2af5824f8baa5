using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>
/// The parts every care scene shares: the manager on "MiniGameManager", the progress bar, the button
/// back to the pets, the hidden Next button, the success particles, the leave dialog and the hand.
/// </summary>
internal static class CareStage
{
    public static readonly Vector2 NextButtonAt = new(470, -220);

    public static (Canvas Canvas, T Manager) Begin<T>(Color top, Color bottom, Func<Data.PWE_PetsData, Data.PWE_MiniGamePetsData> pets) where T : CareGameManager, new()
    {
        PetLayers.Install();
        var canvas = Stage.Canvas(top, bottom);
        var manager = World.Create(Kits.DoctorTools.ToolKitCopy.PetDoctor.HostObject).AddComponent<T>();
        manager.miniGamePetsData = pets(Stage.Data());
        return (canvas, manager);
    }

    /// <summary>The frame's menus and effects; <paramref name="nextHolderParent"/> is where the Next button's holder goes.</summary>
    public static void Frame(Canvas canvas, CareGameManager manager, Transform? nextHolderParent = null)
    {
        var menus = Stage.Folder(canvas, "Menus");
        var bar = UiFactory.Rect("ProgressBarHolder", menus, new Vector2(560, 70), new Vector2(0, 300));
        UiFactory.Image("BarBack", bar, new Vector2(560, 60), Color.White, UiArt.Card(560, 60, ArtPalette.Cloud)).RaycastTarget = false;
        var fill = UiFactory.Image("ProgressBar", bar, new Vector2(540, 42), Color.White, UiArt.Card(540, 42, ArtPalette.Leaf));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        UiArt.Picture("Paw", bar, "pet.dog_paw", 80, new Vector2(-300, 0));
        manager.progressBar = fill;

        Stage.Button(menus, "ButtonHome", "ui.back", ArtPalette.Leaf, 100, Stage.CornerButton, manager, nameof(CareGameManager.LoadPetSelectScene));
        var nextHolder = UiFactory.Rect("ButtonNextHolder", nextHolderParent ?? menus, new Vector2(220, 220), NextButtonAt);
        var next = Stage.Button(nextHolder, "ButtonNext", "ui.next", ArtPalette.Leaf, 200, Vector2.Zero, manager, nameof(CareGameManager.FinishedMiniGame));
        Clips.Animate(next.SceneObject, Clips.Graph(Clips.Bounce("Pulse", amount: 0.08f, seconds: 0.9f, loop: true)));
        nextHolder.SceneObject.SetActive(false);

        var success = Particles.Sparkles(CareGameManager.SuccessParticleName, canvas.Transform).Transform;
        success.LocalPosition = new Vector3(0, 80, 0);
        foreach (var x in new[] { -300f, 300f }) Particles.Sparkles("Stars", success).Transform.LocalPosition = new Vector3(x, 0, 0);
        Stage.LeaveDialog(canvas, manager, nameof(CareGameManager.LoadPetSelectScene));
    }

    /// <summary>The tutorial hand under "Canvas/TutorialHolder" with its care game's tutorial component.</summary>
    public static T Hand<T>(Canvas canvas, params (string State, Vector2 From, Vector2 To)[] hints) where T : CareTutorial, new() =>
        HandObject(canvas, hints).AddComponent<T>();

    /// <summary>A hand that only shows its hints, hidden for good by <see cref="HintHand.Hide"/>.</summary>
    public static HintHand Hint(Canvas canvas, params (string State, Vector2 From, Vector2 To)[] hints) =>
        HandObject(canvas, hints).AddComponent<HintHand>();

    // Each hint is a looping move of the hand between two points.
    private static SceneObject HandObject(Canvas canvas, (string State, Vector2 From, Vector2 To)[] hints)
    {
        var holder = UiFactory.Rect("TutorialHolder", canvas.Transform, new Vector2(120));
        var hand = UiArt.Picture("Hand", holder, "ui.hand", 120, new Vector2(20, -40));
        hand.RaycastTarget = false;
        var graph = new StateGraph();
        graph.AddState("Idle", Clips.Still("Idle"));
        foreach (var (state, from, to) in hints)
        {
            var clip = new ClipBuilder(state).Smooth().Loop()
                .Position("", (0f, new Vector3(from, 0)), (0.8f, new Vector3(to, 0)), (1.4f, new Vector3(to, 0)), (1.6f, new Vector3(from, 0))).Build();
            graph.AddState(state, clip);
        }
        Clips.Animate(holder.SceneObject, graph);
        return holder.SceneObject;
    }

    /// <summary>"Show" brings a waiting tool in from the right, "Remove" takes it away; once in, the clip's end event lets the finger move it.</summary>
    public static void Arrivals(SceneObject tool, Vector2 at, string arrivedEvent)
    {
        var home = new Vector3(at, 0);
        var away = new Vector3(at + new Vector2(420, 0), 0);
        var graph = new StateGraph().AddTrigger("Show").AddTrigger("Remove");
        graph.AddState("Waiting", Clips.Move("Waiting", away, away, 0.1f).Build());
        var show = graph.AddState("Shown", Clips.Move("Shown", away, home, 0.5f).Event(0.5f, arrivedEvent).Build());
        var remove = graph.AddState("Removed", Clips.Move("Removed", home, away, 0.5f).Build());
        graph.FromAnyState(show).When("Show");
        graph.FromAnyState(remove).When("Remove");
        Clips.Animate(tool, graph);
        tool.Transform.LocalPosition = away;
    }

    /// <summary>A tool picture on a trigger box, draggable through a <see cref="Toolkit.PWE_ItemDrag"/> on it.</summary>
    public static SceneObject Tool(string name, Transform parent, string picture, float size, Vector2 at) =>
        Tool(name, parent, ArtSprites.Picture(picture, (int)size), size, at);

    public static SceneObject Tool(string name, Transform parent, Sprite picture, float size, Vector2 at)
    {
        var tool = UiFactory.Image(name, parent, new Vector2(size), Color.Clear, position: at).SceneObject;
        var look = UiFactory.Image("Picture", tool.Transform, new Vector2(size), Color.White, picture);
        look.PreserveAspect = true;
        PetTemplates.Trigger(tool, new Vector2(size * 0.6f, size * 0.6f));
        return tool;
    }
}
