/*
 * Supplies the routines that run beside play. The music commands share one helper that waits and
 * then acts on the sound manager. IncreaseWallSpeed watches the score and raises currentWallSpeed,
 * which CreateWallHoleAndCoins hands to each wall it places, while ChangeBackgroundColor goes
 * round the colour list. PlayingGame starts these two once per round, and both follow GameState.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>The game manager's running rules: wall speed, sky colour and the delayed music.</summary>
public sealed partial class DLV_GameManager
{
    public const string SkyTint = "_Tint";

    public void PlayBGMusic(float delay) => StartRoutine(CRPlayBGMusic(delay));

    public void PauseBGMusic(float delay) => StartRoutine(CRPauseBGMusic(delay));

    public void ResumeBGMusic(float delay) => StartRoutine(CRResumeBGMusic(delay));

    public void StopBGMusic(float delay) => StartRoutine(CRStopBGMusic(delay));

    public IEnumerator CRPlayBGMusic(float delay) => AfterGameSeconds(delay, sound => sound.PlayMusic(sound.background!, true));

    public IEnumerator CRPauseBGMusic(float delay) => AfterGameSeconds(delay, sound => sound.PauseMusic());

    public IEnumerator CRResumeBGMusic(float delay) => AfterGameSeconds(delay, sound => sound.ResumeMusic());

    public IEnumerator CRStopBGMusic(float delay) => AfterGameSeconds(delay, sound => sound.StopMusic());

    private static IEnumerator AfterGameSeconds(float delay, Action<DLV_SoundManager> step)
    {
        yield return Wait.Seconds(delay);
        // The sound manager is looked up after the wait, so the step is skipped if there is none
        // by then. The background check is also what CRPlayBGMusic relies on.
        if (DLV_SoundManager.Instance is { background: not null } sound) step(sound);
    }

    /// <summary>Each frame of play: one speed step whenever the score reaches a new positive multiple, up to the top speed.</summary>
    private IEnumerator IncreaseWallSpeed()
    {
        while (true)
        {
            // Outside play the routine idles but stays alive, so it carries on after a revive.
            if (GameState == GameState.Playing)
            {
                // With the defaults, a score that lands on every multiple of five takes the speed
                // from 15 to 21 by score 30, and the routine ends.
                if (currentWallSpeed >= maxWallSpeed) yield break;
                int score = DLV_ScoreManager.Instance?.Score ?? 0;
                // The score stays the same for many frames; previousScore lets each value count
                // once.
                if (score > 0 && score % scoreToIncreaseWallSpeed == 0 && score != previousScore)
                {
                    currentWallSpeed += wallSpeedIncreaseAmount;
                    previousScore = score;
                }
            }
            yield return null;
        }
    }

    /// <summary>Blends the sky and the fog from one colour of the list to the next, for ever; freezes at game over.</summary>
    private IEnumerator ChangeBackgroundColor()
    {
        if (backgroundColors.Count == 0) yield break;
        int index = Rng.Range(0, backgroundColors.Count);
        while (true)
        {
            var first = backgroundColors[index];
            // Wraps to the first colour after the last; a single colour blends into itself.
            index = (index + 1) % backgroundColors.Count;
            var second = backgroundColors[index];
            float t = 0;
            while (t < backgroundColorLerpTime)
            {
                if (GameState == GameState.GameOver) yield break;
                t += Clock.Delta;
                var colour = Color.Lerp(first, second, Maths.Clamp01(t / backgroundColorLerpTime));
                skybox?.SetColor(SkyTint, colour);
                SceneLighting.FogColor = colour;
                yield return null;
            }
        }
    }
}
