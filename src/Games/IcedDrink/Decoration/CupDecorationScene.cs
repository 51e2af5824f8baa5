/*
 * Runs the cup screen from its opening to the move to the next scene. Creation prepares a
 * transparent surface and starts setting up the paint engine, while the opening routine keeps
 * input blocked until the scene has been shown. A choice in a pop-up changes the cup, or, when its
 * flag is not 1, stores the index for UnlockItem and asks for a video. WShowTNR runs at creation
 * and again whenever the painting pop-up opens, with two flags separating set-up from switching
 * drawing on.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Kits.Painting;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The cup decoration: patterns, stickers and finger painting on an empty cup, each offered in its pop-up;
/// replay starts over, next captures the cup and goes on to the flavour machine. Every change is made on the
/// visible cup and on the copy the capturing camera films ("SC_").
/// </summary>
public sealed partial class CupDecorationScene : Component, IItemUnlock
{
    public const int SurfaceSize = 512;
    public const string ColorButtonPath = "AnimationHolder/Body/ContentHolder/ButtonColor";

    public BXA_MenuManager? menuManager;
    public SceneObject? PopUpPatterns, PopUpStickers, PopUpFingerPainting, PopupAreYouSure;
    public Transform? PatternButtonsHolder, StickerButtonsHolder;
    public List<Sprite> PatternSprites = new();
    public List<Color> paintingColors = new();
    public Transform? ColorButtonBG;
    public List<Sprite> CupMaskSprites = new();
    public Image? CupMask, CupMask2, CupPattern, SC_CupMask, SC_CupMask2, SC_CupPattern;
    public RawImage? paintedTex, SC_paintedTex;
    public Tintora? paintEngine;
    public Texture? inkBrush, maskTexture, paintSurface;
    public BXA_Stickers? stickers;
    public BXA_Tutorial? tutorial;
    public bool bTNRInitialised;
    /// <summary>
    /// An index of -1 means no item is waiting for a video; choosing a locked item sets it and
    /// UnlockItem puts it back to -1.
    /// </summary>
    public int videoStickerInd = -1, videoPatternInd = -1;

    /// <summary>
    /// False until the first run of WShowTNR ends, so that run only prepares the engine and a later
    /// one enables drawing.
    /// </summary>
    private bool creationSetUpOver;

    protected override void OnCreated()
    {
        paintSurface = new Texture(SurfaceSize, SurfaceSize, TextureFormat.RGBA32, false) { Name = "CupPaint" };
        var clear = new Color32[SurfaceSize * SurfaceSize];
        // Alpha 0 in every pixel lets the cup show through until the engine's own texture takes
        // over in ShowPainting.
        Array.Fill(clear, new Color32(255, 255, 255, 0));
        paintSurface.SetPixels32(clear);
        paintSurface.Apply();
        if (paintedTex is not null) paintedTex.Texture = paintSurface;
        if (SC_paintedTex is not null) SC_paintedTex.Texture = paintSurface;
        StartRoutine(WShowTNR());
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        // Input stays blocked for 2.2 seconds in all: 0.2 and 1 before the scene is shown, then 1
        // more while it appears.
        BlockClicks.Instance?.SetBlockAll(true);
        stickers ??= GetComponent<BXA_Stickers>();
        yield return Wait.Seconds(0.2f);
        yield return Wait.Seconds(1f);
        BXA_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        BlockClicks.Instance?.SetBlockAll(false);
        tutorial?.ShowTutorial(0);
        EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
    }

    /// <summary>Sets the painting engine up once, limited to the cup region joined to the centre; later runs turn drawing on.</summary>
    public IEnumerator WShowTNR()
    {
        yield return Wait.Seconds(0.1f);
        if (!bTNRInitialised && paintEngine is not null)
        {
            paintEngine.SceneObject.SetActive(true);
            paintEngine.SetDrawingTexture(paintSurface);
            yield return Wait.Seconds(0.1f);
            paintEngine.undoEnabled = false;
            paintEngine.multitouchEnabled = false;
            paintEngine.InitializeEverything();
            paintEngine.SetDrawingTexture(paintSurface);
            UseColour(0, additive: true);
            yield return Wait.Seconds(0.1f);
            paintEngine.useLockArea = false;
            paintEngine.useAdditiveColors = false;
            paintEngine.maskTex = maskTexture;
            paintEngine.SetDrawingMask(maskTexture);
            paintEngine.SetMaskTextureMode();
            // Set once the engine is configured, so later runs skip the whole block and go
            // straight to the drawing switch.
            bTNRInitialised = true;
            // The region is grown from pixel 256, 256, the middle of the 512 surface, so the mask
            // has to leave the centre paintable.
            paintEngine.CreateAreaLockMask(SurfaceSize / 2, SurfaceSize / 2);
            // The engine paints its own copy of the surface: the cup shows that copy, so strokes are seen as drawn.
            ShowPainting();
            yield return Wait.Seconds(0.1f);
        }
        // The run begun at creation takes the else branch and leaves drawing as it was; a run
        // begun by the pop-up finds the flag set and enables it.
        if (creationSetUpOver)
        {
            if (paintEngine is not null) paintEngine.drawEnabled = true;
        }
        else creationSetUpOver = true;
    }

    private void UseColour(int index, bool additive)
    {
        if (paintEngine is null || paintingColors.Count == 0) return;
        // Out-of-range choices fall to the nearest colour: with 6 colours, 9 becomes 5 and -1
        // becomes 0. The button names count from 1, so index 0 looks for the path ending in
        // "ButtonColor1".
        index = Math.Clamp(index, 0, paintingColors.Count - 1);
        paintEngine.SetBitmapBrush(inkBrush, BrushProperties.Default, additive, false, paintingColors[index], true, true, null);
        // The highlight is the button's sibling drawn behind the buttons, so it rings the chosen one.
        if (ColorButtonBG is not null && PopUpFingerPainting?.Transform.Find(ColorButtonPath + (index + 1)) is { } button)
            ColorButtonBG.LocalPosition = button.LocalPosition;
    }

    public void ButtonShowPopUpPatternClicked() => ShowItems(PopUpPatterns, PatternButtonsHolder, BXA_GameData.unlockedPatterns);

    public void ButtonClosePopUpPatternClicked() => Close(PopUpPatterns);

    public void ButtonSelectPatternClicked(int patern)
    {
        // The flags bound the index here; the sprite list may be shorter and is checked separately
        // before the pattern is shown.
        if (patern < 0 || patern >= BXA_GameData.unlockedPatterns.Length) return;
        if (BXA_GameData.unlockedPatterns[patern] != 1)
        {
            // The pop-up stays open and the cup unchanged; the index is kept so that UnlockItem
            // knows which lock to remove.
            videoPatternInd = patern;
            AskForVideo();
            return;
        }
        if (patern < PatternSprites.Count) ShowPattern(PatternSprites[patern]);
        Close(PopUpPatterns);
    }

    public void ButtonShowPopUpStickerClicked() => ShowItems(PopUpStickers, StickerButtonsHolder, BXA_GameData.unlockedStickers);

    public void ButtonClosePopUpStickerClicked() => Close(PopUpStickers);

    public void ButtonSelectStickerClicked(int stickerInd)
    {
        if (stickerInd < 0 || stickerInd >= BXA_GameData.unlockedStickers.Length) return;
        if (BXA_GameData.unlockedStickers[stickerInd] != 1)
        {
            videoStickerInd = stickerInd;
            AskForVideo();
            return;
        }
        // The sticker frame refuses selections while a menu is active, so the pop-up has to close
        // before the new sticker can be picked.
        if (PopUpStickers is not null) menuManager?.ClosePopUpMenu(PopUpStickers);
        stickers?.CreateSticker(stickerInd);
        Click();
    }

    /// <summary>A watched video unlocks the remembered sticker first, else the remembered pattern, and saves the list.</summary>
    public void UnlockItem()
    {
        // One call serves one request: with sticker 3 and pattern 2 both waiting, it unlocks
        // sticker 3, and pattern 2 waits for the next call.
        if (videoStickerInd >= 0)
        {
            Unlock(BXA_GameData.unlockedStickers, StickerButtonsHolder, videoStickerInd);
            BXA_GameData.SetCupStickersList();
            videoStickerInd = -1;
        }
        else if (videoPatternInd >= 0)
        {
            Unlock(BXA_GameData.unlockedPatterns, PatternButtonsHolder, videoPatternInd);
            BXA_GameData.SetCupPatternList();
            videoPatternInd = -1;
        }
        if (BXA_SoundManager.Instance is { } sound) sound.Play_Sound(sound.Coins);
    }

    public void ButtonShowPopUpFingerPaintingClicked()
    {
        tutorial?.StopTutorial();
        // Each opening starts from an empty picture; WShowTNR then enables drawing after its short
        // wait.
        ClearImage();
        if (PopUpFingerPainting is not null) menuManager?.ShowPopUpMenu(PopUpFingerPainting);
        StartRoutine(WShowTNR());
        Click();
    }

    public void ButtonClosePopUpFingerPaintingClicked()
    {
        // Closing without accepting discards the work: drawing stops, the masks return to sprite 0
        // and the picture is cleared.
        if (paintEngine is not null) paintEngine.drawEnabled = false;
        Close(PopUpFingerPainting);
        SetMasks(0);
        // An empty pixel buffer means there is nothing to clear or show, so the cup keeps the
        // texture it has.
        if (paintEngine is null || paintEngine.pixels.Length == 0) return;
        ClearImage();
        ShowPainting();
    }

    public void ButtonChangeColorClicked(int colorInd)
    {
        Click();
        UseColour(colorInd, additive: false);
    }

    public void ButtonAcceptFingerPaintingClicked()
    {
        // Accepting switches the masks to sprite 1 and keeps the picture. It closes through Close,
        // because ButtonClosePopUpFingerPaintingClicked would erase what was painted.
        SetMasks(1);
        if (paintEngine is not null) paintEngine.drawEnabled = false;
        ShowPainting();
        Close(PopUpFingerPainting);
    }

    /// <summary>Clears the painting to transparent white.</summary>
    public void ClearImage()
    {
        if (paintEngine is null || paintEngine.pixels.Length == 0) return;
        var pixels = paintEngine.pixels;
        // Each pixel takes four entries with alpha last, and alpha 0 is what makes it invisible.
        // The bound i + 3 keeps the loop inside the buffer if its length is not a multiple of
        // four.
        for (int i = 0; i + 3 < pixels.Length; i += 4)
        {
            pixels[i] = 1;
            pixels[i + 1] = 1;
            pixels[i + 2] = 1;
            pixels[i + 3] = 0;
        }
        paintEngine.textureNeedsUpdate = true;
        paintEngine.UpdateTexture();
    }

    public void ButtonReplayClicked()
    {
        SetMasks(0);
        HidePattern();
        if (paintEngine is not null && paintEngine.pixels.Length > 0)
        {
            ClearImage();
            ShowPainting();
            stickers?.DeleteAllStickers();
        }
        Click();
        BXA_AdsManager.Instance?.ShowAdMob();
    }

    public void ButtonNextClicked()
    {
        Click();
        BlockClicks.Instance?.SetBlockAll(true);
        if (stickers?.decorationTransform is { } frame)
        {
            // The frame is put away before the capture, and the switch below keeps a new press
            // from bringing it back while the scene waits to leave.
            frame.HideDecorationTransformTool();
            frame.bMoveDecoratins = false;
        }
        CaptureImage.Instance?.ScreenshotCup();
        StartRoutine(LoadNext(DrinkScenes.SelectFlavor));
        BXA_AdsManager.Instance?.ShowAdMob();
    }

    private static IEnumerator LoadNext(string scene)
    {
        // The scene stays loaded for a second after the capture is requested, with input still
        // blocked by ButtonNextClicked.
        yield return Wait.Seconds(1f);
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(scene);
    }

    public void ButtonHomeClicked() => DrinkHome.Ask(PopupAreYouSure);

    public void ButtonHomeYesClicked() => DrinkHome.Leave();

    public void ButtonHomeNoClicked() => DrinkHome.Stay(PopupAreYouSure);
}
