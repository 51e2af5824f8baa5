/*
 * Checks the character carousel: where it opens, how a swipe settles, and how buying and selecting
 * a character change the buttons, the coins and the stored choice. Open writes the stored index,
 * coins and purchases before the character scene starts, because the scene takes its first state
 * from them. Tests then drive the scroller with CubeRun's pointer and taps and read its public
 * state. The last test leaves the carousel for the gameplay scene, and only from there can
 * run.Game be used.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class CarouselTests
{
    private static DLV_CharacterScroller Scroller => World.FindComponent<DLV_CharacterScroller>()!;

    /// <summary>
    /// CubeRun calls beforeStart after switching to the in-memory store and before starting the
    /// scene, so these values are neither lost nor written to the user's file. The writes go
    /// through CubeRun.Do to get the game's own keys. A purchase is a key with the value 1.
    /// </summary>
    private static CubeRun Open(int storedIndex = 0, int coins = 20, string? bought = null) => new(start: CharacterScene.Name, beforeStart: () => CubeRun.Do(() =>
    {
        Preferences.SetInt(DLV_CharacterManager.Selected_Character_Key, storedIndex);
        Preferences.SetInt(DLV_CoinManager.CoinsKey, coins);
        if (bought is not null) Preferences.SetInt(bought, 1);
    }));

    private static float Centre(DLV_CharacterScroller scroller) => scroller.characterPosition.X;

    /// <summary>
    /// Stored indexes outside the six characters are pulled to the nearest end: 99 opens the last
    /// one, 5, and -4 the first, 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(99, 5)]
    [InlineData(-4, 0)]
    public void On_entry_the_stored_character_is_centred_enlarged_and_turning(int stored, int centred)
    {
        using var run = Open(stored);
        var scroller = Scroller;
        var current = scroller.currentCharacter!;
        Assert.Same(scroller.listCharacter[centred], current);
        Assert.Equal(Centre(scroller), current.Transform.Position.X, 4);
        Assert.Equal(scroller.maxCharacterScale * scroller.originalScale, current.Transform.LocalScale);
        Assert.Equal(scroller.characterPosition.Z + scroller.movingAmount, current.Transform.Position.Z, 4);
        // A neighbour must keep its plain size. The remainder wraps past the end, so for character
        // 5 it is character 0 that is checked.
        Assert.Equal(scroller.originalScale, scroller.listCharacter[(centred + 1) % 6].Transform.LocalScale);
        float angle = scroller.TurnAngle;
        run.Seconds(1f);
        // The centred character turns by about 50 in one second; the range leaves room for a frame
        // more or less.
        Assert.InRange(scroller.TurnAngle - angle, 49f, 51f);
        Assert.True(scroller.isCurrentCharRotating);
    }

    [Fact]
    public void A_drag_within_five_pixels_moves_nothing_and_its_release_does_nothing()
    {
        using var run = Open(2);
        var before = Scroller.listCharacter.Select(c => c.Transform.Position).ToList();
        // Only 4 pixels of travel, which stays under the five-pixel threshold even at its end.
        run.Swipe(600, 604, 10);
        run.Seconds(0.5f);
        Assert.Equal(before, Scroller.listCharacter.Select(c => c.Transform.Position));
        Assert.True(Scroller.isCurrentCharRotating);
    }

    /// <summary>
    /// The cases vary direction and speed: 50 pixels a frame to the left, about 117 to the right, a
    /// slow 3, and about 367, which crosses most of the screen in three frames.
    /// </summary>
    [Theory]
    [InlineData(900, 300, 12)]
    [InlineData(300, 1000, 6)]
    [InlineData(640, 700, 20)]
    [InlineData(100, 1200, 3)]
    public void A_swipe_always_ends_with_one_character_exactly_centred_three_tenths_of_a_second_after_release(float from, float to, int frames)
    {
        using var run = Open(2);
        var scroller = Scroller;
        run.Swipe(from, to, frames);
        // The target is already chosen when Swipe returns, since its last step is the release
        // frame. The character nearest the centre at that moment must be the one that ends there.
        var target = scroller.currentCharacter!;
        Assert.Same(scroller.GetNearestCharacter(), target);
        // At 60 frames a second the glide takes 18 frames. Nothing may be centred after 16 more
        // frames, and three frames later exactly one character must be, which pins the duration
        // from both sides.
        run.Seconds(0.3f - 2 * CubeRun.Frame);
        Assert.True(scroller.listCharacter.All(c => MathF.Abs(c.Transform.Position.X - Centre(scroller)) > 1e-4f) || from == to);
        run.Frames(3);
        var centred = scroller.listCharacter.Where(c => MathF.Abs(c.Transform.Position.X - Centre(scroller)) < 1e-4f).ToList();
        Assert.Equal([target], centred);
        Assert.Equal(scroller.maxCharacterScale * scroller.originalScale.X, target.Transform.LocalScale.X, 3);
        var xs = scroller.listCharacter.Select(c => c.Transform.Position.X).ToList();
        // The row has to move as a whole, so the spacing between neighbours survives the snap.
        for (int i = 1; i < xs.Count; i++) Assert.Equal(scroller.spaceBetweenCharacters, xs[i] - xs[i - 1], 3);
        Assert.True(scroller.isCurrentCharRotating);
    }

    [Fact]
    public void Buying_colours_the_character_swaps_the_buttons_plays_the_sparkle_and_keeps_the_price_label()
    {
        using var run = Open(1, coins: 60);
        var scroller = Scroller;
        Assert.Equal((true, false), (scroller.unlockButton!.SceneObject.ActiveSelf, scroller.selectButon!.ActiveSelf));
        Assert.Equal(scroller.lockedColor, scroller.currentCharacter!.GetComponent<MeshRenderer>()!.Material!.Color);
        Assert.Equal("60", scroller.totalCoinsTxt!.Content);
        // Counted before the purchase, because only a rise of one shows that the tap played the
        // sound.
        int sparkles = CubeRun.Voices(DLV_SoundManager.Instance!.unlock!).Count();

        run.Tap(scroller.unlockButton);
        // The character costs 50, so 60 coins leave 10.
        Assert.Equal(10, run.Bank.Coins);
        Assert.Equal(scroller.unlockColor, scroller.currentCharacter.GetComponent<MeshRenderer>()!.Material!.Color);
        Assert.Equal((false, true), (scroller.unlockButton.SceneObject.ActiveSelf, scroller.selectButon.ActiveSelf));
        Assert.Equal(sparkles + 1, CubeRun.Voices(DLV_SoundManager.Instance!.unlock!).Count());
        // The coin label is read a frame after the purchase, whereas the bank and the buttons are
        // checked at once.
        run.Frames(1);
        Assert.Equal(("10", true, "50"), (scroller.totalCoinsTxt.Content, scroller.characterPriceUI!.ActiveSelf, scroller.characterPriceTxt!.Content));
    }

    /// <summary>
    /// Character 0 is owned from the start and shows no price. Character 3 can be unlocked with 500
    /// coins but not with 149, and then neither button is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 500, false, true, false)]
    [InlineData(3, 500, true, false, true)]
    [InlineData(3, 149, true, false, false)]
    public void The_price_and_buttons_follow_the_centred_character(int index, int coins, bool priceShown, bool selectShown, bool unlockShown)
    {
        using var run = Open(index, coins);
        var scroller = Scroller;
        Assert.Equal((priceShown, selectShown, unlockShown), (scroller.characterPriceUI!.ActiveSelf, scroller.selectButon!.ActiveSelf, scroller.unlockButton!.SceneObject.ActiveSelf));
        if (!selectShown) Assert.Equal(unlockShown, scroller.unlockButton.Interactable);
    }

    [Fact]
    public void A_bought_character_selected_is_stored_and_the_game_opens_playing_in_its_pattern()
    {
        using var run = Open(4, bought: "WAVES");
        // With the restart flag set, the gameplay scene is expected to open in play, without the
        // tap on the start button that a fresh run needs.
        DLV_GameManager.isRestart = true;
        var scroller = Scroller;
        Assert.True(scroller.selectButon!.ActiveSelf);
        run.Tap(scroller.selectButon);
        run.Frames(2);
        Assert.Equal(GameplayScene.Name, Scenes.ActiveName);
        Assert.Equal(4, CubeRun.Get(() => Preferences.GetInt(DLV_CharacterManager.Selected_Character_Key)));
        Assert.Equal(GameState.Playing, run.Game.GameState);
        var waves = DLV_CharacterManager.Instance!.characters[4].GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture;
        // Textures are compared by reference, so the cube must wear the very pattern of character
        // 4 and not one that merely looks alike.
        Assert.Same(waves, run.Game.playerLook!.SharedMaterial!.MainTexture);
    }
}
