using System.Collections;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>
/// Loads a scene, reloads the open one or opens an address after a delay, with a transition effect
/// and a sound; how it waits (and when time runs again) is its game's row.
/// </summary>
public abstract class ArcadeSceneLoader : Component
{
    protected ArcadeSceneLoader(ArcadeRow row) => Row = row;

    public ArcadeRow Row { get; }

    public float loadDelay = 1f;
    public string urlName = "";
    public string levelName = "";
    public ObjectTemplate? transitionEffect;
    public AudioClip? soundLoad;
    public string soundSourceTag = "GameController";
    public SceneObject? soundSource;
    public float delayTime;

    protected override void OnFirstActive()
    {
        if (!soundSource.IsAlive() && World.FindWithTag(soundSourceTag) is { } tagged) soundSource = tagged;
    }

    public void LoadLevel() => Begin(ExecuteLoadLevel());

    public void RestartLevel() => Begin(ExecuteRestartLevel());

    public void LoadURL() => Begin(ExecuteLoadURL());

    public IEnumerator ExecuteLoadLevel() => Delayed(() => Scenes.Load(levelName), atPhysicsSteps: false);

    public IEnumerator ExecuteRestartLevel() => Delayed(() => Scenes.Load(Scenes.ActiveName), atPhysicsSteps: false);

    public IEnumerator ExecuteLoadURL() => Delayed(() => Device.OpenUrl(urlName), atPhysicsSteps: true);

    private void Begin(IEnumerator step)
    {
        if (Row.LoaderWait == LoaderWait.ScaleOneAtCall) Clock.Scale = 1f;
        delayTime = Clock.RealTime;
        StartRoutine(step);
        if (Row.LoaderMakesTransition && transitionEffect is not null) World.Copy(transitionEffect);
        if (soundLoad is not null && soundSource.IsAlive() && soundSource.GetComponent<SoundPlayer>() is { } player) player.PlayOneShot(soundLoad);
    }

    private IEnumerator Delayed(Action then, bool atPhysicsSteps)
    {
        switch (Row.LoaderWait)
        {
            case LoaderWait.ScaleOneThenGameTime:
                Clock.Scale = 1f;
                yield return Wait.Seconds(loadDelay);
                break;
            case LoaderWait.UnscaledThenScaleOne:
                // Checked at the end of each frame; the address step checks at physics steps, which stand still at time scale 0.
                while (delayTime + loadDelay > Clock.RealTime) yield return atPhysicsSteps ? Wait.PhysicsStep : Wait.EndOfFrame;
                Clock.Scale = 1f;
                break;
            default:
                yield return Wait.Seconds(loadDelay);
                break;
        }
        then();
    }
}
