/*
 * Holds one row of data per game, from which a manager learns its sources and what its named
 * methods do. In a row, SoundSources takes the child names, then "name=recipe" pairs, then in some
 * rows the names that loop; each named method ties a method name to a source, a SoundShape and,
 * for fades, a volume step per frame. SoundManager.Run carries out the shape, checking the sound
 * or music switch that the shape calls for. Source names are compared ordinally, so a name must be
 * spelled alike in all these places. For finds a row by its prefix.
 */
using static Playroom.Template.Sound.SoundShape;

namespace Playroom.Template.Sound;

/// <summary>The template sound manager's configuration of each game that carries it, keyed by class prefix.</summary>
public static class SoundManagerRows
{
    /// <summary>
    /// Stop_GameplayMusic lowers the volume by 0.005 a frame, so a fade from 1 takes about 200
    /// frames before the source stops and gets its volume back. Stop_TimeCountdown uses StopAlways,
    /// which ignores the switches: a countdown begun with sound on can still be stopped once sound
    /// is off. Play_ToolClick is Once, so calls made while the click is still sounding do nothing.
    /// The sources levelCleared and levelFailed have no named method and are reached by name
    /// through Source.
    /// </summary>
    public static readonly SoundManagerRow RoomTidying = new(TemplateGames.RoomTidying,
        new SoundSources(
            ["buttonClick", "menuMusic", "gameplayMusic", "toolClick", "taskCompleted", "error", "timeCountdown", "levelCleared", "levelFailed", "popup"],
            "buttonClick=click toolClick=tap taskCompleted=chime error=sad timeCountdown=tick levelCleared=fanfare levelFailed=sad popup=pop"),
        [
            new("Play_ButtonClick", "buttonClick", Plain),
            new("Play_MenuMusic", "menuMusic", Music),
            new("Stop_MenuMusic", "menuMusic", StopWithMusic),
            new("Play_GameplayMusic", "gameplayMusic", MusicOnce),
            new("Stop_GameplayMusic", "gameplayMusic", Fade, 0.005f),
            new("Play_ToolClick", "toolClick", Once),
            new("Play_Error", "error", Plain),
            new("Play_TaskCompleted", "taskCompleted", Plain),
            new("Play_TimeCountdown", "timeCountdown", Plain),
            new("Stop_TimeCountdown", "timeCountdown", StopAlways),
            new("Play_PopUp", "popup", Plain),
        ],
        SoundStartUp.B, muteOperations: true, setSound: true, GenericOperations.None, fadeEndsAt: 0f);

    /// <summary>
    /// Only the button and the two music sources have named methods; with PlayAndStop, the other
    /// sounds can go through Play_Sound and Stop_Sound on a source the caller supplies.
    /// Play_MenuMusic leaves music that is already playing alone, while Play_GameplayMusic calls
    /// Play each time the music switch is on. The space that ends each recipe string before the
    /// plus sign must stay, or the last pair of one line would run into the first pair of the next.
    /// </summary>
    public static readonly SoundManagerRow CakeShop = new(TemplateGames.CakeShop,
        new SoundSources(
            ["menuMusic", "gameplayMusic", "buttonClick", "Ingredient", "WrongIngredient", "CustomerArrival", "CustomerHappyDeparting_female", "CustomerHappyDeparting", "UnlockNewItem", "Coins", "NoMoney", "Win", "LockedItem", "EggBreak", "LiquidIngredient", "PowderIngredient", "MixIngredients", "Timer", "Lose", "OnOffSound", "WireSparks"],
            "buttonClick=click Ingredient=pop WrongIngredient=sad CustomerArrival=boing CustomerHappyDeparting_female=jingle CustomerHappyDeparting=jingle " +
            "UnlockNewItem=sparkle Coins=coin NoMoney=sad Win=fanfare LockedItem=sad EggBreak=tap LiquidIngredient=splash PowderIngredient=slide " +
            "MixIngredients=slide Timer=tick Lose=sad OnOffSound=click WireSparks=sparkle"),
        [
            new("Play_ButtonClick", "buttonClick", Plain),
            new("Play_MenuMusic", "menuMusic", MusicOnce),
            new("Stop_MenuMusic", "menuMusic", StopWithMusic),
            new("Play_GameplayMusic", "gameplayMusic", Music),
            new("Stop_GameplayMusic", "gameplayMusic", Fade, 0.1f),
        ],
        SoundStartUp.C, muteOperations: false, setSound: false, GenericOperations.PlayAndStop, fadeEndsAt: 0f);

    /// <summary>
    /// Play_Music is MusicRestore so that it can interrupt Stop_Music: it ends any running fade,
    /// puts the saved volume back and calls Play only if the source is no longer playing. Without
    /// ending the fade, the old routine would go on lowering the volume and then stop the music.
    /// Start-up A goes with this, since it makes SavesMusicVolume true. Method and source names
    /// need not agree: Play_TaskCompleted plays "Correct".
    /// </summary>
    public static readonly SoundManagerRow VehicleWash = new(TemplateGames.VehicleWash,
        new SoundSources(
            ["gameplayMusic", "ButtonClick", "PopUpShow", "PopUpHide", "Correct", "Error", "Error2", "Fuel", "TirePump", "Sponge", "WaterHose", "Compressor", "Shears", "Leaves", "Air", "WheelBrush", "RotatingBrush", "Coins", "Star", "CarStart", "CarDrive", "CarDrive2"],
            "ButtonClick=click PopUpShow=pop PopUpHide=whoosh Correct=jingle Error=sad Error2=sad Fuel=splash TirePump=whoosh Sponge=bubble WaterHose=splash " +
            "Compressor=whoosh Shears=slide Leaves=slide Air=whoosh WheelBrush=slide RotatingBrush=slide Coins=coin Star=chime CarStart=engine.start CarDrive=engine.loop CarDrive2=engine.loop",
            "WaterHose Compressor Air WheelBrush RotatingBrush CarDrive CarDrive2"),
        [
            new("Play_ButtonClick", "ButtonClick", Plain),
            new("Play_Music", "gameplayMusic", MusicRestore),
            new("Stop_Music", "gameplayMusic", Fade, 0.1f),
            new("Play_Error", "Error", Plain),
            new("Play_TaskCompleted", "Correct", Plain),
            new("Play_PopUpShow", "PopUpShow", Plain),
            new("Play_PopUpHide", "PopUpHide", Plain),
        ],
        SoundStartUp.A, muteOperations: true, setSound: true, GenericOperations.PlayAndStop, fadeEndsAt: 0.05f);

    /// <summary>
    /// The gameplay music follows the sound switch here: Plain and StopWithSound both test soundOn,
    /// and no method of this row consults musicOn. Stop_GameplayMusic therefore does nothing while
    /// sound is off. There is no Fade entry, so fadeEndsAt has no named method to act on.
    /// </summary>
    public static readonly SoundManagerRow DressUp = new(TemplateGames.DressUp,
        new SoundSources(
            ["buttonClick", "gameplayMusic", "changeCloath", "photoShutter", "categorySelection", "successful"],
            "buttonClick=click changeCloath=sparkle photoShutter=shutter categorySelection=pop successful=jingle"),
        [
            new("Play_ButtonClick", "buttonClick", Plain),
            new("Play_ChangeCloath", "changeCloath", Plain),
            new("Play_PhotoShutter", "photoShutter", Plain),
            new("Play_CategorySelection", "categorySelection", Plain),
            new("Play_Successful", "successful", Plain),
            new("Play_GameplayMusic", "gameplayMusic", Plain),
            new("Stop_GameplayMusic", "gameplayMusic", StopWithSound),
        ],
        SoundStartUp.D, muteOperations: true, setSound: false, GenericOperations.None, fadeEndsAt: 0f);

    /// <summary>
    /// The drawing sounds' names are spread in from ULM_SoundManager, but their recipes are written
    /// out by hand, so a change to that list needs a matching change in the pairs. This row also
    /// gives gameplayMusic a recipe and lists it as looping. With fadeEndsAt 0.05, a fade from 0.54
    /// passes 0.44, 0.34, 0.24 and 0.14 and ends at 0.04, one step before zero.
    /// </summary>
    public static readonly SoundManagerRow FingerPainting = new(TemplateGames.FingerPainting,
        new SoundSources(
            ["gameplayMusic", "ButtonClick", "PopUpShow", "PopUpHide", "Coins", .. ULM_SoundManager.DrawingSoundNames],
            "gameplayMusic=music.calm ButtonClick=click PopUpShow=pop PopUpHide=whoosh Coins=coin DrawingSound1=scratch.crayon DrawingSound2=scratch.brush DrawingSound3=scratch.soft",
            "gameplayMusic"),
        [
            new("Play_ButtonClick", "ButtonClick", Plain),
            new("Play_PopUpShow", "PopUpShow", Plain),
            new("Play_PopUpHide", "PopUpHide", Plain),
            new("Play_Music", "gameplayMusic", MusicRestore),
            new("Stop_Music", "gameplayMusic", Fade, 0.1f),
        ],
        SoundStartUp.A, muteOperations: true, setSound: true, GenericOperations.PlayAndStop, fadeEndsAt: 0.05f);

    /// <summary>
    /// As in DressUp, the music is played with Plain and stopped with StopWithSound, so soundOn
    /// governs menuMusic and the stop is immediate, without a fade.
    /// </summary>
    public static readonly SoundManagerRow NailSalon = new(TemplateGames.NailSalon,
        new SoundSources(
            ["menuMusic", "buttonClick", "itemSelect", "takePhoto"],
            "buttonClick=click itemSelect=sparkle takePhoto=shutter"),
        [
            new("Play_ButtonClick", "buttonClick", Plain),
            new("Play_ItemSelect", "itemSelect", Plain),
            new("Play_TakePhoto", "takePhoto", Plain),
            new("Play_MenuMusic", "menuMusic", Plain),
            new("Stop_MenuMusic", "menuMusic", StopWithSound),
        ],
        SoundStartUp.D, muteOperations: true, setSound: false, GenericOperations.None, fadeEndsAt: 0f);

    /// <summary>
    /// Looping is set by source name as well as by recipe, so sources that share a recipe can
    /// differ: AddSpiceSound is listed as looping, while KnifeCutSound and DigSound use the same
    /// "slide" without being listed. Each name gets its own player, so FryingSound and FryingSound2
    /// can run and stop independently although both use "bubble". GenericOperations.All matters
    /// here because most of these sources have no named method.
    /// </summary>
    public static readonly SoundManagerRow PotatoFactory = new(TemplateGames.PotatoFactory,
        new SoundSources(
            ["gameplayMusic", "ButtonClick", "ButtonClick2", "PopUpShow", "PopUpHide", "KnifeCutSound", "PlugInSound", "OnOffSound", "FryingSound", "FryingSound2", "ActionFailedSound", "ActionCompleted", "UnlockFlavor", "PotatoMachineSound", "AirBlowerSound", "WaterHoseSound", "ErrorSound", "DigSound", "PickPotatoSound", "PeelPotatoSound", "AddSpiceSound", "PotatoBagSound", "Coins"],
            "ButtonClick=click ButtonClick2=tap PopUpShow=pop PopUpHide=whoosh KnifeCutSound=slide PlugInSound=tap OnOffSound=click FryingSound=bubble FryingSound2=bubble " +
            "ActionFailedSound=sad ActionCompleted=fanfare UnlockFlavor=sparkle PotatoMachineSound=whoosh AirBlowerSound=whoosh WaterHoseSound=splash ErrorSound=sad " +
            "DigSound=slide PickPotatoSound=pop PeelPotatoSound=slide AddSpiceSound=slide PotatoBagSound=pop Coins=coin",
            "FryingSound FryingSound2 PotatoMachineSound AirBlowerSound WaterHoseSound AddSpiceSound"),
        [
            new("Play_ButtonClick", "ButtonClick", Plain),
            new("Play_Music", "gameplayMusic", MusicRestore),
            new("Stop_Music", "gameplayMusic", Fade, 0.1f),
            new("Play_PopUpShow", "PopUpShow", Plain),
            new("Play_PopUpHide", "PopUpHide", Plain),
        ],
        SoundStartUp.A, muteOperations: true, setSound: true, GenericOperations.All, fadeEndsAt: 0.05f);

    /// <summary>
    /// The last list again separates sources that share a recipe: FillCup and FillFlavor are listed
    /// as looping but WaterSound is not, though all three are "splash". A source that loops plays
    /// until something stops it, so adding a name here means its callers must also stop it.
    /// </summary>
    public static readonly SoundManagerRow IcedDrink = new(TemplateGames.IcedDrink,
        new SoundSources(
            ["gameplayMusic", "ButtonClick", "ButtonClick2", "PopUpShow", "PopUpHide", "ShowCup", "FillCup", "UnlockFlavor", "EmptyFlavor", "ActionCompleted", "Decoration", "Straw", "DrinkSlush", "CameraSound", "MoldSelected", "WaterSound", "ShowFreezer", "FreezerDoorOpen", "FreezerDoorClose", "FreezerOnSound", "KnifeCutSound", "InsertIce", "InsertFruit", "Blender", "FillFlavor", "Coins"],
            "ButtonClick=click ButtonClick2=tap PopUpShow=pop PopUpHide=whoosh ShowCup=pop FillCup=splash UnlockFlavor=sparkle EmptyFlavor=tap ActionCompleted=fanfare " +
            "Decoration=pop Straw=squeak DrinkSlush=bubble CameraSound=shutter MoldSelected=pop WaterSound=splash ShowFreezer=whoosh FreezerDoorOpen=tap " +
            "FreezerDoorClose=tap FreezerOnSound=whoosh KnifeCutSound=slide InsertIce=chime InsertFruit=pop Blender=whoosh FillFlavor=splash Coins=coin",
            "FillCup DrinkSlush FreezerOnSound Blender FillFlavor"),
        [
            new("Play_ButtonClick", "ButtonClick", Plain),
            new("Play_Music", "gameplayMusic", MusicRestore),
            new("Stop_Music", "gameplayMusic", Fade, 0.1f),
            new("Play_PopUpShow", "PopUpShow", Plain),
            new("Play_PopUpHide", "PopUpHide", Plain),
        ],
        SoundStartUp.A, muteOperations: true, setSound: true, GenericOperations.All, fadeEndsAt: 0.05f);

    /// <summary>
    /// Run touches only the source of the method called, so starting the gameplay music does not
    /// end the menu music; that takes Stop_MenuMusic, which acts only while musicOn is 1. Both
    /// stops are immediate, as the row has no Fade. Play_CustomerMad is Once, so repeated calls do
    /// not restart a sound still playing. With GenericOperations.None, a new sound needs a named
    /// method of its own or access through Source.
    /// </summary>
    public static readonly SoundManagerRow BurgerCounter = new(TemplateGames.BurgerCounter,
        new SoundSources(
            ["buttonClick", "menuMusic", "gameplayMusic", "Ingredient", "WrongIngredient", "SideFood", "CustomerArrival", "CustomerMadDeparting", "CustomerMad", "CustomerHappyDeparting", "UnlockNewItem", "Coins", "NoMoney", "PowerUp", "Boost", "Win", "Lose", "TimeCountDown", "TipsCollect", "WorldChosse", "LoadingArrival", "LoadingDeparting", "LockedItem"],
            "buttonClick=click Ingredient=pop WrongIngredient=sad SideFood=pop CustomerArrival=boing CustomerMadDeparting=sad CustomerMad=sad CustomerHappyDeparting=jingle " +
            "UnlockNewItem=sparkle Coins=coin NoMoney=sad PowerUp=sparkle Boost=sparkle Win=fanfare Lose=sad TimeCountDown=tick TipsCollect=coin WorldChosse=click " +
            "LoadingArrival=whoosh LoadingDeparting=whoosh LockedItem=sad"),
        [
            new("Play_ButtonClick", "buttonClick", Plain),
            new("Play_Ingredient", "Ingredient", Plain),
            new("Play_WrongIngredient", "WrongIngredient", Plain),
            new("Play_SideFood", "SideFood", Plain),
            new("Play_CustomerArrival", "CustomerArrival", Plain),
            new("Play_CustomerMadDeparting", "CustomerMadDeparting", Plain),
            new("Play_CustomerHappyDeparting", "CustomerHappyDeparting", Plain),
            new("Play_UnlockNewItem", "UnlockNewItem", Plain),
            new("Play_Coins", "Coins", Plain),
            new("Play_NoMoney", "NoMoney", Plain),
            new("Play_PowerUp", "PowerUp", Plain),
            new("Play_Boost", "Boost", Plain),
            new("Play_Win", "Win", Plain),
            new("Play_Lose", "Lose", Plain),
            new("Play_TipsCollect", "TipsCollect", Plain),
            new("Play_WorldChosse", "WorldChosse", Plain),
            new("Play_LoadingArrival", "LoadingArrival", Plain),
            new("Play_LoadingDeparting", "LoadingDeparting", Plain),
            new("Play_LockedItem", "LockedItem", Plain),
            new("Play_CustomerMad", "CustomerMad", Once),
            new("Stop_CustomerMad", "CustomerMad", StopWithSound),
            new("Stop_CustomerMadDeparting", "CustomerMadDeparting", StopWithSound),
            new("Stop_CustomerHappyDeparting", "CustomerHappyDeparting", StopWithSound),
            new("Stop_TimeCountDown", "TimeCountDown", StopWithSound),
            new("Play_MenuMusic", "menuMusic", Music),
            new("Play_GameplayMusic", "gameplayMusic", Music),
            new("Stop_MenuMusic", "menuMusic", StopWithMusic),
            new("Stop_GameplayMusic", "gameplayMusic", StopWithMusic),
        ],
        SoundStartUp.E, muteOperations: false, setSound: false, GenericOperations.None, fadeEndsAt: 0f);

    /// <summary>
    /// Must stay below the rows: static initializers run in textual order, so a row declared after
    /// this list would be captured as null. A new row must also be added here, or For will not find
    /// it. A method name repeated within a row makes ToDictionary throw, which fails the
    /// initialization of the whole class.
    /// </summary>
    public static IReadOnlyList<SoundManagerRow> All { get; } =
        [RoomTidying, CakeShop, VehicleWash, DressUp, FingerPainting, NailSalon, PotatoFactory, IcedDrink, BurgerCounter];

    /// <summary>
    /// Compares prefixes exactly, case included, and returns null when no row matches; if two rows
    /// shared a prefix, the earlier one in All would win.
    /// </summary>
    public static SoundManagerRow? For(string prefix) => All.FirstOrDefault(r => r.Prefix == prefix);
}
