using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The room-tidying game's globals: one flag for the home scene's play button.</summary>
public sealed class KLU_GlobalVariables : GameGlobals
{
    public static bool firstTimeMainScene;

    static KLU_GlobalVariables() => StaticState.Register(() => firstTimeMainScene = false);

    public KLU_GlobalVariables() : base(TemplateGames.RoomTidying) { }

    protected override void OnGlobalsCreated() => firstTimeMainScene = false;
}
