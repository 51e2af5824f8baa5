/*
 * Adds the game's five scenes to the build table and registers factories for its art, so scenes
 * and pictures alike are made by code. Register calls RegisterResources itself as its last step.
 * Each room background, item template and tool template gets its own factory, stored under the
 * path by which it is asked for.
 */
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The game's entry in the program's build table and its resources: item and tool templates, backgrounds.</summary>
public static class RoomTidyingGame
{
    public const string Id = "RoomTidying";
    public const string Title = "Tidy Rooms";
    public const string Icon = "tool.broom";

    public static void Register(BuildTable table)
    {
        table.AddGame(Id, Title, Icon,
            (IntroSceneBuilder.Name, IntroSceneBuilder.Build),
            (SplashSceneBuilder.Name, SplashSceneBuilder.Build),
            (HomeSceneBuilder.Name, HomeSceneBuilder.Build),
            (KLU_MapScene.SceneName, MapSceneBuilder.Build),
            (KLU_RoomScene.SceneName, RoomSceneBuilder.Build));
        RegisterResources();
    }

    public static void RegisterResources()
    {
        FurnitureArt.Register();
        ThingArt.Register();
        for (int room = 1; room <= KLU_ItemsData.RoomCount; room++)
        {
            // A for loop shares one variable among its lambdas, so without this copy they would
            // read RoomCount + 1 once the loop has ended.
            int n = room;
            Resources.RegisterFactory(Id, RoomBackground.Path(n), () => RoomBackground.For(n));
            foreach (var name in ItemTemplates.Names(n))
                Resources.RegisterFactory(Id, ItemNames.ItemPath(n, name), () => ItemTemplates.Template(n, name));
        }
        foreach (var (name, type, emoji) in ToolArt.Tools)
            Resources.RegisterFactory(Id, ToolArt.TemplatePath(name), () => ToolArt.Template(name, type, emoji));
    }
}
