using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>On the main scene, the dentist starts its idle animation a moment after the scene opens.</summary>
public sealed class ZKE_MainSceneIdle : Component
{
    public const string MainScene = "ZKE_MainScene";

    protected override void OnFirstActive() => CallLater(nameof(PlayIdle), 0.01f);

    public void PlayIdle()
    {
        if (Scenes.ActiveName != MainScene) return;
        var dentist = World.Find("CharacterDentist1");
        if (dentist is not null && dentist.Transform.ChildCount > 0)
            dentist.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("CharacterIdle");
    }
}
