/*
 * Shows the day's figures in up to four labels and shifts scene parts to make room for a banner.
 * Figures come in through InitFromModel or Init, which pass them to the single setters, and a
 * missing label is skipped. Layout is chosen by the active scene's name in SetPosition, which
 * finds parts by their path, so renaming an object in a scene builder breaks its placing. The
 * banner's offset is static and shared by all bars, while the anchor read back from it belongs to
 * one bar.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Sound;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The strip at the top of the map and the playing scenes: the day, the day's coins, customers served out of
/// the day's number and the coin total, with the coin shop behind the coin button. <see cref="SetPosition"/>
/// moves a few of each scene's parts so they leave room for a banner.
/// </summary>
public sealed class VSK_StatusBar : Component
{
    public const string ObjectName = "StatusBar";
    public const string BannerError = "GRESKA KOD PODESAVANJA BANNERA";

    public static float BannerPixelOffset;

    /// <summary>
    /// Hands StaticState the action that puts the shared offset back to 0, since a static value
    /// outlives the scene's components.
    /// </summary>
    static VSK_StatusBar() => StaticState.Register(() => BannerPixelOffset = 0f);

    public SceneObject? Level, Customer, Coins, CoinsPerDay, Background;
    public Text? txtLevel, txtCustomers, txtCoinsPerDay, txtCoins;
    public VSK_ShopManager? shopManager;
    public float BannerAnchorOffset;

    /// <summary>
    /// The day's coins show only at the counter, and the customer count is hidden only on the map.
    /// </summary>
    protected override void OnFirstActive()
    {
        bool counter = Scenes.ActiveName == CakeScenes.Customer;
        CoinsPerDay?.SetActive(counter);
        if (Scenes.ActiveName == CakeScenes.Map) Customer?.SetActive(false);
    }

    public void Init(int level, int coinsPerDay, int customer, int customersPerDay, int coins)
    {
        SetLevel(level);
        SetCoinsPerDay(coinsPerDay);
        SetCustomer(customer, customersPerDay);
        SetCoins(coins);
    }

    /// <summary>Fills the bar from the model's selected day.</summary>
    public void InitFromModel()
    {
        if (DataManager.Instance is not { } model) return;
        var day = model.SelectedLevelData ?? LevelTable.Row(model.SelectedLevel);
        // The coin total comes from the shop, not from the model like the other figures.
        Init(model.SelectedLevel, model.SelectedLevelCoinsEarned, model.SelectedLevelCustomersServed, day.CustomersPerLevel, VSK_Shop.Coins);
    }

    /// <summary>
    /// Pads to two digits: day 7 reads "07".
    /// </summary>
    public void SetLevel(int level) => Set(txtLevel, level.ToString("00"));

    public void SetCoinsPerDay(int coinsPerDay) => Set(txtCoinsPerDay, coinsPerDay.ToString());

    public void SetCustomer(int customer, int customersPerDay) => Set(txtCustomers, customer + "/" + customersPerDay);

    public void SetCoins(int coins) => Set(txtCoins, coins.ToString());

    private static void Set(Text? text, string value)
    {
        if (text.IsAlive()) text.Content = value;
    }

    /// <summary>Places the scene's parts for the banner; a missing part stops the rest with a log line.</summary>
    public void SetPosition()
    {
        // Without a height there is no ratio to work out, so 16:9 is assumed.
        float aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 16f / 9f;
        var scene = Scenes.ActiveName;
        switch (scene)
        {
            case CakeScenes.Map:
                Place("StatusBar/ImageBackground", new Vector2(0, 2));
                break;
            case CakeScenes.Gameplay1 or CakeScenes.Gameplay2a or CakeScenes.Gameplay3:
                Camera.Main?.SceneObject.SendMessage("BannerCorrection");
                // Parts are placed from left to right and the first missing one ends the method;
                // those already placed stay moved.
                if (!Place("Canvas/CustomerOrder", new Vector2(94, -37)) || !Place("Canvas/StatusBar/ImageBackground", new Vector2(-25, 2))
                    || !Place("ButtonPause", new Vector2(-65, -60))) return;
                if (scene == CakeScenes.Gameplay3)
                {
                    if (Rect("ProgressBG") is not { } progress) return;
                    progress.LocalScale = Vector3.One * ProgressScale(aspect);
                    progress.AnchoredPosition = new Vector2(80, -50);
                }
                if (scene == CakeScenes.Gameplay1)
                {
                    if (Rect("BackgroundTable") is not { } table) return;
                    table.LocalScale = Vector3.One * TableScale(aspect);
                }
                break;
            case CakeScenes.Customer:
                if (!Place("StatusBar/ImageBackground", new Vector2(0, 2))) return;
                // Goes through every direct child of the canvas with this name, but looks only
                // inside the first child of each. A missing canvas gives an empty loop, without a
                // log line.
                foreach (var popUp in World.Find("Canvas")?.Transform.Children.Where(c => c.SceneObject.Name == "PopUpLevelComplete") ?? [])
                {
                    if (popUp.Children.Count == 0) continue;
                    foreach (var child in popUp.Children[0].Children.Where(c => c.SceneObject.Name == "AnimationHolderWin"))
                        if (child is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
                }
                break;
        }
    }

    /// <summary>
    /// Shrinks the progress bar on wider screens: 1 at a ratio of 1.33, about 0.78 at 16:9 (1 - 0.5
    /// * 0.448).
    /// </summary>
    public static float ProgressScale(float aspect) => 1f - 0.5f * (aspect - 1.33f);

    /// <summary>
    /// Grows the table on wider screens: 1 at a ratio of 1.33, about 1.11 at 16:9.
    /// </summary>
    public static float TableScale(float aspect) => 1f + 0.25f * (aspect - 1.33f);

    /// <summary>
    /// Also gives null, with the same log line, when the object exists but its transform isn't a
    /// RectTransform.
    /// </summary>
    private static RectTransform? Rect(string path)
    {
        if (World.Find(path)?.Transform is RectTransform rect) return rect;
        Log.Info(BannerError);
        return null;
    }

    private static bool Place(string path, Vector2 anchored)
    {
        if (Rect(path) is not { } rect) return false;
        rect.AnchoredPosition = anchored;
        return true;
    }

    public void btnBuyCoinsClicked()
    {
        if (shopManager.IsAlive()) shopManager.ShowPopUpShop();
        Log.Info("OPEN SHOP");
        VSK_SoundManager.Instance?.Play_ButtonClick();
    }

    /// <summary>
    /// The offset is stored before the parts are placed; AdjustStatusBarPosition is the method that
    /// reads it.
    /// </summary>
    public void SetPixelOffset(int pixel_offset)
    {
        BannerPixelOffset = pixel_offset;
        SetPosition();
    }

    public void AdjustStatusBarPosition()
    {
        if (Transform.Children.Count == 0 || Camera.Main is not { } camera) return;
        var child = Transform.Children[0];
        // With a height of 1080 and an offset of 100 the bar goes to the world point of screen y
        // 980, in the middle of the width. The anchor must be read after this move, as it records
        // the result.
        child.Position = camera.ScreenToWorldPoint(new Vector3(Screen.Width / 2f, Screen.Height - BannerPixelOffset, 10));
        if (child is RectTransform rect) BannerAnchorOffset = rect.AnchoredPosition.Y;
    }
}
