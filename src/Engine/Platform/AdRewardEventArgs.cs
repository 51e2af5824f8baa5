namespace Playroom.Engine;

/// <summary>The reward a watched video earned: an amount and the reward's type text.</summary>
public sealed class AdRewardEventArgs(double amount, string type) : EventArgs
{
    public double Amount { get; } = amount;

    public string Type { get; } = type;
}
