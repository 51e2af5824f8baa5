using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The volume behind the cube: the first block of a wall to enter it during play scores the wall and
/// brings the next one; a wall leaving it is put away. It also carries out an earned revive.
/// </summary>
public sealed class DLV_ObjectResetter : Component, ITriggerReceiver3D
{
    public static DLV_ObjectResetter? Instance;

    static DLV_ObjectResetter() => StaticState.Register(() => Instance = null);

    public DLV_BoxController? boxControl;
    public SceneObject? previousOb;
    public bool isCalledRevive;

    protected override void OnCreated() => SceneBoundInstance.Take(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    public void EnableCalledReviveFunction() => isCalledRevive = true;

    public void OnTriggerEntered(Collider3D other)
    {
        if (DLV_GameManager.Instance?.GameState != GameState.Playing) return;
        var wall = other.Parent;
        if (wall is null || wall.Tag != DLV_PlayerController.WallTag || ReferenceEquals(wall, previousOb)) return;
        previousOb = wall;
        DLV_PlayerController.Instance?.ResetWallHoles();
        boxControl?.ScaleUp();
        DLV_ScoreManager.Instance?.AddScore(1);
        if (DLV_SoundManager.Instance is { scored: { } sound } sounds) sounds.PlaySound(sound, true, 1);
    }

    public void OnTriggerExited(Collider3D other)
    {
        var wall = other.Parent;
        if (wall is null) return;
        wall.SetActive(false);
        if (ReferenceEquals(wall, previousOb)) previousOb = null;
        if (DLV_PlayerController.Instance is { } player) player.stopRotate = false;
    }

    protected override void OnFrame()
    {
        if (!isCalledRevive || DLV_GameManager.Instance is not { IsRevived: false } game) return;
        game.IsRevived = true;
        game.PlayingGame();
    }
}
