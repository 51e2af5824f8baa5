using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The game's entry in the program's build table: intro, splash, home, the vehicle choice and the wash halls.</summary>
public static class VehicleWashGame
{
    public const string Id = "VehicleWash";
    public const string Title = "Vehicle Wash";
    public const string Icon = "vehicle.car";

    public static void Register(BuildTable table)
    {
        WashPictures.Register();
        table.AddGame(Id, Title, Icon,
            (IntroSceneBuilder.Name, IntroSceneBuilder.Build),
            (SplashSceneBuilder.Name, SplashSceneBuilder.Build),
            (MainSceneBuilder.Name, MainSceneBuilder.Build),
            (SelectCar.SceneName, SelectCarSceneBuilder.Build),
            (DQX_Gameplay.SceneName, GameplaySceneBuilder.Build));
    }
}
