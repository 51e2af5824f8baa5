/*
 * Gives five games their own carousel type with no behaviour of its own: each class hands its
 * game's entry from ScrollRectSnapCopy.For to the shared base controller. For indexes a
 * dictionary, so constructing one whose prefix has no entry throws.
 */
namespace Playroom.Template.Widgets;

// The games' copies of the snapping carousel that behave as the iced drink's does.

public sealed class PWE_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.PetDoctor));

public sealed class KLU_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.RoomTidying));

public sealed class DQX_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.VehicleWash));

public sealed class ULM_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.FingerPainting));

public sealed class QOR_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.SeaPrincess));
