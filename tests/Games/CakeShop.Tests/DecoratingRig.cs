using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>The decorating scene opened from a started game, past its opening pause, with the first menu filled.</summary>
internal static class DecoratingRig
{
    public static CakeRig Open(bool tutorial = false, int coins = 0)
    {
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("TUT", tutorial ? "000" : "400");
            Preferences.SetString("LevelProgress", "0");
            Preferences.SetString("Data2", $"1;0;0;{coins}");
        }));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() => Scenes.Load(CakeScenes.Gameplay4));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay4, 2f);
        rig.Seconds(1.6f);
        return rig;
    }

    public static Gameplay4 Game => CakeRig.Controller<Gameplay4>();

    /// <summary>Opens a menu and uses one of its items, as the buttons do.</summary>
    public static void Use(CakeRig rig, int menu, string key)
    {
        if (Game.SelectedMenu != menu)
        {
            CakeRig.InGame(() => Game.ClickMenuButton(menu));
            rig.Seconds(0.3f);
        }
        CakeRig.InGame(() => Game.ClickItem(key));
        rig.Host.Step(CakeRig.Frame);
    }

    public static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;
}
