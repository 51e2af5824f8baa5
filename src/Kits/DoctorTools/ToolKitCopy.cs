using Playroom.Engine;
using Playroom.Template;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// One game's copy of the tool kit: its class prefix, the object its host sits on, and the settings
/// that differ between the copies.
/// </summary>
public sealed record ToolKitCopy(string Prefix, KitGame Game, string HostObject)
{
    /// <summary>A rubbing step counts when a pointer axis exceeds this.</summary>
    public float RubThreshold { get; init; } = 0.02f;

    /// <summary>A returning tool snaps home within this distance.</summary>
    public float SnapDistance { get; init; } = 0.2f;

    /// <summary>The tool named so is held lower than the top limit.</summary>
    public string? TopLimitExceptionTool { get; init; }

    /// <summary>How much lower: screen pixels (pet doctor) or world units (dentist).</summary>
    public float TopLimitExceptionDrop { get; init; }

    public bool TopLimitDropInWorldUnits { get; init; }

    /// <summary>The host sets drag scripts and hold tools up while it builds its pages.</summary>
    public bool SetUpByHost { get; init; }

    /// <summary>Spot images can shrink as well as fade.</summary>
    public bool ShrinksImages { get; init; }

    /// <summary>Finished tools show a mark and swap their graphics.</summary>
    public bool HasFinishedMark { get; init; }

    /// <summary>A finished spot plays the "SmallParticle" sound.</summary>
    public bool SmallParticleSound { get; init; }

    /// <summary>The kit writes the tutorial hand's pause flag.</summary>
    public bool WritesTutorialPause { get; init; }

    /// <summary>The rewarded-video placement id passed with a video request.</summary>
    public int RewardedVideoPlacement { get; init; }

    public bool IsPetDoctor => Game == KitGame.PetDoctor;
    public bool IsSeaPrincess => Game == KitGame.SeaPrincess;
    public bool IsDentist => Game == KitGame.Dentist;

    public static readonly ToolKitCopy PetDoctor = new(TemplateGames.PetDoctor, KitGame.PetDoctor, "MiniGameManager")
    {
        SnapDistance = 0.3f,
        TopLimitExceptionTool = "Item6",
        TopLimitExceptionDrop = 50,
        SmallParticleSound = true,
        RewardedVideoPlacement = 6,
    };

    public static readonly ToolKitCopy SeaPrincess = new(TemplateGames.SeaPrincess, KitGame.SeaPrincess, "LevelManager")
    {
        RubThreshold = 0.05f,
        ShrinksImages = true,
        HasFinishedMark = true,
        WritesTutorialPause = true,
    };

    public static readonly ToolKitCopy Dentist = new(TemplateGames.Dentist, KitGame.Dentist, "LevelManager")
    {
        TopLimitExceptionTool = "GasMask",
        TopLimitExceptionDrop = 2,
        TopLimitDropInWorldUnits = true,
        SetUpByHost = true,
        ShrinksImages = true,
        HasFinishedMark = true,
        SmallParticleSound = true,
    };

    public static IReadOnlyList<ToolKitCopy> All { get; } = [PetDoctor, SeaPrincess, Dentist];

    private bool missingHostLogged;

    /// <summary>The game's host on its scene object; null (with one log line) when the scene has none.</summary>
    public ToolKitHost? FindHost()
    {
        var host = World.Find(HostObject)?.GetComponent<ToolKitHost>();
        if (host is null && !missingHostLogged)
        {
            missingHostLogged = true;
            Log.Warning($"{Prefix} tool kit: no host on \"{HostObject}\"; the tools work without reporting");
        }
        return host;
    }
}
