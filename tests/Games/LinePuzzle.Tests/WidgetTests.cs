/*
 * Checks buttons, light strips, value panels, fades and the small self-running effects. Most tests
 * build their widgets inside the KitRig set-up callback and keep them in captured locals, so that
 * fields are filled in before the widgets start. They then step frames or tap through the host and
 * read back component state, drawn commands or audio voices. Setting Clock.Scale to zero separates
 * effects on the game clock from those on real time.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class WidgetTests
{
    /// <summary>
    /// The caption is a child label with empty text; the button finds it by itself, as the later
    /// SetText check shows.
    /// </summary>
    private static GUI_Button MakeButton(string name, Transform parent, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(160, 120), Color.White, position: position);
        UiFactory.Label("Caption", image.Transform, "", 30, new Vector2(160, 40), Color.Black);
        return image.SceneObject.AddComponent<GUI_Button>();
    }

    /// <summary>
    /// Taps the middle of the element's screen rectangle and runs a frame so that the click is
    /// handled. The element needs a RectTransform, or the cast throws.
    /// </summary>
    private static void Tap(KitRig rig, Component element)
    {
        rig.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        rig.Frames(1);
    }

    [Fact]
    public void A_greyed_button_is_drawn_grey_and_ignores_taps_until_the_grey_is_taken_off()
    {
        GUI_Button? button = null;
        using var rig = new KitRig(() => button = MakeButton("Play", UiFactory.Canvas().Transform, Vector2.Zero));
        var taps = new List<string>();
        button!.SetNewListener(o => taps.Add("first " + o.Name));
        // Setting a listener replaces the earlier one, so a tap reports "second" once and "first"
        // not at all.
        button.SetNewListener(o => taps.Add("second " + o.Name));
        Tap(rig, button);
        Assert.Equal(["second Play"], taps);

        button.SetGrayShader();
        rig.Frames(1);
        // Reads the colour from the drawn frame, because the grey has to reach the renderer and
        // not just a flag. Single also requires the button image to be the one quad in the frame.
        Assert.True(rig.Host.Renderer!.LastFrame!.Commands.OfType<QuadCommand>().Single().Color.R < 0.6f);
        Tap(rig, button);
        Assert.Single(taps);

        button.CancelGrayShader();
        rig.Frames(1);
        Assert.True(rig.Host.Renderer!.LastFrame!.Commands.OfType<QuadCommand>().Single().Color.R > 0.9f);
        // The listener has to survive the grey period, which brings the count from one to two.
        Tap(rig, button);
        Assert.Equal(2, taps.Count);
        button.SetText("Go");
        Assert.Equal("Go", button.buttonText!.Content);
    }

    [Fact]
    public void A_button_with_a_click_sound_plays_it_through_the_audio_manager()
    {
        GUI_Button? button = null;
        using var rig = new KitRig(() =>
        {
            button = MakeButton("Map", UiFactory.Canvas().Transform, Vector2.Zero);
            button.SceneObject.AddComponent<GUI_ButtonPlaySound>().audioClip = SoundLibrary.Get("click.soft");
        });
        Tap(rig, button!);
        Assert.Equal("click.soft", Assert.Single(KitRig.Audio.Voices).ClipName);
        // With sound off a tap must start no new voice, so the count stays at the one from the
        // first tap.
        AudionManger.soundOff = true;
        Tap(rig, button!);
        Assert.Single(KitRig.Audio.Voices);
    }

    private static GUI_MiLightList Lights(int count, GUI_MiLightList.LightType type)
    {
        var list = World.Create("Lights").AddComponent<GUI_MiLightList>();
        list.lightType = type;
        for (int i = 0; i < count; i++) new SceneObject($"Light{i}", list.Transform).AddComponent<GUI_Milight>();
        // Collected after the children exist; a light's place in this array is its place in the
        // string made by Shown.
        list.lights = list.SceneObject.GetComponentsInChildren<GUI_Milight>();
        return list;
    }

    private static string Shown(GUI_MiLightList list) => string.Concat(list.lights.Select(l => l.IsOpen ? 'o' : '.'));

    [Fact]
    public void Moving_lights_open_a_window_that_wraps_round_and_steps_on()
    {
        using var rig = new KitRig();
        var list = Lights(10, GUI_MiLightList.LightType.move);
        list.curLight = 5;
        list.MoveLight();
        // Seven lights open from index 5 on: 5 to 9, then 0 and 1 after wrapping. The start then
        // steps to 6.
        Assert.Equal("oo...ooooo", Shown(list));
        Assert.Equal(6, list.curLight);
        list.curLight = 9;
        list.MoveLight();
        // From 9 the window covers 9 and 0 to 5, and the next start wraps to 0.
        Assert.Equal((0, "oooooo...o"), (list.curLight, Shown(list)));
        // A window longer than the strip must open every light without running off the end.
        list.openCount = 12;
        list.MoveLight();
        Assert.Equal("oooooooooo", Shown(list));
    }

    [Fact]
    public void Flashing_lights_swap_even_and_odd_every_change_on_the_game_clock()
    {
        using var rig = new KitRig();
        var list = Lights(4, GUI_MiLightList.LightType.flash);
        var shown = new List<string>();
        for (int frame = 0; frame < 26; frame++)
        {
            rig.Frames(1);
            // Records a pattern when it differs from the last one, so the list holds the changes
            // and not the 26 frames.
            if (shown.Count == 0 || shown[^1] != Shown(list)) shown.Add(Shown(list));
        }
        Assert.Equal(["o.o.", ".o.o", "o.o.", ".o.o"], shown.Take(4));
        // Allows one pattern more or less, depending on where the last change falls.
        Assert.InRange(shown.Count, 4, 5);
        var held = Shown(list);
        Clock.Scale = 0f;
        rig.Seconds(1f);
        Assert.Equal(held, Shown(list));
    }

    [Fact]
    public void A_value_panel_sizes_its_background_and_slider_from_its_width()
    {
        GUI_ValueUI? panel = null;
        using var rig = new KitRig(() =>
        {
            var canvas = UiFactory.Canvas();
            panel = UiFactory.Rect("Value", canvas.Transform, new Vector2(300, 60)).SceneObject.AddComponent<GUI_ValueUI>();
            panel.background = UiFactory.Image("Back", panel.Transform, Vector2.One, Color.White);
            var slider = UiFactory.Rect("Slider", panel.Transform, Vector2.One).SceneObject.AddComponent<Slider>();
            panel.slider = slider;
            panel.iconText = UiFactory.Label("IconText", panel.Transform, "", 20, Vector2.One, Color.Black);
            panel.showSlider = true;
        });
        // The parts start at 1 × 1, so these sizes must come from the panel: its width of 300 plus
        // 12 for the background and less 20 for the slider.
        Assert.Equal(new Vector2(312, 60), panel!.background!.RectTransform.SizeDelta);
        Assert.Equal(new Vector2(280, 40), ((RectTransform)panel.slider!.Transform).SizeDelta);
        Assert.False(panel.iconText!.SceneObject.ActiveSelf);
        Assert.True(panel.slider.SceneObject.ActiveSelf);
        panel.SetSliderValue(0.25f);
        Assert.Equal(0.25f, panel.slider.Value);
    }

    [Fact]
    public void A_colour_flash_runs_on_while_the_game_is_paused_and_turns_once_past_a_bound()
    {
        ObjectColorFlash? flash = null;
        using var rig = new KitRig(() =>
        {
            var image = UiFactory.Image("Glow", UiFactory.Canvas().Transform, new Vector2(10, 10), Color.White);
            flash = image.SceneObject.AddComponent<ObjectColorFlash>();
            flash.minValue = 0.2f;
            flash.maxValue = 0.8f;
            // A fixed start at 0.7 makes the run repeatable.
            flash.startRandom = false;
            flash.curAlpha = 0.7f;
        });
        Clock.Scale = 0f;
        var seen = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            rig.Frames(1);
            seen.Add(flash!.image!.Alpha);
        }
        // Alpha may pass a bound by up to one frame's step before it turns; the extra 1e-4 is for
        // rounding. Both ranges must hold, so the 30 frames have to reach both ends although the
        // game clock stands still.
        Assert.InRange(seen.Max(), 0.8f, 0.8f + KitRig.Frame + 1e-4f);
        Assert.InRange(seen.Min(), 0.2f - KitRig.Frame - 1e-4f, 0.2f);
        // Clamping at the bounds would give exactly 0.8 and 0.2 and fail here.
        Assert.True(seen.Max() > 0.8f || seen.Min() < 0.2f);
    }

    [Fact]
    public void A_group_fade_multiplies_each_graphics_own_alpha()
    {
        GUI_Alpha? group = null;
        Image? half = null;
        using var rig = new KitRig(() =>
        {
            var canvas = UiFactory.Canvas();
            group = canvas.SceneObject.AddComponent<GUI_Alpha>();
            half = UiFactory.Image("Half", canvas.Transform, Vector2.One, new Color(1, 1, 1, 0.5f));
            group.graphics = [half, UiFactory.Image("Full", canvas.Transform, Vector2.One, Color.White)];
            group.alpha = 0.5f;
        });
        // Each result is the graphic's own alpha times the group's: 0.5 × 0.5 and 1 × 0.5.
        Assert.Equal([0.25f, 0.5f], group!.graphics.Select(g => g.Alpha));
        group.alpha = 1f;
        // Going back to 0.5 shows that the own alpha is remembered. Multiplying the current 0.25
        // by 1 would leave it at 0.25.
        group.SetAlpha();
        Assert.Equal(0.5f, half!.Alpha);
    }

    [Fact]
    public void A_bar_image_keeps_its_height_and_scales_its_width_and_the_self_running_effects_move_on_game_time()
    {
        GUI_SliderImage? bar = null;
        ObjectRotate? spinner = null;
        ObjectMaterialOffset? belt = null;
        using var rig = new KitRig(() =>
        {
            bar = UiFactory.Image("Bar", UiFactory.Canvas().Transform, new Vector2(200, 30), Color.White).SceneObject.AddComponent<GUI_SliderImage>();
            spinner = World.Create("Spinner").AddComponent<ObjectRotate>();
            spinner.dir = Vector3.UnitZ;
            var quad = Primitives.Create(PrimitiveKind.Quad, "Belt");
            belt = quad.AddComponent<ObjectMaterialOffset>();
        });
        bar!.sliderValue = 0.25f;
        // Noted first because the effects may already have moved while the rig was starting; the
        // checks compare differences.
        float angle = spinner!.Transform.LocalEulerAngles.Z, shift = belt!.offset.X;
        rig.Seconds(0.5f);
        // A quarter of 200 is 50, with the height of 30 untouched. In the same half second the
        // spinner turns 30 degrees and the belt shifts by 0.5.
        Assert.Equal(new Vector2(50, 30), bar.GetComponent<Image>()!.RectTransform.SizeDelta);
        Assert.Equal(angle + 30f, spinner.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(shift - 0.5f, belt.render!.Material!.MainTextureOffset.X, 3);
        Clock.Scale = 0f;
        rig.Seconds(0.5f);
        // The angle from before the clock stopped must still stand after another half second.
        Assert.Equal(angle + 30f, spinner.Transform.LocalEulerAngles.Z, 2);
    }
}
