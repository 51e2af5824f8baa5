/*
 * Builds the three scenes around the care games: intro, splash and home. The intro moves on
 * through an event at the end of its clip, the splash through its PWE_SplashScene component, and
 * the home screen through the play button. The three methods share no state beyond the two
 * backdrop colours. On the home screen the rating pop-up is built before the star button, because
 * the button's action needs it as its argument.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Intro;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>The intro, splash and home scenes of the pet doctor.</summary>
internal static class ShellScenes
{
    public static readonly Color Sky = ArtPalette.Lighten(ArtPalette.Sky, 0.35f);
    public static readonly Color Meadow = ArtPalette.Lighten(ArtPalette.Mint, 0.2f);

    /// <summary>The four pets hop in; the clip's end loads the splash.</summary>
    public static void Intro()
    {
        var canvas = Stage.Canvas(Sky, Meadow);
        var logo = UiFactory.Rect("Logo", canvas.Transform, new Vector2(900, 300));
        string[] pets = ["pet.dog", "pet.cat", "pet.rabbit", "animal.monkey"];
        // Steps of 220 centred on the logo: x is -330, -110, 110 and 330.
        for (int i = 0; i < pets.Length; i++) UiArt.Picture("Pet" + i, logo, pets[i], 200, new Vector2(-330 + 220 * i, 0));
        logo.SceneObject.AddComponent<PWE_IntroLoading>();
        // The logo grows from nothing to 1.1 at 0.6 s and settles at 1 by 0.9 s. The explicit
        // length holds it still until 1.6 s, when the event calls the loading component on the
        // same object. A shorter length would cut off the event and the intro would not move on.
        var clip = new ClipBuilder("Intro").Smooth().Scale("", (0f, Vector3.Zero), (0.6f, new Vector3(1.1f)), (0.9f, Vector3.One))
            .Length(1.6f).Event(1.6f, nameof(PWE_IntroLoading.LoadSpashScreen)).Build();
        Clips.Animate(logo.SceneObject, Clips.Graph(clip));
    }

    /// <summary>A doctor's bag and a bouncing paw while the start is counted, then the home scene.</summary>
    public static void Splash()
    {
        var canvas = Stage.Canvas(Sky, Meadow);
        UiArt.Picture("Dog", canvas.Transform, "pet.dog", 280, new Vector2(-150, 60));
        UiArt.Picture("Bandage", canvas.Transform, "tool.bandage", 200, new Vector2(170, 60));
        var paw = UiArt.Picture("Paw", canvas.Transform, "pet.dog_paw", 110, new Vector2(0, -200));
        // Looped, since the length of the wait is not set here.
        Clips.Animate(paw.SceneObject, Clips.Graph(Clips.Bounce("Hop", amount: 0.2f, seconds: 0.6f, loop: true)));
        new SceneObject("SplashScene").AddComponent<PWE_SplashScene>();
    }

    /// <summary>The home screen: a big play button to the pets, the sound switch, the rating star, the rating and daily reward pop-ups.</summary>
    public static void Home()
    {
        var canvas = Stage.Canvas(Sky, Meadow);
        // Relies on Stage.Canvas having put a menu manager on the canvas; the buttons below are
        // bound to it.
        var menus = canvas.SceneObject.GetComponent<PWE_MenuManager>()!;
        var title = UiFactory.Rect("Pets", canvas.Transform, new Vector2(1000, 260), new Vector2(0, 130));
        string[] pets = ["pet.dog", "pet.cat", "pet.rabbit", "animal.monkey"];
        // Same layout as the intro with steps of 230: x is -345, -115, 115 and 345.
        for (int i = 0; i < pets.Length; i++) UiArt.Picture("Pet" + i, title, pets[i], 190, new Vector2(-345 + 230 * i, 0));
        UiArt.Picture("Stethoscope", canvas.Transform, "tool.stethoscope", 150, new Vector2(-420, -170));
        UiArt.Picture("Bandage", canvas.Transform, "tool.bandage", 150, new Vector2(420, -170));
        // The target scene's name travels with the binding as the argument of
        // LoadSceneWithTransition.
        var play = Stage.Button(canvas.Transform, "ButtonPlay", "ui.play", ArtPalette.Leaf, 220, new Vector2(0, -150), menus,
            nameof(PWE_MenuManager.LoadSceneWithTransition), PetDoctorScenes.Select);
        Clips.Animate(play.SceneObject, Clips.Graph(Clips.Bounce("Pulse", amount: 0.05f, seconds: 1.2f, loop: true)));

        // Holds two buttons of 110 at x -65 and 65, which leaves 20 between them and 10 at either
        // end.
        var holder = UiFactory.Rect("ButtonHolder2", Stage.Folder(canvas, "Menus"), new Vector2(260, 120), new Vector2(460, 292));
        var sound = UiArt.IconButton("ButtonSound", holder, "ui.sound_on", ArtPalette.Sky, 110, new Vector2(-65, 0));
        var off = UiArt.Picture("SoundOffIcon", sound.Transform, "ui.cross", 70, new Vector2(28, -28));
        // Starts hidden, as the button shows the sound-on picture. MuteUnmute receives this object
        // as its argument.
        off.SceneObject.SetActive(false);
        sound.OnClick.Bind(menus, nameof(PWE_MenuManager.MuteUnmute), off.SceneObject);
        var popUps = Stage.Folder(canvas, "PopUps");
        var rate = RatePopUp.Build<PWE_Rate>(popUps);
        // The address comes from the launcher's current settings, so it is read when the scene is
        // built.
        rate.rateUrlAndroid = Playroom.Launcher.LauncherSettings.Current.RatingPage;
        // The name is taken from Rate's own constant, so the button and the rating code agree on
        // it.
        Stage.Button(holder, Rate.RateButtonName, "ui.star", ArtPalette.Sunshine, 110, new Vector2(65, 0), menus, nameof(FlagMenuManager.ShowPopUpMenu), rate.SceneObject);
        DailyRewardPopUp.Build<PWE_DailyRewards>(popUps);
        Stage.Finish(canvas);
    }
}
