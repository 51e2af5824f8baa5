using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Kits.DoctorTools.Demo;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The doctor's two tools with a game of their own: the needle, which opens a stitching panel on its cut,
/// and the stethoscope kept in a clam, which a child first taps open in a panel.
/// </summary>
internal static class DoctorToolGames
{
    /// <summary>The patient (0-based) whose middle hurt is a cut sewn with the needle.</summary>
    public const int NeedlePatient = 4;

    /// <summary>The patient (0-based) whose stethoscope sits in a clam until it is tapped open.</summary>
    public const int ClamPatient = 2;

    public static readonly float[] ThreadX = [-120, 120];
    public const float ThreadTop = 110, ThreadBottom = -110;
    private static readonly Vector2 PanelSize = new(900, 560);
    private static readonly Vector2 NeedleStart = new(-320, -170);
    private const float NeedleSpeed = 120f;

    /// <summary>The cut's sewn look, hidden under the open one until the stitching ends.</summary>
    public static void SewnLook(Transform animationHolder, float size)
    {
        var sewn = UiFactory.Image("Sewn", animationHolder, new Vector2(size, size * 0.4f), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 96, 36, ArtPalette.Peach));
        sewn.RaycastTarget = false;
        foreach (float x in (ReadOnlySpan<float>)[-size * 0.2f, size * 0.2f])
            UiFactory.Image("Stitch", sewn.Transform, new Vector2(8, size * 0.5f), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 8, 48, ArtPalette.Ink), new Vector2(x, 0)).RaycastTarget = false;
        sewn.SceneObject.SetActive(false);
    }

    public static void Needle(SeaCanvas sea, HoldItemOverItem needle)
    {
        needle.JustDragToAppropriatePlace = needle.OpensPopup = needle.JustOpensPopup = needle.ThisItemOpensMiniGame = true;
        needle.ItemPopup = StitchingPanel(sea, needle);
    }

    /// <summary>A big cut with two threads, each sewn by dragging the needle from its green dot down to its blue one.</summary>
    private static SceneObject StitchingPanel(SeaCanvas sea, HoldItemOverItem needleTool)
    {
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpStitching", ArtPalette.Peach, PanelSize, exit: false);
        // Closing by the back key would leave the tools frozen: only the panel's own button closes it.
        sea.Panels.Remove(panel);
        var turn = UiFactory.Rect("WoundTurn", body, Vector2.Zero, new Vector2(0, 20));
        var wound = UiFactory.Image("Wound", turn, new Vector2(520, 60), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 260, 30, ArtPalette.Cherry));
        wound.RaycastTarget = false;
        var threads = new SceneObject[ThreadX.Length];
        for (int i = 0; i < threads.Length; i++) threads[i] = Thread(turn, i + 1, ThreadX[i]);

        var needle = UiFactory.Image("NeedlePin", body, new Vector2(100), Color.White, ArtSprites.From(ArtKit.Emoji("🪡", 128)), NeedleStart);
        needle.RaycastTarget = false;
        SeaStage.Trigger(needle.SceneObject, new Vector2(30));
        needle.SceneObject.AddComponent<QOR_NeedleScript>();

        var closer = panel.AddComponent<ToolPanelCloser>();
        (closer.panel, closer.tool) = (panel, needleTool);
        var close = SeaStage.Button("ButtonClose", body, "ui.cross", ArtPalette.Cherry, 110, new Vector2(PanelSize.X / 2 - 50, PanelSize.Y / 2 - 50), closer, nameof(ToolPanelCloser.Close));
        var finished = UiArt.Picture("Finished", close.Transform, "ui.check", 100, Vector2.Zero);

        var start = panel.AddComponent<DemoNeedleStart>();
        start.Marker = UiFactory.Rect("NeedleStart", body, Vector2.Zero, NeedleStart).SceneObject;
        var game = panel.AddComponent<QOR_NeedleControls>();
        start.Panel = game;
        game.Threads = threads;
        game.Needle = needle.SceneObject;
        game.WoundAnimationHolder = wound.SceneObject;
        game.NeedleItem = needleTool;
        // Fast enough to stay under the finger frame by frame: the needle only sews while it is close to the
        // finger, so a slower one missed strokes started near a dot's edge or drawn quickly.
        game.NeedleMovementSpeed = NeedleSpeed;
        game.CloseButtonFinishedAnimationHolder = finished.SceneObject;
        // The stitching counts the needle tool itself; the marker only gives the feedback.
        panel.AddComponent<QOR_ItemGame>();
        panel.AddComponent<StitchingPanelPointer>().Panel = game;
        return panel;
    }

    /// <summary>Thread X: a faint guide, the stitch (shown once sewn), and its dots "ColliderX1" on top and "ColliderX2" below.</summary>
    private static SceneObject Thread(Transform parent, int x, float at)
    {
        var thread = UiFactory.Rect("Thread" + x, parent, Vector2.Zero, new Vector2(at, 0)).SceneObject;
        UiFactory.Image("Guide", thread.Transform, new Vector2(12, 220), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 12, 220, ArtPalette.Cloud)).RaycastTarget = false;
        var stitch = UiFactory.Image("Stitch", thread.Transform, new Vector2(14, 240), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 14, 240, ArtPalette.Ink));
        stitch.RaycastTarget = false;
        stitch.Enabled = false;
        Dot(thread.Transform, $"Collider{x}1", ThreadTop, ArtPalette.Leaf);
        Dot(thread.Transform, $"Collider{x}2", ThreadBottom, ArtPalette.Ocean);
        return thread;
    }

    private static void Dot(Transform thread, string name, float y, Color colour)
    {
        var dot = UiFactory.Image(name, thread, new Vector2(90), Color.White, SeaArt.Shape(ArtShape.Circle, 96, 96, colour), new Vector2(0, y));
        dot.RaycastTarget = false;
        SeaStage.Trigger(dot.SceneObject, new Vector2(80));
    }

    /// <summary>The tool shows a closed clam until its game is played; a tap on it opens the clam panel.</summary>
    public static void Clam(SeaCanvas sea, HoldItemOverItem hold, float size)
    {
        var tool = hold.SceneObject;
        var closed = UiArt.Picture("ClosedClam", tool.Transform, "sea.shell", size, Vector2.Zero);
        var click = tool.AddComponent<ClickItem>();
        click.ActualItemGraphics = tool.Transform.Find("Picture")!.SceneObject;
        click.MiniGameNotPlayedGraphics = closed.SceneObject;
        click.MiniGamePanel = ClamPanel(sea, click);
    }

    /// <summary>A big clam tapped open three times; inside waits the tool.</summary>
    private static SceneObject ClamPanel(SeaCanvas sea, ClickItem tool)
    {
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpClam", ArtPalette.Sky);
        var clam = UiArt.IconButton("Clam", body, "sea.shell", ArtPalette.Snow, 260, new Vector2(0, -10));
        var open = UiArt.Picture("OpenClam", body, "tool.stethoscope", 200, new Vector2(0, -10));
        var hint = UiArt.Picture("TapHint", clam.Transform, "ui.hand", 90, new Vector2(90, -90));
        SeaAnim.States(hint.SceneObject, SeaAnim.Blink("HintBlink", ""));
        var game = panel.AddComponent<ClamOpening>();
        game.tool = tool;
        game.closedLook = clam.SceneObject;
        game.openLook = open.SceneObject;
        game.clamAnimator = SeaAnim.States(clam.SceneObject, SeaAnim.Still("ClamIdle"), SeaAnim.Wobble(ClamOpening.WobbleState, degrees: 14f, seconds: 0.4f));
        game.closer = panel.AddComponent<ToolPanelCloser>();
        game.closer.panel = panel;
        panel.AddComponent<QOR_ItemGame>();
        clam.OnClick.Bind(game, nameof(ClamOpening.TapClam));
        return panel;
    }
}
