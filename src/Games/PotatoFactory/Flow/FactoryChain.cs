namespace Playroom.Games.PotatoFactory;

/// <summary>One way out of a factory scene: the scene it loads and whether an interstitial is asked for.</summary>
public sealed record FactoryStep(string From, string Control, string Next, bool Interstitial);

/// <summary>The factory's fixed chain of scenes, one scene per step.</summary>
public static class FactoryChain
{
    public const string Intro = "NYL_Intro";
    public const string Splash = "Splash";
    public const string Home = "NYL_HomeScene";
    public const string Transition = "NYL_TransitionScene";
    public const string Garden = "Garden";
    public const string PeelPotato = "PeelPotato";
    public const string CutPotato = "CutPotato";
    public const string FryChips = "FryChips";
    public const string AddSpices = "AddSpices";
    public const string PackingMachine = "PackingMachine";
    public const string ShelvesScene = "ShelvesScene";

    public const string Next = "Next";
    public const string Replay = "Replay";

    public static readonly IReadOnlyList<FactoryStep> Steps =
    [
        new(Home, "Play", Garden, false),
        new(Garden, Next, PeelPotato, true),
        new(PeelPotato, Next, CutPotato, true),
        new(CutPotato, Next, FryChips, true),
        new(FryChips, Next, AddSpices, true),
        new(FryChips, Replay, FryChips, false),
        new(AddSpices, Next, PackingMachine, true),
        new(PackingMachine, Next, ShelvesScene, true),
        new(ShelvesScene, Next, Home, true),
    ];

    /// <summary>The step a control of a scene takes; the overlay's home answer from any factory scene goes home with an interstitial.</summary>
    public static FactoryStep? Leave(string from, string control = Next) =>
        Steps.FirstOrDefault(s => s.From == from && s.Control == control);

    public static readonly FactoryStep HomeFromOverlay = new("*", "Home", Home, true);
}
