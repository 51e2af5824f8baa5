/*
 * Checks tween timing and end values, the text form of game times and the singleton base class.
 * The Tween helper hands back a stopped tween, a test sets its range and calls Play, and the rig
 * then steps the clock to chosen moments. Tweens get no explicit target: they change the transform
 * or the renderer of their own object.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class TweenTests
{
    /// <summary>
    /// Switches the new tween off before anything else, so that it cannot run with unfinished
    /// settings; Play enables it again.
    /// </summary>
    private static T Tween<T>(Pexo_TweenBase.PlayType type, float seconds) where T : Pexo_TweenBase, new()
    {
        var obj = World.Create("Tweened");
        var tween = obj.AddComponent<T>();
        tween.Enabled = false;
        tween.isPlaying = false;
        tween.playType = type;
        tween.animationTime = seconds;
        return tween;
    }

    [Fact]
    public void A_single_run_is_halfway_at_half_time_and_finishes_once_in_the_first_frame_at_its_end()
    {
        using var rig = new KitRig();
        // Starting at 10 makes the noted start time differ from a default of zero.
        rig.StepTo(10f);
        var tween = Tween<Pexo_PositionTween>(Pexo_TweenBase.PlayType.One, 0.5f);
        tween.curve = Curve.EaseInOut(0, 0, 1, 1);
        tween.toVector = new Vector3(8, 0, 0);
        int finished = 0;
        tween.AddOnFinished(() => finished++);
        tween.Play();
        Assert.Equal(10f, tween.playTimeNote, 3);
        // A quarter second is half of the run. The curve is symmetric and gives 0.5 there, so x is
        // half of 8.
        rig.StepTo(10.25f);
        Assert.Equal(tween.curve.Evaluate(0.5f), tween.currentCurveValue, 3);
        Assert.Equal(4f, tween.Transform.LocalPosition.X, 2);
        // At 90 per cent the tween must still be running, which pins the finish to the frame at
        // 10.5.
        rig.StepTo(10.45f);
        Assert.Equal((0, true), (finished, tween.Enabled));
        rig.StepTo(10.5f);
        Assert.Equal((1, false, false), (finished, tween.Enabled, tween.isPlaying));
        Assert.Equal(8f, tween.Transform.LocalPosition.X, 3);
        // Leaves time for a second callback, which must not come.
        rig.Seconds(1f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_ping_pong_tween_runs_up_down_and_up_again_without_stopping()
    {
        using var rig = new KitRig();
        var tween = Tween<Pexo_ScaleTween>(Pexo_TweenBase.PlayType.PingPong, 1f);
        tween.fromVector = Vector3.Zero;
        tween.toVector = Vector3.One;
        int finished = 0;
        tween.AddOnFinished(() => finished++);
        tween.Play();
        // Each turn starts in the frame that reached the end, so a run may start up to one frame late.
        float start = Clock.Time;
        // One turn takes a second, so 1.5 is halfway down and 2.5 halfway up again. The tolerance
        // of 0.06 absorbs the late starts noted above. isPing is true on the way up.
        foreach (var (at, scale, forward) in new[] { (0.5f, 0.5f, true), (0.95f, 0.95f, true), (1.5f, 0.5f, false), (1.95f, 0.05f, false), (2.5f, 0.5f, true) })
        {
            rig.StepTo(start + at);
            Assert.InRange(tween.Transform.LocalScale.X, scale - 0.06f, scale + 0.06f);
            Assert.Equal(forward, tween.isPing);
        }
        // Turning round does not count as finishing, so the callback stays unused.
        Assert.Equal((0, true), (finished, tween.isPlaying));
    }

    [Fact]
    public void A_loop_starts_again_in_the_same_direction()
    {
        using var rig = new KitRig();
        var tween = Tween<Pexo_AlphaTween>(Pexo_TweenBase.PlayType.Loop, 0.5f);
        var image = tween.SceneObject.AddComponent<SpriteRenderer>();
        tween.Play();
        rig.StepTo(Clock.Time + 0.45f);
        float late = image.Color.A;
        // Two frames carry the run past its end. Alpha falls from about 0.9 to near zero; a tween
        // that turned back would still be high.
        rig.Frames(2);
        Assert.True(late > 0.8f && image.Color.A < 0.2f, $"{late} then {image.Color.A}");
        Assert.True(tween.isPlaying);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void At_time_scale_zero_a_game_clock_tween_holds_and_a_real_time_one_runs(bool gameClock, bool moves)
    {
        using var rig = new KitRig();
        var tween = Tween<Pexo_RotateTween>(Pexo_TweenBase.PlayType.One, 1f);
        // True ties the tween to the game clock, so it holds at scale zero; false lets it run on
        // real time. Half of a one-second turn to 90 degrees is 45, well past the 30 checked
        // below.
        tween.lgnoreTimeScale = gameClock;
        tween.toVector = new Vector3(0, 0, 90);
        tween.Play();
        Clock.Scale = 0f;
        rig.Seconds(0.5f);
        Assert.Equal(moves, tween.Transform.LocalEulerAngles.Z > 30f);
    }

    [Fact]
    public void A_colour_tween_paints_graphic_and_sprite_and_an_alpha_tween_keeps_their_colours()
    {
        using var rig = new KitRig();
        var colour = Tween<Pexo_ColorTween>(Pexo_TweenBase.PlayType.One, 1f);
        var sprite = colour.SceneObject.AddComponent<SpriteRenderer>();
        colour.fromColor = Color.Black;
        colour.toColor = new Color(1, 0.5f, 0, 1);
        colour.Play();
        rig.Seconds(2f);
        Assert.Equal(new Color(1, 0.5f, 0, 1), sprite.Color);

        // Shares the object with the finished colour tween. It may change alpha alone, so red,
        // green and blue must come through as they were.
        var alpha = colour.SceneObject.AddComponent<Pexo_AlphaTween>();
        alpha.fromAlpha = 1f;
        alpha.toAlpha = 0.25f;
        alpha.Play();
        rig.Seconds(2f);
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), sprite.Color);
    }

    /// <summary>
    /// Parts are counted from the small end: 6543 is 1 minute, 5 seconds and 43 hundredths, and one
    /// part leaves "43". Minutes are not wrapped at 60, so 600000 reads as 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "00:00:00")]
    [InlineData(99, 3, "00:00:99")]
    [InlineData(600000, 3, "100:00:00")]
    [InlineData(1234, 2, "12:34")]
    [InlineData(6543, 3, "01:05:43")]
    [InlineData(6543, 1, "43")]
    [InlineData(705, 2, "07:05")]
    public void Times_in_hundredths_read_as_minutes_seconds_and_hundredths(int hundredths, int parts, string text) =>
        Assert.Equal(text, Pexo_GameTool.TimeString(hundredths, parts));

    [Fact]
    public void The_default_time_text_has_three_parts() => Assert.Equal("01:05:43", Pexo_GameTool.TimeString(6543));

    [Fact]
    public void A_singleton_registers_its_latest_copy_and_shows_or_hides_its_object()
    {
        using var rig = new KitRig();
        Assert.Null(TestScreen.instance);
        TestScreen.SetInstance(null);
        World.Create("First").AddComponent<TestScreen>();
        var second = World.Create("Second").AddComponent<TestScreen>();
        Assert.Same(second, TestScreen.instance);
        second.Hide();
        Assert.False(second.SceneObject.ActiveSelf);
        second.Show();
        Assert.True(second.SceneObject.ActiveSelf);
        // The first copy is still in the world, but destroying the registered one leaves no
        // instance instead of falling back to it.
        World.DestroyNow(second.SceneObject);
        Assert.Null(TestScreen.instance);
    }

    /// <summary>
    /// A closed type of its own gives the test a separate static instance, apart from the game's
    /// screens.
    /// </summary>
    private sealed class TestScreen : Pexo_ComponentSingletonObject<TestScreen>;
}
