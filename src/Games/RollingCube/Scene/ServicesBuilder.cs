/*
 * Creates the game's manager objects and loads them with their starting data. Build makes the
 * score, coin and daily reward managers itself, then calls one helper each for characters, sounds
 * and advertising. The character table drives the playable cubes, while sound clips come from
 * named recipes and advertising ids from the current ad settings. Nothing is returned, so callers
 * have to reach the managers by other means.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The managers that live on after the gameplay scene: score, coins, daily reward, characters, sound and advertising,
/// each on its own object (a later scene's copy removes only itself).
/// </summary>
internal static class ServicesBuilder
{
    public const int InitialCoins = 20;

    /// <summary>
    /// The position in this table becomes the character's sequence number, so inserting or
    /// reordering entries renumbers those after them; adding at the end leaves the existing numbers
    /// alone. A price of 0 marks a character as free: Stripes gets number 0 and isFree true, Dots
    /// number 1 and isFree false.
    /// </summary>
    public static readonly (string Name, CubePatterns.Pattern Pattern, int Price, Color Ground, Color Ink)[] Characters =
    [
        ("Stripes", CubePatterns.Pattern.Stripes, 0, new(1f, 0.93f, 0.95f), new(0.96f, 0.45f, 0.6f)),
        ("Dots", CubePatterns.Pattern.Dots, 50, new(0.92f, 0.97f, 1f), new(0.3f, 0.6f, 0.95f)),
        ("Checks", CubePatterns.Pattern.Checks, 100, new(0.95f, 1f, 0.9f), new(0.45f, 0.78f, 0.35f)),
        ("Stars", CubePatterns.Pattern.Stars, 150, new(0.88f, 0.84f, 1f), new(1f, 0.82f, 0.2f)),
        ("Waves", CubePatterns.Pattern.Waves, 200, new(0.9f, 1f, 0.98f), new(0.15f, 0.68f, 0.75f)),
        ("Hearts", CubePatterns.Pattern.Hearts, 300, new(1f, 0.9f, 0.92f), new(0.92f, 0.28f, 0.38f)),
    ];

    public static void Build()
    {
        new SceneObject("ScoreManager").AddComponent<DLV_ScoreManager>();
        // The amount is assigned after AddComponent returns, so code that runs while the component
        // is being added cannot see it yet.
        new SceneObject("CoinManager").AddComponent<DLV_CoinManager>().initialCoins = InitialCoins;
        new SceneObject("DailyRewardManager").AddComponent<DLV_DailyRewardManager>();
        BuildCharacters();
        BuildSounds();
        BuildAdvertising();
    }

    private static void BuildCharacters()
    {
        var holder = new SceneObject("CharacterManager");
        var manager = holder.AddComponent<DLV_CharacterManager>();
        for (int i = 0; i < Characters.Length; i++)
        {
            var (name, pattern, price, ground, ink) = Characters[i];
            var character = Primitives.Create(PrimitiveKind.Cube, name, holder.Transform);
            // Each cube gets a material of its own, since the painted texture differs per
            // character; a shared one would give them all the same pattern.
            character.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Lit, name)
            {
                MainTexture = CubePatterns.Paint(pattern, ground, ink),
            };
            var info = character.AddComponent<DLV_CharacterInfo>();
            info.characterSequenceNumber = i;
            info.characterName = name;
            info.characterPrice = price;
            info.isFree = price == 0;
            // Characters are stored inactive, so none shows until something activates it. They are
            // added in table order, which keeps list order in step with characterSequenceNumber.
            character.SetActive(false);
            manager.characters.Add(character);
        }
    }

    private static void BuildSounds()
    {
        var sounds = new SceneObject("SoundManager").AddComponent<DLV_SoundManager>();
        sounds.background = Sound("music.game");
        sounds.button = Sound("click");
        sounds.coin = Sound("coin");
        sounds.scored = Sound("chime");
        sounds.gameOver = Sound("sad");
        sounds.rewarded = Sound("jingle");
        sounds.unlock = Sound("sparkle");
        sounds.tick = Sound("tick");
    }

    private static void BuildAdvertising()
    {
        // The ids are copied into the manager's fields here, so replacing the current settings
        // afterwards does not change a manager already built.
        var settings = RollingCubeAdSettings.Current;
        var ads = new SceneObject("AdManager").AddComponent<DLV_AdManager>();
        ads.androidAdmobAppId = settings.AppId;
        ads.androidBannerId = settings.BannerUnit;
        ads.androidInterstitialId = settings.InterstitialUnit;
        ads.androidRewardedBaseVideoId = settings.RewardedVideoUnit;
        ads.rewardedVideoAdType = AdType.Admob;
        ads.listShowInterstitialAdConfig.Add(new ShowAdConfig());
    }

    /// <summary>
    /// Makes a new Sound on each call and sets only its clip; its other fields keep their defaults.
    /// </summary>
    private static DLV_SoundManager.Sound Sound(string recipe) => new() { clip = SoundLibrary.Get(recipe) };
}
