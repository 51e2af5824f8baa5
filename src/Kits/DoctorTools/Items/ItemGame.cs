using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>On the panel of a tool's mini-game: told when the mini-game ends, it counts it as a finished tool when it is part of the phase.</summary>
public abstract class ItemGame : Component
{
    protected ItemGame(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    public bool PartOfPhase { get; set; }

    public void GameFinished()
    {
        var host = Copy.FindHost();
        if (host is null) return;
        if (PartOfPhase && host.ReportToolFinished())
        {
            if (Copy.IsSeaPrincess)
            {
                host.Menus.ShowWinScreen();
                KitScene.Particles(host.SuccessParticleHolder);
                KitScene.Show(host.CharSelectButton, true);
            }
            else KitEnding.PhaseDone(host);
        }
        PlayFinishedFeedback();
    }

    /// <summary>The patient relaxes and the success particles play (the dentist adds its big sparkle sound).</summary>
    public void PlayFinishedFeedback()
    {
        var host = Copy.FindHost();
        if (host is null) return;
        KitScene.Play(host.CharacterAnimator, "CharacterIdle");
        if (Copy.IsDentist) KitScene.PlaySound(host, "BigParticle");
        KitScene.Particles(host.SuccessParticleHolder);
    }
}
