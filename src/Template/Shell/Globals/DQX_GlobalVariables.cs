namespace Playroom.Template.Shell.Globals;

/// <summary>The vehicle-wash game's globals object; it keeps nothing another part reads.</summary>
public sealed class DQX_GlobalVariables : GameGlobals
{
    public DQX_GlobalVariables() : base(TemplateGames.VehicleWash) { }
}
