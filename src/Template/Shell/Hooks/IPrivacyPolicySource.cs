namespace Playroom.Template.Shell.Hooks;

/// <summary>The privacy-policy address a game's advertising manager holds as a setting.</summary>
public interface IPrivacyPolicySource : IGameHook
{
    string PrivacyPolicyLink { get; }
}
