namespace Playroom.Engine;

/// <summary>
/// The desktop stand-in's full-screen advertisement: a title that says it is an advertisement, a
/// countdown in real seconds and a close button (the back key closes it too). It closes itself when the countdown ends; a rewarded
/// video closed before that earns nothing.
/// </summary>
public sealed class AdPanel : Component
{
    public const string ObjectName = "Advertisement";
    private const float CloseSize = 96f, CloseMargin = 24f;

    private Action<AdPanel, bool>? finished;

    public Advertisement? Ad { get; private set; }

    public string Title { get; private set; } = "";

    /// <summary>A line under the title that tells what the countdown means.</summary>
    public string Caption => Ad?.Kind == AdKind.RewardedVideo
        ? RewardEarned ? "Reward earned!" : $"Your reward comes in {Seconds}"
        : $"Closes in {Seconds}";

    private string Seconds => Countdown == 1 ? "1 second" : $"{Countdown} seconds";

    public float SecondsLeft { get; private set; }

    /// <summary>Whole seconds left, as shown.</summary>
    public int Countdown => (int)Math.Ceiling(SecondsLeft);

    public bool RewardEarned => Ad?.Kind == AdKind.RewardedVideo && SecondsLeft <= 0f;

    public bool IsClosed { get; private set; }

    /// <summary>The close button in screen pixels: the top-right corner.</summary>
    public static ScreenRect CloseButton => new(Screen.Width - CloseSize - CloseMargin, Screen.Height - CloseSize - CloseMargin, CloseSize, CloseSize);

    internal void Open(Advertisement ad, float seconds, Action<AdPanel, bool> onFinished)
    {
        Ad = ad;
        SecondsLeft = Math.Max(0f, seconds);
        finished = onFinished;
        Title = ad.Kind == AdKind.RewardedVideo ? "Advertisement · Rewarded video" : "Advertisement";
    }

    /// <summary>Closes the panel as the close button does.</summary>
    public void Close() => Finish(watched: SecondsLeft <= 0f);

    /// <summary>True when a finger lifted inside the close button this frame.</summary>
    public static bool CloseTapped(IReadOnlyList<Touch> touches)
    {
        var button = CloseButton;
        return touches.Any(t => t.Phase == TouchPhase.Ended && button.Contains(t.Position));
    }

    // The panel covers the game: while it is up, touches reach it alone.
    protected internal override void OnEnabled() => SceneObject.Runtime.Input.BeginOverlay();

    protected internal override void OnDisabled() => SceneObject.Runtime.Input.EndOverlay();

    protected internal override void OnFrame()
    {
        if (IsClosed) return;
        var input = SceneObject.Runtime.Input;
        if (input.OverlayBackPressed || CloseTapped(input.OverlayTouches))
        {
            Close();
            return;
        }
        SecondsLeft = Math.Max(0f, SecondsLeft - Clock.UnscaledDelta);
        if (SecondsLeft <= 0f) Finish(watched: true);
    }

    private void Finish(bool watched)
    {
        if (IsClosed) return;
        IsClosed = true;
        finished?.Invoke(this, watched);
        World.Destroy(SceneObject);
    }
}
