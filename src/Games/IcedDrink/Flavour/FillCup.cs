using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// Paints the slush in the flavour machine's cup while a handle is held: 25 rows a second at most one a frame,
/// each a block shaped by the stamp's alpha and coloured by the flavour, added to the base; after a change of
/// flavour the new rows blend from the colour the cup had reached over one stamp height.
/// </summary>
public sealed class FillCup : Component
{
    public const float RowsPerSecond = 25f;

    public List<Color> FlavorColors = new();
    public RawImage? SlushyImage;
    public Texture? SlushiFillBW;
    public Texture? AddSlushiAlpha;
    public Image? BlenderFill, BlenderSplash, CupFront;
    public BXA_SlushyFlavorsSlider? slushyFlavorSlider;

    public Texture? texture;
    public int fillQuantity;
    public int maxFillQuantity = 256;
    public int fillStep = 1;
    public float fillQuantityTmp;
    public Color addColor = Color.White, addColorOld = Color.White;
    public int colorChangePlace;
    public Color tmpCol;
    public float[] pixelsAdd = [];
    public bool bAddSlushy;

    private int StampWidth => AddSlushiAlpha?.Width ?? 0;
    private int StampHeight => AddSlushiAlpha?.Height ?? 1;

    protected override void OnFirstActive() => SetUp();

    public void SetUp()
    {
        if (SlushiFillBW is null || AddSlushiAlpha is null)
        {
            Log.Warning("The cup has no slush textures; it cannot fill");
            return;
        }
        bool resumed = false;
        if (BXA_GameData.selectedFlavor >= 1 && BXA_GameData.bFillFlavor)
        {
            var colour = slushyFlavorSlider?.Container(BXA_GameData.selectedFlavor)?.Find("SlushyMask/Slushy")?.SceneObject.GetComponent<Image>()?.Color;
            if (colour is { } c)
            {
                if (BlenderFill is not null) BlenderFill.Color = c;
                if (BlenderSplash is not null) BlenderSplash.Color = c;
            }
            if (BXA_GameData.SlushImage.IsAlive())
            {
                texture = BXA_GameData.SlushImage;
                fillQuantity = BXA_GameData.SlushFillQuantity;
                fillQuantityTmp = fillQuantity;
                addColor = addColorOld = tmpCol = BXA_GameData.SlushLastUsedColor;
                resumed = true;
            }
        }
        if (!resumed)
        {
            texture = new Texture(SlushiFillBW.Width, SlushiFillBW.Height, TextureFormat.RGBA32, false) { Name = "Slush" };
            var clear = new Color[SlushiFillBW.Width * SlushiFillBW.Height];
            Array.Fill(clear, new Color(1f, 1f, 1f, 0f));
            texture.SetPixels(clear);
            texture.Apply();
        }
        if (SlushyImage is not null) SlushyImage.Texture = texture;
        pixelsAdd = AddSlushiAlpha.GetPixels().Select(p => p.A).ToArray();
        fillStep = Math.Max(1, SlushiFillBW.Height / maxFillQuantity);
        maxFillQuantity -= StampHeight / fillStep;
        if (BXA_GameData.FinishedCupSprite is { } cup && CupFront is not null) DrinkArt.ShowDecoration(CupFront, cup);
    }

    public void StartFillingCup(int colorIndex)
    {
        DrinkSounds.Play("FillCup");
        ChooseColour(colorIndex);
        bAddSlushy = true;
        ShowStream(true);
    }

    /// <summary>The stream from the machine into the cup, in the pouring flavour's colour.</summary>
    private void ShowStream(bool pouring)
    {
        if (BlenderFill is null) return;
        BlenderFill.SceneObject.SetActive(pouring);
        if (pouring) BlenderFill.Color = addColor;
    }

    public void StopFillingCup()
    {
        DrinkSounds.Stop("FillCup");
        bAddSlushy = false;
        ShowStream(false);
    }

    /// <summary>Keeps the half-filled cup for when the player comes back from making a flavour.</summary>
    public void SaveSlushFillData()
    {
        BXA_GameData.SlushImage = SlushyImage?.Texture ?? texture;
        BXA_GameData.SlushFillQuantity = fillQuantity;
        BXA_GameData.SlushLastUsedColor = tmpCol;
    }

    public void ChooseColour(int colorIndex)
    {
        if (colorIndex < 0 || colorIndex >= FlavorColors.Count) return;
        if (fillQuantity < 4) addColorOld = FlavorColors[colorIndex];
        else addColorOld = Color.Lerp(addColorOld, addColor, (fillQuantity - colorChangePlace) / (float)StampHeight);
        addColor = FlavorColors[colorIndex];
        colorChangePlace = fillQuantity;
    }

    protected override void OnFrame()
    {
        if (!bAddSlushy) return;
        fillQuantityTmp += RowsPerSecond * Clock.Delta;
        if (fillQuantityTmp > fillQuantity && fillQuantity < maxFillQuantity)
        {
            fillQuantity++;
            PaintBlock(fillQuantity);
            slushyFlavorSlider?.DecreaseSlushyInContainer();
        }
        if (fillQuantity != maxFillQuantity) return;
        bAddSlushy = false;
        Camera.Main?.SceneObject.SendMessage("CupFull");
        BXA_GameData.SlushImage = SlushyImage?.Texture ?? texture;
        BXA_GameData.SlushFillQuantity = maxFillQuantity;
        slushyFlavorSlider?.HandleUp();
        slushyFlavorSlider?.EnableMove(false);
        DrinkSounds.Stop("FillCup");
        ShowStream(false);
    }

    /// <summary>The colour of block k: the flavour's, blended from the old one over one stamp height after a change.</summary>
    public Color BlockColour(int k) =>
        k > 3 ? Color.Lerp(addColorOld, addColor, Math.Clamp((k - colorChangePlace) / (float)StampHeight, 0f, 1f)) : addColor;

    /// <summary>Block k: the base under it plus the colour times the stamp's alpha, replacing what was there.</summary>
    public void PaintBlock(int k)
    {
        if (texture is null || SlushiFillBW is null) return;
        int w = StampWidth, h = StampHeight, y = k * fillStep;
        if (y + h > SlushiFillBW.Height || w > SlushiFillBW.Width) return;
        var c = BlockColour(k);
        tmpCol = c;
        var pixels = SlushiFillBW.GetPixels(0, y, w, h);
        for (int i = 0; i < pixels.Length; i++)
        {
            float a = pixelsAdd[i];
            var b = pixels[i];
            pixels[i] = new Color(b.R + c.R * a, b.G + c.G * a, b.B + c.B * a, a);
        }
        texture.SetPixels(0, y, w, h, pixels);
        texture.Apply();
        if (SlushyImage is not null) SlushyImage.Texture = texture;
    }
}
