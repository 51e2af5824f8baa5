/*
 * Each class only hands its game's row to the base constructor, which keeps it in Copy, while the
 * layout work is all inherited. A new class needs its row in DynamicContentSizeCopy first, or
 * constructing it throws. The iced drink has no class here because the base class's public
 * constructor already takes that row.
 */
namespace Playroom.Template.Widgets;

// The games' copies of the list content sizer.

public sealed class PWE_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.PetDoctor));

public sealed class ZKE_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.Dentist));

public sealed class QOR_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.SeaPrincess));

public sealed class VSK_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.CakeShop));

public sealed class NYL_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.PotatoFactory));

public sealed class DQX_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.VehicleWash));

public sealed class KLU_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.RoomTidying));

public sealed class NRB_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.NailSalon));

public sealed class ULM_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.FingerPainting));

/// <summary>
/// The key behind this one is the whole word "Dress", not a three-letter prefix.
/// </summary>
public sealed class Dress_DynamicContentSize() : DynamicContentSize(DynamicContentSizeCopy.For(TemplateGames.DressUp));
