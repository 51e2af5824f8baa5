/*
 * Builds the table that maps build indices to scenes: the top menu, then the games, then the
 * demos. Create adds the menu and the demos itself, while a game's Register method receives the
 * table and adds what that game needs. The order of the calls decides the indices, so moving or
 * inserting a line shifts the scenes after it. Scene builders are handed over as delegates and do
 * not run while the table is being put together.
 */
using Playroom.Engine;
using Playroom.Games.BlockStacking;
using Playroom.Games.BurgerCounter;
using Playroom.Games.CakeShop;
using Playroom.Games.Dentist;
using Playroom.Games.DressUpJudging;
using Playroom.Games.FingerPainting;
using Playroom.Games.IcedDrink;
using Playroom.Games.LinePuzzle;
using Playroom.Games.NailSalon;
using Playroom.Games.NumberPath;
using Playroom.Games.PetDoctor;
using Playroom.Games.PotatoFactory;
using Playroom.Games.RollingCube;
using Playroom.Games.RoomTidying;
using Playroom.Games.SeaPrincess;
using Playroom.Games.SecondDressUp;
using Playroom.Games.SpinningArrow;
using Playroom.Games.TicTacToe;
using Playroom.Games.TubeRunner;
using Playroom.Games.VehicleWash;
using Playroom.Games.WordQuiz;
using Playroom.Games.ZombieDriving;
using Playroom.Launcher;

namespace Playroom.App;

/// <summary>Every scene of the program in build-index order. Index 0 opens first.</summary>
internal static class AppBuildTable
{
    public static BuildTable Create()
    {
        var table = new BuildTable();
        // The menu has to stay the first call, because the scene at index 0 is the one that opens.
        // The null stands where other entries pass a game's id: the menu belongs to no game.
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        // A new game's call is best placed after the existing ones: inserted higher up, it would
        // move the indices of the games below it. Code that needs a particular scene can look it
        // up by name and game id with IndexOf instead of relying on a number.
        TicTacToeGame.Register(table);
        WordQuizGame.Register(table);
        SpinningArrowGame.Register(table);
        SecondDressUpGame.Register(table);
        NumberPathGame.Register(table);
        RollingCubeGame.Register(table);
        BlockStackingGame.Register(table);
        LinePuzzleGame.Register(table);
        FingerPaintingGame.Register(table);
        DressUpJudgingGame.Register(table);
        PotatoFactoryGame.Register(table);
        IcedDrinkGame.Register(table);
        RoomTidyingGame.Register(table);
        TubeRunnerGame.Register(table);
        ZombieDrivingGame.Register(table);
        NailSalonGame.Register(table);
        DentistGame.Register(table);
        SeaPrincessGame.Register(table);
        BurgerCounterGame.Register(table);
        VehicleWashGame.Register(table);
        PetDoctorGame.Register(table);
        CakeShopGame.Register(table);
        // The demos come last so that adding or removing one leaves the indices of the menu and
        // the games unchanged.
        AddDemos(table);
        return table;
    }

    /// <summary>Scenes that show the engine's parts on their own, reached with --scene.</summary>
    private static void AddDemos(BuildTable table)
    {
        // The short Demos prefix resolves because this class lives in Playroom.App. Demos from the
        // kits and the template are written with their full namespaces, which keeps their several
        // Demo namespaces apart.
        table.Add(Demos.UiDemoScene.Name, null, Demos.UiDemoScene.Build);
        table.Add(Demos.AnimDemoScene.Name, null, Demos.AnimDemoScene.Build);
        table.Add(Demos.Demo3DScene.Name, null, Demos.Demo3DScene.Build);
        table.Add(Demos.RenderBenchScene.Name, null, Demos.RenderBenchScene.Build);
        table.Add(Demos.PlatformDemoScene.Name, null, Demos.PlatformDemoScene.Build);
        table.Add(Demos.PhysicsDemoScene.Name, null, Demos.PhysicsDemoScene.Build);
        table.Add(Playroom.Kits.Painting.PaintDemoScene.Name, null, Playroom.Kits.Painting.PaintDemoScene.Build);
        table.Add(Demos.LoadingPanelDemoScene.Name, null, Demos.LoadingPanelDemoScene.Build);
        table.Add(Demos.RenderTargetDemoScene.Name, null, Demos.RenderTargetDemoScene.Build);
        table.Add(Playroom.Template.Widgets.Demo.CarouselDemoScene.Name, null, Playroom.Template.Widgets.Demo.CarouselDemoScene.Build);
        // This demo is registered under a game's id instead of null, so it is part of that game's
        // scenes; the services and rewards demos below do the same with an id they declare
        // themselves.
        table.Add(Playroom.Template.Sound.SoundDemoScene.Name, Playroom.Template.TemplateGames.VehicleWash, Playroom.Template.Sound.SoundDemoScene.Build);
        table.Add(Playroom.Template.Services.Demo.ServicesDemoScene.Name, Playroom.Template.Services.Demo.ServicesDemoScene.Game, Playroom.Template.Services.Demo.ServicesDemoScene.Build);
        table.Add(Playroom.Template.Services.Demo.RewardsDemoScene.Name, Playroom.Template.Services.Demo.RewardsDemoScene.Game, Playroom.Template.Services.Demo.RewardsDemoScene.Build);
        table.Add(Playroom.Template.Shell.Demo.ShellDemoScene.Name, null, Playroom.Template.Shell.Demo.ShellDemoScene.Build);
        table.Add(Playroom.Kits.DoctorTools.Demo.DoctorKitDemoScene.Name, null, Playroom.Kits.DoctorTools.Demo.DoctorKitDemoScene.Build);
    }
}
