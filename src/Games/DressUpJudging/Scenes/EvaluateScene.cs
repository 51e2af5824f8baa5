/*
 * Builds the judging scene and wires it to Dress_EvaluationController. Three rows each hold a
 * judge's picture and a score panel, stored in the controller under the judge's index. The judging
 * starts from the pop-ups: no in the question or OK in the message begins it without reward, while
 * yes asks for the video. The done button leads on to the photo scene and is handed to the
 * controller, which hides it until the marks are out.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.DressUpJudging;

/// <summary>"Evaluate": the dressed girl before three judges who hold up their marks one after the other.</summary>
internal static class EvaluateScene
{
    /// <summary>
    /// One picture for each pass of the loop below; the controller's arrays have three places too.
    /// </summary>
    public static readonly string[] JudgeFaces = ["animal.owl", "animal.panda", "animal.unicorn"];

    public static void Build()
    {
        DressSceneKit.Basics(perspective: true);
        var (_, _, animator) = GirlStage.Place();
        var (canvas, manager, popUps) = DressSceneKit.Canvas();
        var menus = DressSceneKit.Menus(canvas);
        var controller = new SceneObject(Dress_EvaluationController.ObjectName).AddComponent<Dress_EvaluationController>();
        controller.girlAnimator = animator;
        controller.evaluationTime = 2f;
        controller.minScore = 1f;
        controller.maxScore = 5f;
        var judges = UiFactory.Rect("Judges", menus, new Vector2(320, 500), new Vector2(430, 60));
        for (int i = 0; i < 3; i++)
        {
            // The rows come out at 170, 5 and -160.
            var y = 170 - 165 * i;
            UiArt.Picture("Judge" + (i + 1), judges, JudgeFaces[i], 120, new Vector2(-75, y));
            var panel = UiFactory.Rect("PanelScore" + (i + 1), judges, new Vector2(130, 130), new Vector2(80, y));
            // The order from 7 to 10 is a contract with ShowScores, which takes the mark minus 7
            // as the child index: Mark7 is child 0 and Mark10 child 3. Any other child put before
            // the cards would shift the marks shown.
            for (int mark = 7; mark <= 10; mark++)
            {
                var card = UiFactory.Image("Mark" + mark, panel, new Vector2(130, 130), Color.White, UiArt.Card(130, 130, ArtPalette.Sunshine));
                card.RaycastTarget = false;
                UiArt.Label("Text", card.Transform, mark.ToString(), 66, new Vector2(130, 130), Vector2.Zero);
                card.SceneObject.SetActive(false);
            }
            controller.panelScore[i] = panel;
            controller.panelScoreAnimator[i] = PanelAnimator(panel.SceneObject);
        }
        var done = DressSceneKit.SceneButton("ButtonDone", menus, "ui.camera", ArtPalette.Leaf, new Vector2(540, -280), manager, DressScenes.Photo, 140);
        controller.doneButton = done.SceneObject;
        DressSceneKit.SceneButton("ButtonBack", menus, "ui.back", ArtPalette.Ocean, new Vector2(-560, -290), manager, DressScenes.DressUp, 110);

        var (dialog, yes, no) = popUps.Dialog(controller, nameof(Dress_EvaluationController.EvaluateWithoutReward));
        // Yes only closes the question and asks for the video; it does not start the judging
        // itself.
        yes.OnClick.Bind(manager, nameof(FlagMenuManager.ClosePopUpMenu), dialog);
        yes.OnClick.Bind(controller, nameof(Dress_EvaluationController.ShowVideoForEvaluation));
        // The path repeats the object names set in DressPopUps. A rename there compiles but makes
        // this lookup fail when the scene is built, as the ! operators check nothing.
        popUps.Message.Transform.Find("AnimationHolder/Body/ButtonsHolder/ButtonOk")!.SceneObject.GetComponent<Button>()!
            .OnClick.Bind(controller, nameof(Dress_EvaluationController.EvaluateWithoutReward));
        DressSceneKit.Finish(manager, popUps);
    }

    private static StateAnimator PanelAnimator(SceneObject panel)
    {
        // The controller plays both states by these literal names, so a change must be made in
        // both places.
        var graph = new StateGraph();
        // Begins and ends at full scale, so the loop repeats without a jump.
        var waiting = graph.AddState("WaitingForJudges", new ClipBuilder("WaitingForJudges").Smooth().Loop().Length(1f)
            .Scale("", (0, Vector3.One), (0.5f, new Vector3(0.9f)), (1f, Vector3.One)).Build());
        graph.BaseLayer.SetDefault(waiting);
        // The mark pops up from 0.3, overshoots to 1.2 and settles at full size.
        graph.AddState("ShowScore", new ClipBuilder("ShowScore").Smooth().Length(0.4f)
            .Scale("", (0, new Vector3(0.3f)), (0.25f, new Vector3(1.2f)), (0.4f, Vector3.One)).Build());
        var animator = panel.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }
}
