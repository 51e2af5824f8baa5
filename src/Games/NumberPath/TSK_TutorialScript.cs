using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The tutorial overlay: a pointing hand tracing a path while the game time stands still; shown on the
/// first three level starts ever and from the help button.
/// </summary>
public sealed class TSK_TutorialScript : Component
{
    public const float HandStepSeconds = 0.45f;

    private static TSK_TutorialScript? shown;

    static TSK_TutorialScript() => StaticState.Register(() => shown = null);

    public RectTransform? hand;
    public Vector2[] handPath = [];

    /// <summary>True while an overlay is up; the board takes no pointer then.</summary>
    public static bool IsShowing => shown.IsAlive() && shown!.SceneObject.ActiveInHierarchy;

    public void ShowToturial()
    {
        if (TSK_Settings.ShowTutorial()) ShowToturialNow();
    }

    public void ShowToturialNow()
    {
        Clock.Scale = 0f;
        SetActive(true);
    }

    public void GotItClick()
    {
        Clock.Scale = 1f;
        Reset();
    }

    public void SetActive(bool isActive)
    {
        SceneObject.SetActive(isActive);
        if (!isActive) return;
        shown = this;
        if (hand is not null && handPath.Length > 1) StartRoutine(TraceHand());
    }

    public void Reset() => SceneObject.SetActive(false);

    /// <summary>The hand goes from point to point of its path and starts over, in real time.</summary>
    private IEnumerator TraceHand()
    {
        while (true)
        {
            for (int i = 1; i < handPath.Length; i++)
            {
                for (float t = 0; t < HandStepSeconds; t += Clock.UnscaledDelta)
                {
                    hand!.AnchoredPosition = Vector2.Lerp(handPath[i - 1], handPath[i], t / HandStepSeconds);
                    yield return null;
                }
            }
            yield return Wait.RealSeconds(0.4f);
        }
    }
}
