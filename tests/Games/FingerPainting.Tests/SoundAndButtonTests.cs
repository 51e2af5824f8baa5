/*
 * Checks what the player hears while painting, how long the buttons block touches, and what an
 * unknown sound option and Clear all do. Some tests go through real touches; others call the
 * handlers on the game or the sound manager directly, to time them or to pass values no button
 * sends. Delays are pinned by checking just before and just after the expected moment. The block
 * on touches and the sound manager are reached through static instances, so a run must exist
 * before they are used.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;
using Xunit;

namespace Playroom.Games.FingerPainting.Tests;

public sealed class SoundAndButtonTests
{
    [Theory]
    [InlineData("music", true, false)]
    [InlineData("effects", false, true)]
    [InlineData("no sound", false, false)]
    public void Sound_follows_the_option_while_a_finger_paints_and_the_music_fades_to_a_pause(string option, bool music, bool drawing)
    {
        using var run = new PaintRun().Ready(option);
        var music_ = PaintRun.Sounds.gameplayMusic;
        // Picking the option starts no music by itself; the painting finger does.
        Assert.False(music_.IsPlaying);
        run.Down(PaintRun.CanvasSpot);
        run.Slide(PaintRun.CanvasSpot, PaintRun.CanvasSpot + new Vector2(100, 0));
        Assert.Equal(music, music_.IsPlaying);
        Assert.Equal(drawing, PaintRun.DrawingSoundPlaying);
        Assert.True(run.PaintedAnywhere());

        run.Up(PaintRun.CanvasSpot + new Vector2(100, 0));
        // Shortly after the lift the drawing sound is already silent while the music still plays,
        // because it fades first.
        run.Seconds(0.2f);
        Assert.Equal(music, music_.IsPlaying);
        Assert.False(PaintRun.DrawingSoundPlaying, string.Join(",", PaintRun.Sounds.DrawingSounds.Select(d => d.SceneObject.Name + d.State)));
        run.Seconds(0.6f);
        Assert.False(music_.IsPlaying);
        // Without the music option the source never played, so it is Stopped and not Paused. The
        // volume is back at 1 after the fade, ready for the next stroke.
        Assert.Equal(music ? PlaybackState.Paused : PlaybackState.Stopped, music_.State);
        Assert.Equal(1f, music_.Volume, 3);
    }

    [Fact]
    public void A_lifted_stroke_pauses_the_drawing_sound_six_times_in_nine_else_stops_it()
    {
        // The fixed seed makes the draws repeatable.
        using var run = new PaintRun(seed: 7).Ready("effects");
        int paused = 0, stopped = 0;
        for (int i = 0; i < 90; i++)
        {
            PaintRun.Sounds.PlayDrawingSound();
            // Single also demands that exactly one drawing sound plays at a time.
            var current = PaintRun.Sounds.DrawingSounds.Single(s => s.IsPlaying);
            PaintRun.Sounds.StopDrawingSound();
            if (current.State == PlaybackState.Paused) paused++;
            else if (current.State == PlaybackState.Stopped) stopped++;
        }
        Assert.Equal(90, paused + stopped);
        // Six in nine of 90 lifts is 60, and the range allows 15 either way, more than three
        // standard deviations (about 4.5 each).
        Assert.InRange(paused, 45, 75);
    }

    /// <summary>
    /// Each row pairs a handler with the seconds until it lets touches through again. A new row
    /// also needs a case in the switch below, or it would silently run ButtonChangeColor.
    /// </summary>
    public static TheoryData<string, float> Handlers => new()
    {
        { nameof(ULM_Gameplay.ButtonTouchSelect), 0.3f },
        { nameof(ULM_Gameplay.ButtonSettingsClicked), 1.2f },
        { nameof(ULM_Gameplay.ButtonShowOptionsPopUp), 0.8f },
        { nameof(ULM_Gameplay.ButtonCloseOptionsPopUp), 0.8f },
        { nameof(ULM_Gameplay.ButtonClearAllClicked), 0.8f },
        { nameof(ULM_Gameplay.ButtonPlaySelect), 0.8f },
        { nameof(ULM_Gameplay.ButtonChangeColor), 0.8f },
    };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void Every_button_blocks_all_touches_for_its_delay(string handler, float delay)
    {
        using var run = new PaintRun().Ready();
        // Touches must be free beforehand, or the check after the handler would prove nothing.
        Assert.False(PaintRun.Blocked);
        var game = run.Game;
        switch (handler)
        {
            case nameof(ULM_Gameplay.ButtonTouchSelect): game.ButtonTouchSelect(ULM_Gameplay.MultiTouchOption); break;
            case nameof(ULM_Gameplay.ButtonSettingsClicked): game.ButtonSettingsClicked(); break;
            case nameof(ULM_Gameplay.ButtonShowOptionsPopUp): game.ButtonShowOptionsPopUp(); break;
            case nameof(ULM_Gameplay.ButtonCloseOptionsPopUp): game.ButtonCloseOptionsPopUp(); break;
            case nameof(ULM_Gameplay.ButtonClearAllClicked): game.ButtonClearAllClicked(); break;
            case nameof(ULM_Gameplay.ButtonPlaySelect): game.ButtonPlaySelect("music"); break;
            default: game.ButtonChangeColor(2); break;
        }
        Assert.True(PaintRun.Blocked);
        // A pop-up's animation may let touches through sooner; block again so only the handler's release is seen.
        run.Seconds(delay - 0.05f);
        PaintRun.Block();
        // For a delay of 0.8 s the block is set again at 0.75, must still hold at 0.77 and must be
        // gone by 0.85, so the handler's own release falls between the last two.
        run.Frames(1);
        Assert.True(PaintRun.Blocked);
        run.Seconds(0.08f);
        Assert.False(PaintRun.Blocked);
    }

    [Fact]
    public void An_unknown_sound_option_keeps_the_switches_but_still_closes_the_settings_and_enables_drawing()
    {
        // Ready is not used here, because it would pick a valid option and close the settings.
        using var run = new PaintRun();
        run.Seconds(1.6f);
        var game = run.Game;
        Assert.False(run.Engine.drawEnabled);
        game.ButtonPlaySelect("loud");
        // Both switches were on at the start and stay so, and no option's image takes a highlight
        // colour.
        Assert.True(game.bMusicOn);
        Assert.True(game.bSoundOn);
        Assert.All(new[] { game.btnPlayNoSoundImg!, game.btnPlayMusicImg!, game.btnPlaySFXImg! }, b => Assert.Equal(Color.White, b.Color));
        // Even for an unknown option, drawing is enabled about half a second after the call.
        run.Seconds(0.45f);
        Assert.False(run.Engine.drawEnabled);
        run.Seconds(0.1f);
        Assert.True(run.Engine.drawEnabled);
        run.Seconds(1f);
        Assert.False(game.PopUpSettings!.ActiveSelf);
        Assert.Equal("", ULM_MenuManager.activeMenu);
    }

    [Fact]
    public void Clearing_asks_for_an_interstitial_and_leaves_a_white_canvas_with_the_colour_kept()
    {
        using var run = new PaintRun().Ready();
        run.Down(PaintRun.CanvasSpot);
        run.Slide(PaintRun.CanvasSpot, PaintRun.CanvasSpot + new Vector2(100, 0));
        run.Up(PaintRun.CanvasSpot + new Vector2(100, 0));
        int colour = run.Painting.activeColorIndex;
        int shows = run.Network.Calls.Count(c => c.StartsWith("Show", StringComparison.Ordinal));
        run.Game.ButtonClearAllClicked();
        // Two frames pass and the ad is never ended, so clearing does not wait for it.
        run.Frames(2);
        Assert.False(run.PaintedAnywhere());
        Assert.Equal(colour, run.Painting.activeColorIndex);
        // Exactly one more show is asked for, counted from the baseline taken before the call.
        Assert.Equal(shows + 1, run.Network.Calls.Count(c => c.StartsWith("Show", StringComparison.Ordinal)));
    }
}
