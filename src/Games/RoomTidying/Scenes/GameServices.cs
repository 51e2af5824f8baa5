using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>
/// The game's kept managers (sound, advertising, back key, globals), placed in every scene so that any scene
/// can be opened first; a later copy removes itself at once and the first one carries on.
/// </summary>
internal static class GameServices
{
    public static void Place()
    {
        KLU_AdsManager.GameData = GameDataVideoFlags.Instance;
        new SceneObject("KLU_SoundManager").AddComponent<KLU_SoundManager>();
        new SceneObject("KLU_AdsManager").AddComponent<KLU_AdsManager>();
        new SceneObject("KLU_EscapeButtonManager").AddComponent<KLU_EscapeButtonManager>();
        new SceneObject("KLU_GlobalVariables").AddComponent<KLU_GlobalVariables>();
    }
}
