namespace Playroom.Template.Shell.Hooks;

/// <summary>The daily reward on "PopUps/DailyReward": the back key collects it.</summary>
public interface IDailyRewardCollector
{
    void Collect();
}
