using Playroom.Engine;
using Playroom.Template.Widgets;

namespace Playroom.Games.PotatoFactory;

/// <summary>Asks the list sizer on the same object to lay its entries out each time the list shows.</summary>
internal sealed class ListLayoutOnShow : Component
{
    protected override void OnEnabled() => GetComponent<DynamicContentSize>()?.SetSizeAndChildern();
}
