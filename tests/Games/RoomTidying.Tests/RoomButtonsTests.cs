/*
 * Checks room 1's pop-ups, its back key, its task particles and where the pop-up buttons sit, by
 * playing the real scene headless. A test opens its own RoomRun, lets 2.5 seconds pass, then acts
 * by tap, by key or by calling the scene directly, and steps frames before it reads the outcome.
 * Much of what is read (bPause, the back-key stack, KLU_GameData) is static, so it is shared state
 * and has to be read while the run is still open.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class RoomButtonsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_more_apps_closes_the_back_key_pauses_the_room(bool closeByButton)
    {
        using var run = new RoomRun(room: 1);
        run.Seconds(2.5f);
        run.Tap("Canvas/ButtonMoreApps");
        run.Seconds(0.5f);
        Assert.True(run.Room.PopUpCrossPromotion!.ActiveSelf);
        // The stack holds method names, and its top entry names what the back key does next.
        Assert.Equal(nameof(KLU_RoomScene.btnCloseMoreAppsClick), KLU_EscapeButtonManager.EscapeButonFunctionStack.Peek());
        if (closeByButton) run.Tap("Canvas/PopUps/PopUpCrossPromotion/AnimationHolder/Body/ButtonClose");
        else run.Host.PressKey(Key.Escape);
        run.Seconds(2.5f);
        Assert.False(run.Room.PopUpCrossPromotion.ActiveSelf);
        // The whole stack is compared, not just its top: a close entry left underneath or a pause
        // entry pushed twice would pass a Peek and fail here.
        Assert.Equal([nameof(KLU_RoomScene.btnPauseClick)], KLU_EscapeButtonManager.EscapeButonFunctionStack);
        Assert.False(KLU_RoomScene.bPause);

        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        Assert.True(run.Room.PopUpPause!.ActiveSelf);
        Assert.True(KLU_RoomScene.bPause);
        // TimeLeft is kept in whole numbers, so the wait has to be longer than a second to prove
        // that the clock stands still.
        int time = KLU_GameData.TimeLeft;
        run.Seconds(3f);
        Assert.Equal(time, KLU_GameData.TimeLeft);
    }

    [Fact]
    public void The_last_task_pauses_the_room_and_the_pause_and_more_apps_buttons_stop_answering()
    {
        using var run = new RoomRun(room: 1);
        run.Seconds(2.5f);
        RoomDriver.Finish(run, 1);
        Assert.True(KLU_RoomScene.bPause);
        // Finishing the room has set bPause. It is cleared by hand so that the pause flag alone
        // cannot be what turns the two calls below away.
        KLU_RoomScene.bPause = false;
        // Called directly, not tapped, so a pop-up lying over the buttons cannot be the reason
        // nothing opens.
        run.Room.btnPauseClick();
        run.Room.btnMoreAppsClick();
        run.Seconds(0.5f);
        Assert.False(run.Room.PopUpPause!.ActiveSelf);
        Assert.False(run.Room.PopUpCrossPromotion!.ActiveSelf);
        Assert.True(run.Room.PopUpLevelCompleted!.ActiveSelf);
        Assert.Equal(2, KLU_GameData.LastLevel);
    }

    [Fact]
    public void Four_tasks_at_once_shoot_three_bursts_and_the_task_flag_clears_when_they_land()
    {
        using var run = new RoomRun(room: 1);
        run.Seconds(2.5f);
        var particles = run.Room.psController!;
        // Four shots within one frame meet three particle objects, so the fourth finds none free
        // and has to pass without an error.
        for (int i = 0; i < 4; i++) particles.ShootPS(new System.Numerics.Vector3(i, 0, 0), new System.Numerics.Vector3(4, 3, 0));
        run.Frames(3);
        Assert.Equal(3, new[] { particles.PS1, particles.PS2, particles.PS3 }.Count(p => p!.ActiveSelf));
        // Raised by hand, as ShootPS is called here without a task; a false afterwards shows that
        // it was cleared during the flight.
        KLU_RoomScene.bTaskAnim = true;
        run.Seconds(1f);
        Assert.False(particles.AnyFlying);
        Assert.False(KLU_RoomScene.bTaskAnim);
    }

    /// <summary>Whether the image's own picture is drawn at a screen point.</summary>
    private static bool Drawn(Image image, Vector2 screen)
    {
        // Turns the point into fractions of the image's bounds, then into a pixel of the sprite's
        // block, taking the sprite as stretched evenly. With a block 200 wide, u = 0.25 reads
        // column 50; u = 1 would read column 200, one too far, so Min holds it at 199.
        var area = CanvasSpace.ScreenBounds(image.RectTransform);
        float u = (screen.X - area.X) / area.Width, v = (screen.Y - area.Y) / area.Height;
        if (u is < 0 or > 1 || v is < 0 or > 1 || image.Sprite is not { } sprite) return false;
        var (x, y, width, height) = sprite.PixelBlock();
        return sprite.Texture.GetPixel(x + Math.Min(width - 1, (int)(u * width)), y + Math.Min(height - 1, (int)(v * height))).A > 0.5f;
    }

    [Theory]
    [InlineData("PopUpPause")]
    [InlineData("PopUpCrossPromotion")]
    public void The_buttons_of_a_pop_up_sit_well_inside_its_card(string name)
    {
        using var run = new RoomRun(room: 1);
        run.Seconds(2.5f);
        if (name == "PopUpPause") run.Host.PressKey(Key.Escape);
        else run.Tap("Canvas/ButtonMoreApps");
        run.Seconds(1.5f);
        var body = World.Find($"Canvas/PopUps/{name}/AnimationHolder/Body")!;
        var card = body.GetComponent<Image>()!;
        var buttons = body.GetComponentsInChildren<Button>().ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            // Screen Y grows upward, so the point below the button has the smaller Y. The side
            // above the button is not probed.
            var face = CanvasSpace.ScreenBounds((RectTransform)button.Transform);
            // Below, left and right of the button, a margin further out, the card is still drawn.
            foreach (var beyond in new[] { new Vector2(face.Center.X, face.Y - 20), new Vector2(face.X - 10, face.Center.Y), new Vector2(face.XMax + 10, face.Center.Y) })
                Assert.True(Drawn(card, beyond), $"{button.SceneObject.Name} of {name} reaches the card's edge near {beyond}");
        }
    }
}
