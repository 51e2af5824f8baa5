namespace Playroom.Template.Shell.Globals;

/// <summary>The iced-drink game's globals object; it keeps nothing another part reads.</summary>
public sealed class BXA_GlobalVariables : GameGlobals
{
    public BXA_GlobalVariables() : base(TemplateGames.IcedDrink) { }
}
