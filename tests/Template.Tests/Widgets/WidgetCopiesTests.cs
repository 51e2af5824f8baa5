/*
 * Looks up by reflection the class named in each table row, creates it and checks that it reports
 * that same name, which catches a missing class or one tied to another game's row.
 */
using Playroom.Template.Widgets;
using Xunit;

namespace Playroom.Template.Tests.Widgets;

public class WidgetCopiesTests
{
    [Fact]
    public void Every_games_carousel_and_list_sizer_is_a_class_of_its_name_configured_by_its_row()
    {
        AssertCopies<ScrollRectSnapController>(ScrollRectSnapCopy.ByPrefix.ToDictionary(r => r.Key, r => r.Value.Copy), c => c.Copy.Copy);
        AssertCopies<DynamicContentSize>(DynamicContentSizeCopy.ByPrefix.ToDictionary(r => r.Key, r => r.Value.Copy), c => c.Copy.Copy);
    }

    private static void AssertCopies<T>(Dictionary<string, string> names, Func<T, string> rowName)
    {
        foreach (var (prefix, name) in names)
        {
            // Names start with their game's prefix; the iced drink game is exempt.
            Assert.True(name.StartsWith(prefix + "_") || prefix == TemplateGames.IcedDrink, name);
            var type = typeof(T).Assembly.GetType($"{typeof(T).Namespace}.{name}");
            Assert.NotNull(type);
            // Needs a public constructor without parameters.
            Assert.Equal(name, rowName((T)Activator.CreateInstance(type)!));
        }
    }
}
