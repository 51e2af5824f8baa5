/*
 * Checks what the dentist game's carousel adds to the shared one: skipping inactive children,
 * shading unfocused items, click sounds and a delayed scene load. The tests run a carousel through
 * CarouselRig, and Shaded prepares one with five shade images. Sounds, the depart hook and the
 * loading menu write into one shared list, so a test can check their order as well as their
 * number. The sound and depart hooks are static, so they are set before a test and cleared after
 * it.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Widgets;
using Xunit;

namespace Playroom.Template.Tests.Widgets;

public class DentistCarouselTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = new();

    public DentistCarouselTests()
    {
        ZKE_ScrollRectSnapController.Sounds = new RecordingSounds(heard);
        ZKE_ScrollRectSnapController.SetPlayLoadingDepart = () => heard.Add("playLoadingDepart");
    }

    public void Dispose()
    {
        // Static hooks outlive the test; left set, they would keep writing into this instance's
        // list from later carousels.
        ZKE_ScrollRectSnapController.Sounds = null;
        ZKE_ScrollRectSnapController.SetPlayLoadingDepart = null;
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void Only_the_dentist_copy_leaves_inactive_children_out(bool dentist, int items)
    {
        using var rig = CarouselRig.Start(add: o => dentist ? o.AddComponent<ZKE_ScrollRectSnapController>() : o.AddComponent<PWE_ScrollRectSnapController>(),
            configure: r => r.Items[2].SetActive(false));

        Assert.Equal(items, rig.Carousel.ListOfCharacters.Count);
        Assert.Equal(items, rig.Carousel.SnapPositions.Count);
        Assert.Equal(dentist, !rig.Carousel.ListOfCharacters.Contains(rig.Items[2]));
    }

    [Fact]
    public void Shading_darkens_unfocused_items_from_set_up_on_and_keeps_the_alpha()
    {
        using var rig = Shaded(shade: 0.5f, out var shades);

        // Item 0 is focused at set-up and its image keeps the built 0.2 grey, while the other four
        // are overwritten with the percentage 0.5.
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0.7f), shades[0].Color);
        Assert.All(shades.Skip(1), s => Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.7f), s.Color));

        rig.RestOn(2);
        rig.Host.Step();
        Assert.Equal([0.5f, 1f, 0.5f], shades.Skip(1).Take(3).Select(s => s.Color.R));
        Assert.Equal(0.7f, shades[2].Color.A);
    }

    [Theory]
    // Content at 30 on the row: item 2 is focused; items 1, 2, 3 are 0.75, 0.25 and 1.25 steps from rest.
    [InlineData(0.5f, 0.625f, 0.875f, 0.375f)]
    [InlineData(0.8f, 0.85f, 0.95f, 0.8f)]
    public void Shades_follow_the_distance_and_equal_the_scales_when_the_percentage_is_the_unfocused_scale(
        float shade, float shade1, float shade2, float shade3)
    {
        // A shade is 1 − (1 − percentage) × steps from rest: at 0.5, item 1 gets 1 − 0.5 × 0.75 =
        // 0.625 and item 3 drops to 0.375, below the percentage. At 0.8, item 3 would get 0.75 but
        // stays at 0.8, as its scale does. Speed 0 keeps the content at 30.
        using var rig = Shaded(shade, out var shades, lerpingSpeed: 0);
        rig.Position = 30;

        rig.Host.Step();

        Assert.Equal(2, rig.Carousel.CurrentCharacter);
        Assert.Equal(shade1, shades[1].Color.R, 4);
        Assert.Equal(shade2, shades[2].Color.R, 4);
        Assert.Equal(shade3, shades[3].Color.R, 4);
        if (shade == rig.Carousel.UnfocusedElementsScale)
            Assert.Equal([rig.Scale(1), rig.Scale(2), rig.Scale(3)], shades.Skip(1).Take(3).Select(s => s.Color.R));
    }

    [Fact]
    public void Every_arrow_press_it_takes_clicks_and_ignored_ones_are_silent()
    {
        using var rig = CarouselRig.Start(add: o => o.AddComponent<ZKE_ScrollRectSnapController>());
        rig.RestOn(0);

        // Backward on item 0 is refused, the first forward is taken, and the second falls in the
        // arrow lock. After 0.5 seconds the lock is over and backward is taken, which makes two
        // clicks from four presses.
        rig.Carousel.BackwardButtonPressed();
        rig.Carousel.ForwardButtonPressed();
        rig.Carousel.ForwardButtonPressed();
        rig.Seconds(0.5f);
        rig.Carousel.BackwardButtonPressed();

        Assert.Equal(["ButtonClick", "ButtonClick"], heard);
    }

    [Fact]
    public void The_selection_routine_opens_the_treatment_scene_through_the_menu_after_1_2_seconds()
    {
        using var rig = CarouselRig.Start(add: o => o.AddComponent<ZKE_ScrollRectSnapController>());
        World.Find("Canvas")!.AddComponent<RecordingMenu>().Heard = heard;
        var dentist = (ZKE_ScrollRectSnapController)rig.Carousel;

        dentist.StartRoutine(dentist.WaitAndLoadLevel());
        // Still silent at 1.1 seconds and done by 1.25, so the depart hook waits for the delay too
        // and does not run at the start.
        rig.Seconds(1.1f);
        Assert.Empty(heard);
        rig.Seconds(0.15f);

        Assert.Equal(["playLoadingDepart", "load ZKE_Level"], heard);
    }

    private static CarouselRig Shaded(float shade, out Image[] shades, float lerpingSpeed = 0.5f)
    {
        // A lambda cannot capture an out parameter, so the images are gathered in a local array
        // and handed out at the end.
        var images = new Image[5];
        var rig = CarouselRig.Start(lerpingSpeed: lerpingSpeed, add: o =>
        {
            var dentist = o.AddComponent<ZKE_ScrollRectSnapController>();
            for (int i = 0; i < images.Length; i++)
                images[i] = UiFactory.Image($"Shade{i}", o.Transform.Parent!, Vector2.One, new Color(0.2f, 0.2f, 0.2f, 0.7f));
            // The shade settings are made while the component is being added, so that they are in
            // place when set-up applies the first shades.
            dentist.ShadeImages = images;
            dentist.ShadeUnfocusedCharacters = true;
            dentist.ShadePercentage = shade;
            return dentist;
        }, configure: r => r.Carousel.UnfocusedElementsScale = 0.8f);
        shades = images;
        return rig;
    }

    private sealed class RecordingSounds(List<string> heard) : IWidgetSounds
    {
        public void PlaySound(string name) => heard.Add(name);
    }

    private sealed class RecordingMenu : Component, ISceneLoadingMenu
    {
        public List<string> Heard { get; set; } = new();

        public void LoadSceneWithLoading(string sceneName) => Heard.Add("load " + sceneName);
    }
}
