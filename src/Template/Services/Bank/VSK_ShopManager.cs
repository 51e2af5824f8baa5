using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Services.Bank;

/// <summary>The cake shop's coin shop pop-up: its one offer is 50 coins for a rewarded video.</summary>
public sealed class VSK_ShopManager : Component
{
    public const string BlockAllName = "ForegroundBlockAll";
    public const string CloseEntry = "ClosePopUpShop";
    public const string WatchVideoButton = "WatchVideo";
    public const float UnblockSeconds = 1f;
    public const float FullWidthRatio = 1.7777f;

    private static bool showShop;

    static VSK_ShopManager() => StaticState.Register(() => showShop = false);

    public VSK_MenuManager? menuManager;

    /// <summary>The shop pop-up; set in the scene.</summary>
    public SceneObject? popUpShop;

    public CanvasGroup? BlockAll;

    /// <summary>The shop pop-up is open; the cake game's scenes ignore input while it is set.</summary>
    public static bool bShowShop { get => showShop; set => showShop = value; }

    private readonly ServiceSounds sounds = ServiceSounds.For(TemplateGames.CakeShop);

    /// <summary>The pop-up's scale for a screen of that width over height in the named scene; null where it keeps its size.</summary>
    public static float? ScaleFor(string scene, float aspect) => scene switch
    {
        "VSK_CustomerScene" => (FullWidthRatio - aspect) * -0.45f + 0.82f,
        "VSK_MapScene" => (FullWidthRatio - aspect) * -0.19f + 0.8f,
        _ => null,
    };

    protected override void OnFirstActive()
    {
        bShowShop = false;
        FindParts();
        if (Screen.Height > 0 && ScaleFor(Scenes.ActiveName, Screen.Width / (float)Screen.Height) is { } scale)
            Transform.LocalScale = new Vector3(scale, scale, scale);
        if (VSK_Shop.DataManager is { Tutorial: > 3 } && World.Find("PopUps")?.Transform is RectTransform popUps)
            popUps.AnchoredPosition = new Vector2(0, -30);
    }

    private void FindParts()
    {
        if (!menuManager.IsAlive()) menuManager = World.Find("Canvas")?.GetComponent<VSK_MenuManager>();
        if (!BlockAll.IsAlive()) BlockAll = World.Find(BlockAllName)?.GetComponent<CanvasGroup>();
    }

    /// <summary>Opens the shop: touches blocked for 1 s, the game paused, the back key set to close it.</summary>
    public void ShowPopUpShop()
    {
        FindParts();
        if (BlockAll.IsAlive()) BlockAll.BlocksTouches = true;
        if (menuManager.IsAlive() && popUpShop.IsAlive()) menuManager.ShowPopUpMenu(popUpShop);
        StartRoutine(SetBlockAll(UnblockSeconds, false));
        SceneParts.SendToMainCamera("SetPauseOn");
        menuManager?.EscapeButonFunctionStack.Push(CloseEntry);
        bShowShop = true;
    }

    public void btnBuyClick(string btnID)
    {
        FindParts();
        if (BlockAll.IsAlive()) BlockAll.BlocksTouches = true;
        if (btnID == WatchVideoButton && VSK_Shop.Instance is { } shop)
        {
            shop.bShopWatchVideo = true;
            shop.WatchVideo();
        }
        StartRoutine(SetBlockAll(UnblockSeconds, false));
        sounds.ButtonClick();
    }

    public void btnClicked_PlaySound() => sounds.ButtonClick();

    public IEnumerator SetBlockAll(float time, bool blockRays)
    {
        FindParts();
        yield return Wait.Seconds(time);
        if (BlockAll.IsAlive()) BlockAll.BlocksTouches = blockRays;
    }
}
