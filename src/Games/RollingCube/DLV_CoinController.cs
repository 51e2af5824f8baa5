/*
 * Spins the coin and turns the player's touch during play into a burst, one coin for the bank and
 * a sound.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>A turning gold coin on a block top; the cube takes it during play.</summary>
public sealed class DLV_CoinController : Component, ITriggerReceiver3D
{
    public const float TurnDegreesPerSecond = 200f;

    protected override void OnFrame() => Transform.Rotate(new System.Numerics.Vector3(0, TurnDegreesPerSecond * Clock.Delta, 0));

    public void OnTriggerEntered(Collider3D other)
    {
        // A touch by another collider, or outside the Playing state, leaves the coin in place.
        if (other.Tag != DLV_PlayerController.PlayerTag || DLV_GameManager.Instance is not { GameState: GameState.Playing } game) return;
        game.CreateCoinExplore(Transform.Position);
        DLV_CoinManager.Instance?.AddCoins(1);
        if (DLV_SoundManager.Instance is { coin: { } sound } sounds) sounds.PlaySound(sound, true, 1);
        // Going inactive is what makes the coin free for the game manager's PutCoin.
        SceneObject.SetActive(false);
    }
}
