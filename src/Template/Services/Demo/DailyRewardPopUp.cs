using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Shell.Demo;

namespace Playroom.Template.Services.Demo;

/// <summary>
/// A daily reward pop-up laid out as the copies expect: "DailyReward" with its animator, the coin label
/// at "AnimationHolder/Body/CoinsHolder/AnimationHolder/Text", six day tiles "Day1".."Day6" (each with
/// "Image" and "NumberText"), the decoration picture and a big collect button "ButtonCollect".
/// </summary>
public static class DailyRewardPopUp
{
    public const string ArrivalState = "DailyRewardArrival";
    public const string DepartingState = "DailyRewardDeparting";
    private static readonly Vector2 CardSize = new(900, 560);
    private static readonly Vector2 TileSize = new(118, 170);

    /// <summary>The pop-up with its daily reward copy <typeparamref name="T"/> on it, under <paramref name="parent"/>.</summary>
    public static T Build<T>(Transform parent) where T : DailyRewards, new()
    {
        var popUp = UiFactory.Fill(DailyRewards.PopUpName, parent).SceneObject;
        var group = popUp.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        popUp.Transform.LocalScale = Vector3.Zero;
        UiFactory.Image("Backdrop", popUp.Transform, Vector2.Zero, Color.Black.WithAlpha(0.45f)).RectTransform.Stretch();
        var animator = popUp.AddComponent<StateAnimator>();

        var holder = UiFactory.Rect("AnimationHolder", popUp.Transform, CardSize);
        var body = UiFactory.Image("Body", holder, CardSize, Color.White, ShellDemoArt.Card((int)CardSize.X, (int)CardSize.Y, ArtPalette.Lighten(ArtPalette.Tangerine, 0.55f)));
        body.SceneObject.AddComponent<StateAnimator>().Graph = new StateGraph().AddTrigger("CollectDecoration");

        var coins = UiFactory.Rect("CoinsHolder", body.Transform, new Vector2(300, 100), new Vector2(0, 200));
        ShellDemoArt.Picture("Coin", coins, "ui.coin", 90, new Vector2(-90, 0));
        var coinsHolder = UiFactory.Rect("AnimationHolder", coins, new Vector2(200, 100), new Vector2(60, 0));
        var label = ShellDemoArt.Label("Text", coinsHolder, "0", 60, new Vector2(200, 100), Vector2.Zero);
        label.Alignment = TextAnchor.MiddleLeft;

        for (int day = 1; day <= DayTest.StreakDays; day++) DayTile(body.Transform, day);

        var decoration = UiFactory.Image("UnlockedDecoration", body.Transform, new Vector2(120, 120), Color.White, null, new Vector2(-300, -190));
        decoration.RaycastTarget = false;
        decoration.Enabled = false;
        var rewards = popUp.AddComponent<T>();
        animator.Graph = rewards.Row.Variant == DailyRewardVariant.B ? SlideGraph() : Graph();
        rewards.imgUnlockedDecoration = decoration;
        if (rewards.Row.LabelAssignedInScene) rewards.moneyText = label;
        var collect = ShellDemoArt.RoundButton(DailyRewards.CollectButtonName, body.Transform, "ui.check", ArtPalette.Leaf, 150, new Vector2(0, -190), rewards, nameof(DailyRewards.Collect));
        collect.SceneObject.Name = DailyRewards.CollectButtonName;
        return rewards;
    }

    private static void DayTile(Transform body, int day)
    {
        float x = (day - 3.5f) * (TileSize.X + 14);
        var tile = UiFactory.Rect("Day" + day, body, TileSize, new Vector2(x, 40));
        tile.SceneObject.AddComponent<StateAnimator>().Graph = TileGraph();
        var image = UiFactory.Image("Image", tile, TileSize, new Color(1f, 1f, 1f, 0.55f), ShellDemoArt.Card((int)TileSize.X, (int)TileSize.Y, ArtPalette.Sky));
        image.RaycastTarget = false;
        ShellDemoArt.Picture("Gift", tile, day == DayTest.StreakDays ? "ui.gift" : "ui.coin", 80, new Vector2(0, 25));
        ShellDemoArt.Label("NumberText", tile, "", 36, new Vector2(TileSize.X, 50), new Vector2(0, -55));
        ShellDemoArt.Picture("Check", tile, "ui.check", 70, new Vector2(35, 60)).SceneObject.SetActive(false);
    }

    /// <summary>Closed until "IsOpen" or the arrival state; the arrival holds, the departure hides again.</summary>
    private static StateGraph Graph()
    {
        var graph = new StateGraph().AddBool("IsOpen");
        var closed = graph.AddState("Closed");
        var arrival = graph.AddState(ArrivalState, ClipLibrary.PopUpArrive(endEvent: null));
        var departing = graph.AddState(DepartingState, ClipLibrary.PopUpDepart(endEvent: null));
        closed.To(arrival).When("IsOpen");
        departing.To(arrival).When("IsOpen");
        arrival.To(departing).WhenNot("IsOpen");
        return graph;
    }

    /// <summary>
    /// The pop-up that opens from above the screen (it is placed there as it opens): it slides down into
    /// view while "IsOpen" is set, and back up when it closes.
    /// </summary>
    private static StateGraph SlideGraph()
    {
        var above = new Vector3(DailyRewards.ClosedPositionB, 0f);
        var graph = new StateGraph().AddBool("IsOpen");
        var waiting = graph.AddState("Closed");
        var arrival = graph.AddState(ArrivalState, new ClipBuilder(ArrivalState).Smooth()
            .Position("", (0f, above), (0.45f, Vector3.Zero)).Scale("", (0f, Vector3.One)).Alpha("", (0f, 1f)).Build());
        var departing = graph.AddState(DepartingState, new ClipBuilder(DepartingState).Smooth()
            .Position("", (0f, Vector3.Zero), (0.4f, above)).Build());
        waiting.To(arrival).When("IsOpen");
        departing.To(arrival).When("IsOpen");
        arrival.To(departing).WhenNot("IsOpen");
        return graph;
    }

    /// <summary>A day tile waits dimmed; a collected day shows a tick, the day on offer lights up and pulses.</summary>
    private static StateGraph TileGraph()
    {
        var graph = new StateGraph().AddTrigger("EnableImage").AddBool("bDailyRewardDay");
        var waiting = graph.AddState("Waiting");
        var collected = graph.AddState("Collected", new ClipBuilder("Collected").Active("Check", (0f, true)).Color("Image", (0f, Color.White)).Build());
        var today = graph.AddState("DailyRewardDay", new ClipBuilder("Today").Loop().Color("Image", (0f, Color.White))
            .Scale("", (0f, Vector3.One), (0.5f, new Vector3(1.08f)), (1f, Vector3.One)).Build());
        waiting.To(collected).When("EnableImage");
        waiting.To(today).When("bDailyRewardDay");
        return graph;
    }
}
