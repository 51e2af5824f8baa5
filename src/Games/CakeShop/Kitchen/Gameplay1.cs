using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The mixing scene: seven ingredients go into the bowl in their order (steps 0-6), then 28 stirring steps
/// mix the batter (7-13) and the mould scene follows (14). On bowl or spoon days that tool wears out once on
/// the day and is replaced for the day's price or a video. After 10 s without progress a hand shows the way.
/// </summary>
public sealed partial class Gameplay1 : KitchenController
{
    public const float BowlRadius = 1.4f, StirCircleRadius = 0.7f;
    /// <summary>A paid replacement leaves its pop-up up while the coins count down.</summary>
    public const float PaidCloseDelay = 2f;

    public int NextIngerdientNo;
    /// <summary>The ingredient on its way into the bowl; while there is one, no other can be picked up.</summary>
    public Ingredient? AddingIngredient;
    public bool bSpoonEneabled, bMenuVisible;
    public string PrethodniMeni = "";
    public Quaternion NextRotatrion = Quaternion.Identity;

    public Transform? Bowl, Batter;
    public SpriteRenderer?[] BowlLayers = [];
    public SpriteRenderer? BrokenBowlSpriteRenderer, NewBowlSpriteRenderer;
    public Button? btnBowl;
    public VSK_Spoon? spoon;
    public SceneObject? PopUpBuySpoon, PopUpBuyBowl, HandPointer;
    public Text? txtBowlPrice, txtSpoonPrice;
    public Transform?[] handPointerPositions = [];
    public Transform?[] RimAreas = new Transform?[4];

    public SoundPlayer? MixSound => Sound?.MixIngredients;

    public Vector3 PourPoint => (Bowl?.Position ?? Vector3.Zero) + new Vector3(0.3f, 1.1f, 0);

    public bool IsOverBowl(Vector3 at) => Bowl is not null && Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(Bowl.Position.X, Bowl.Position.Y + 0.4f)) < BowlRadius;

    /// <summary>The rim area (1..4) whose box holds the point, or 0.</summary>
    public int RimAreaAt(Vector3 at)
    {
        for (int k = 0; k < RimAreas.Length; k++)
            if (RimAreas[k]?.SceneObject.GetComponent<Collider2D>() is { } area && area.OverlapPoint(new Vector2(at.X, at.Y))) return k + 1;
        return 0;
    }

    protected override void OnCreated()
    {
        Block(true);
        base.OnCreated();
        Model.PopulateGameplay1Data();
        Model.GetPriceData();
        Model.GetCustomerAndOrder();
        spoon?.Init();
        SetBowl();
        for (int k = 0; k <= 6; k++) World.Find("IngredientBar" + k)?.GetComponent<IngredientBar>()?.SetData();
        Template.Shell.FlagMenus.VSK_MenuManager.bPopUpVisible = false;
    }

    /// <summary>On a bowl day the bowl breaks when the day's first mixing starts.</summary>
    private void SetBowl()
    {
        if (Day.BreaksBowl && Model.NivoPoslednjegLomljenjaCinije < Model.SelectedLevel)
        {
            Model.PolomljenaCinija = 0;
            Model.NivoPoslednjegLomljenjaCinije = Model.SelectedLevel;
            Model.SetGameplay1Data();
            Preferences.Save();
        }
        ShowBowl(Model.PolomljenaCinija != 0);
    }

    private void ShowBowl(bool intact)
    {
        if (NewBowlSpriteRenderer is not null) NewBowlSpriteRenderer.Enabled = intact;
        BrokenBowlSpriteRenderer?.SceneObject.SetActive(!intact);
        btnBowl?.SceneObject.SetActive(!intact);
    }

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        if (Model.Tutorial > 0)
        {
            CallRepeating(nameof(TestHelpNeeded), 4f, 0.5f);
            HidePointer();
        }
        foreach (var layer in BowlLayers)
            if (layer is not null) layer.Enabled = false;
        Batter?.SceneObject.SetActive(false);
        StartRoutine(nameof(StartGame));
    }

    public IEnumerator StartGame()
    {
        if (Model.PolomljenaCinija == 0)
        {
            yield return Wait.Seconds(0.1f);
            BuyBowl();
        }
        else if (Model.PolomljenaVarjaca == 0 && NextIngerdientNo >= 7)
        {
            yield return Wait.Seconds(0.1f);
            BuySpoon();
        }
        else
        {
            Block(false);
            yield return Wait.Seconds(0.3f);
        }
        ShowPointer();
        Ingredient.bEnableMove = true;
        bStartGame = true;
    }

    /// <summary>The bowl's picture for the new step; the stirring starts after the seventh ingredient and ends at 14.</summary>
    public void SetIngredient()
    {
        int n = NextIngerdientNo;
        if (n is >= 1 and <= 5 && BowlLayers.ElementAtOrDefault(n - 1) is { } layer) layer.Enabled = true;
        if (n == 7)
        {
            Model.SetGameplay1Data();
            StartRoutine(nameof(WaitGoalPointer));
        }
        if (n == 9)
        {
            foreach (var l in BowlLayers)
                if (l is not null) l.Enabled = false;
            Batter?.SceneObject.SetActive(true);
        }
        if (n >= 9 && n <= 13 && Batter is not null) Batter.LocalScale = Vector3.One * (0.8f + 0.05f * (n - 9));
        if (n >= 14)
        {
            bSpoonEneabled = false;
            spoon?.ReturnSpoonToStartPlace();
            StartRoutine(nameof(ShowEndMenu));
        }
        SetMoveElements();
    }

    public IEnumerator WaitGoalPointer()
    {
        yield return Wait.Seconds(2f);
        if (Model.PolomljenaVarjaca != 0) bSpoonEneabled = true;
    }

    public void AddDoughRotation(int direction) =>
        NextRotatrion = (Batter?.LocalRotation ?? Quaternion.Identity) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, direction * MathF.PI / 4f);

    protected override void OnFrame()
    {
        if (Batter is not null && NextIngerdientNo is >= 7 and <= 13) Batter.LocalRotation = Quaternion.Slerp(Batter.LocalRotation, NextRotatrion, Clock.Delta);
    }

    /// <summary>Before the seventh ingredient only the ingredients move (with an intact bowl, none on its way in); after it only an intact spoon.</summary>
    public void SetMoveElements()
    {
        if (NextIngerdientNo < 7)
        {
            bSpoonEneabled = false;
            Ingredient.bEnableMove = Model.PolomljenaCinija != 0 && AddingIngredient is null;
        }
        else
        {
            bSpoonEneabled = Model.PolomljenaVarjaca != 0 && NextIngerdientNo < 14;
            Ingredient.bEnableMove = false;
        }
    }

    public void EnableMoveObjects(bool value) => bMenuVisible = !value;

    public void PlayIngredientSound(bool right) => Sound?.Play_Sound(right ? Sound.Ingredient : Sound.WrongIngredient);

    public void PlayAddSound(int ingredient)
    {
        if (Sound is not { } sound) return;
        sound.Play_Sound(ingredient switch { 0 => sound.EggBreak, 1 or 6 => sound.LiquidIngredient, _ => sound.PowderIngredient });
    }

    public IEnumerator ShowEndMenu()
    {
        Block(true);
        CancelCall(nameof(TestHelpNeeded));
        if (Model.Tutorial == 0)
        {
            Model.Tutorial = 1;
            Model.SaveTutorialProgress();
        }
        Ingredient.bEnableMove = false;
        HidePointer();
        yield return Wait.Seconds(0.2f);
        LoadAfter(CakeScenes.Gameplay2a, 1f);
    }
}
