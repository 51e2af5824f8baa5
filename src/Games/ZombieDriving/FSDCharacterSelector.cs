using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.ZombieDriving;

/// <summary>
/// The menu's vehicle chooser: the arrows wrap through the vehicles, the shown one bounces in its place;
/// it stays through the load of the street, hands the vehicle to the controller there and goes.
/// </summary>
public sealed class FSDCharacterSelector : Component, IGameLeftListener
{
    public List<ObjectTemplate> characters = new();
    public int currentCharacter;
    public Transform? currentIcon;
    public Button? buttonNext;
    public Button? buttonPrev;
    public Transform? previousIcon;

    protected override void OnFirstActive()
    {
        World.KeepAcrossScenes(SceneObject);
        buttonNext?.OnClick.AddListener(() => ChangeCharacter(1));
        buttonPrev?.OnClick.AddListener(() => ChangeCharacter(-1));
        ChangeCharacter(0);
    }

    public void ChangeCharacter(int changeValue)
    {
        if (characters.Count == 0) return;
        currentCharacter += changeValue;
        if (currentCharacter > characters.Count - 1) currentCharacter = 0;
        else if (currentCharacter < 0) currentCharacter = characters.Count - 1;
        if (currentIcon is null || !currentIcon.SceneObject.IsAlive()) return;
        previousIcon = currentIcon;
        var icon = World.Copy(characters[currentCharacter], null, previousIcon.Position, previousIcon.Rotation);
        // The shown vehicle only poses: it does not drive or touch anything in the menu.
        foreach (var player in icon.GetComponentsInChildren<FSDPlayer>()) player.Enabled = false;
        icon.GetComponentInChildren<ClipPlayer>()?.Play("Bounce");
        currentIcon = icon.Transform;
        World.Destroy(previousIcon.SceneObject);
    }

    protected override void OnFrame()
    {
        if (World.FindComponent<FSDGameController>() is not { } controller || characters.Count == 0) return;
        controller.AssignCurrentPlayer(characters[currentCharacter]);
        World.Destroy(SceneObject);
    }

    public void OnGameLeft() => World.Destroy(SceneObject);
}
