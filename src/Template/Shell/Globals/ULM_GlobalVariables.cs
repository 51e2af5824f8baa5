namespace Playroom.Template.Shell.Globals;

/// <summary>The finger-painting game's globals object; it keeps nothing another part reads.</summary>
public sealed class ULM_GlobalVariables : GameGlobals
{
    public ULM_GlobalVariables() : base(TemplateGames.FingerPainting) { }
}
