using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Widgets;

/// <summary>
/// The dentist's carousel: shades unfocused items darker with their distance, clicks on every arrow
/// press it takes, and can open the treatment scene behind the loading screen (<see cref="WaitAndLoadLevel"/>).
/// </summary>
public sealed class ZKE_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.Dentist))
{
    public const string ClickSound = "ButtonClick";
    public const string LevelScene = "ZKE_Level";
    public const float SelectionDelaySeconds = 1.2f;

    /// <summary>The dentist's sound manager; the game sets it.</summary>
    public static IWidgetSounds? Sounds { get; set; }

    /// <summary>Sets the dentist's flag that the treatment scene opens behind the departing loading screen; the game sets it.</summary>
    public static Action? SetPlayLoadingDepart { get; set; }

    public bool ShadeUnfocusedCharacters { get; set; }

    /// <summary>The colour multiplier of an item one step from the centre.</summary>
    public float ShadePercentage { get; set; }

    /// <summary>One shade image per item, in the items' order.</summary>
    public Image?[] ShadeImages { get; set; } = [];

    public SceneObject? CrossPromotionPopup { get; set; }

    public bool NativeAdLoadedOnce { get; set; }

    public SceneObject? SoundButton { get; set; }

    /// <summary>Waits 1.2 s, then opens "ZKE_Level" through the menu manager on "Canvas".</summary>
    public IEnumerator WaitAndLoadLevel()
    {
        yield return Wait.Seconds(SelectionDelaySeconds);
        SetPlayLoadingDepart?.Invoke();
        if (World.Find("Canvas")?.GetComponent<ISceneLoadingMenu>() is { } menu) menu.LoadSceneWithLoading(LevelScene);
        else Log.Warning($"{Copy.Copy}: no menu manager on \"Canvas\" to load {LevelScene}");
    }

    protected override void OnSetUpStarting() => NativeAdLoadedOnce = false;

    protected override void OnUnfocusedItemSetUp(int item)
    {
        if (ShadeUnfocusedCharacters) Shade(item, ShadePercentage);
    }

    protected override void OnNeighboursScaled(int first, int last)
    {
        if (!ShadeUnfocusedCharacters) return;
        int c = CurrentCharacter;
        foreach (int k in (ReadOnlySpan<int>)[c, c - 1, c + 1])
            if (k >= first && k <= last) Shade(k, ShadeAt(DistanceToRest(k)));
    }

    protected override void OnArrowAccepted() => Sounds?.PlaySound(ClickSound);

    // 1 at the centre and the shade percentage one step away, darker beyond (not clamped); when the
    // percentage equals the unfocused scale, the shade follows the scale.
    private float ShadeAt(float distance) =>
        ShadePercentage == UnfocusedElementsScale
            ? FocusScale(distance)
            : MathF.Abs((1 - ShadePercentage) * StepsAway(distance) - 1);

    private void Shade(int item, float value)
    {
        if (item < ShadeImages.Length && ShadeImages[item] is { } image && image.IsAlive())
            image.Color = new Color(value, value, value, image.Color.A);
    }
}
