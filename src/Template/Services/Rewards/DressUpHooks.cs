namespace Playroom.Template.Services.Rewards;

/// <summary>The judges' controller (on the scene object "EvaluationController").</summary>
public interface IVideoEvaluation
{
    void EvaluateWithReward();

    void EvaluateWithoutReward();
}

/// <summary>The dress-up menu manager's evaluate pop-up (on "Canvas").</summary>
public interface IEvaluatePopUp
{
    void ShowEvaluatePopUp();
}

/// <summary>The dress-up screen's flag for the extra sparkle after an unlock.</summary>
public interface IDressUpParticles
{
    bool playExtraParticles { get; set; }
}
