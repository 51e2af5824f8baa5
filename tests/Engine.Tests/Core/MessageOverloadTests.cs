/*
 * Checks how SendMessage picks an overload for its argument and how it copes with receivers that
 * vanish during delivery. Each test sends a message by method name and reads what the receiving
 * components recorded.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class MessageOverloadTests
{
    private sealed class Overloaded : Component
    {
        public readonly List<string> Calls = new();

        public void Take(int n) => Calls.Add($"int {n}");
        public void Take(float f) => Calls.Add($"float {f}");
        /// <summary>
        /// Takes arguments that have no overload of their own type, such as the bool in the last
        /// row.
        /// </summary>
        public void Take(object o) => Calls.Add($"object {o}");
        public void Take(string s) => Calls.Add($"string {s}");
    }

    private sealed class SelfRemover : Component
    {
        public int Calls;

        public void Hit()
        {
            Calls++;
            // Removes the component at once, while the message is still going round the object's
            // components. Walking the live list by index could then skip the second receiver.
            World.DestroyNow(this);
        }
    }

    [Theory]
    [InlineData(2.5f, "float 2.5")]
    [InlineData(3, "int 3")]
    [InlineData("hi", "string hi")]
    [InlineData(true, "object True")]
    public void AnArgumentReachesTheOverloadOfItsOwnTypeFirst(object argument, string expected)
    {
        using var fx = new CoreFixture();
        var target = World.Create("t").AddComponent<Overloaded>();
        target.SendMessage("Take", argument);
        Assert.Equal(new[] { expected }, target.Calls);
    }

    [Fact]
    public void AReceiverThatRemovesItselfDoesNotHideTheNextOne()
    {
        using var fx = new CoreFixture();
        var obj = World.Create("t");
        var first = obj.AddComponent<SelfRemover>();
        var second = obj.AddComponent<SelfRemover>();
        obj.SendMessage("Hit");
        Assert.Equal(1, first.Calls);
        Assert.Equal(1, second.Calls);
    }
}
