/*
 * Counts the running score and raises the stored best as soon as the score passes it. Each
 * addition announces the score first; if it exceeds the best, the new best is stored and
 * announced, and only then is the new-best flag set. Reset starts a fresh count and reads the best
 * back from the preference store.
 */
using Playroom.Engine;

namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>The score of the running game and the best score, stored as soon as it is beaten.</summary>
public sealed class DLV_ScoreManager : Component
{
    public const string BestScoreKey = "BESTSCORE";

    public static DLV_ScoreManager? Instance;

    public static event Action<int> ScoreUpdated = delegate { };

    public static event Action<int> BestScoreUpdated = delegate { };

    static DLV_ScoreManager() => StaticState.Register(() =>
    {
        Instance = null;
        ScoreUpdated = delegate { };
        BestScoreUpdated = delegate { };
    });

    public int Score { get; private set; }

    public int BestScore { get; private set; }

    public bool HasNewBestScore { get; private set; }

    protected override void OnCreated()
    {
        if (SingleInstance.ClaimNow(ref Instance, this, keepAcrossScenes: true)) Reset();
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    public void Reset()
    {
        Score = 0;
        BestScore = Preferences.GetCount(BestScoreKey);
        HasNewBestScore = false;
    }

    public void AddScore(int amount)
    {
        Score += amount;
        ScoreUpdated(Score);
        // A tie is not a new best: with a best of 10, reaching 10 leaves the flag false, and
        // reaching 11 stores 11 and sets it.
        if (BestScore < Score)
        {
            UpdateHighScore(Score);
            HasNewBestScore = true;
        }
        else HasNewBestScore = false;
    }

    public void UpdateHighScore(int newHighScore)
    {
        if (BestScore >= newHighScore) return;
        BestScore = newHighScore;
        Preferences.SetInt(BestScoreKey, BestScore);
        BestScoreUpdated(BestScore);
    }
}
