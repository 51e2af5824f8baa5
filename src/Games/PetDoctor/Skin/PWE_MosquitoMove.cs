using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Skin;

/// <summary>
/// A mosquito: it flies in from one side and then from one random point of the flight area to another,
/// buzzing (at most four buzz at once over all mosquitoes) until the net swats it.
/// </summary>
public sealed class PWE_MosquitoMove : Component
{
    public const int maxActiveSounds = 4;

    /// <summary>Mosquitoes buzzing now, over all mosquitoes.</summary>
    public static int activeSoundsCount;

    static PWE_MosquitoMove() => StaticState.Register(() => activeSoundsCount = 0);

    public float speed { get; set; } = 0.5f;
    public Transform? LimitTopLeft { get; private set; }
    public Transform? LimitBottomRight { get; private set; }
    public Vector3 TargetPos { get; private set; }
    public Vector3 PrevTargetPos { get; private set; }
    public float timePom { get; private set; }
    public bool bMove { get; private set; }
    public bool bUnisten { get; private set; }
    public SoundPlayer? mosquitoSound { get; private set; }
    public bool bSoundActive { get; private set; }

    protected override void OnCreated() => StartRoutine(Enter());

    private IEnumerator Enter()
    {
        mosquitoSound = GetComponent<SoundPlayer>();
        if (mosquitoSound is not null && PWE_SoundManager.soundOn == 1 && activeSoundsCount < maxActiveSounds)
        {
            activeSoundsCount++;
            bSoundActive = true;
            mosquitoSound.PlayAfterSamples(Rng.Range(0, 50000));
            mosquitoSound.Pitch = Rng.Range(0.95f, 1.5f);
        }
        Transform.Position = new Vector3(2000, 2000, 2000);
        var area = Transform.Parent?.Parent;
        LimitTopLeft = area?.Find("TL");
        LimitBottomRight = area?.Find("BR");
        yield return Wait.Seconds(0.2f);
        if (LimitTopLeft is null || LimitBottomRight is null) yield break;
        var tl = LimitTopLeft.Position;
        var br = LimitBottomRight.Position;
        float x = Rng.Range(0f, 2f) > 1f ? tl.X - Rng.Range(2f, 3f) : br.X + Rng.Range(2f, 3f);
        Transform.Position = new Vector3(x, Rng.Range(br.Y, tl.Y), 0);
        StartRoutine(SetTargetPos());
        bMove = true;
    }

    public IEnumerator SetTargetPos()
    {
        yield return Wait.EndOfFrame;
        if (LimitTopLeft is null || LimitBottomRight is null) yield break;
        var tl = LimitTopLeft.Position;
        var br = LimitBottomRight.Position;
        PrevTargetPos = Transform.Position;
        TargetPos = new Vector3(Rng.Range(br.X, tl.X), Rng.Range(br.Y, tl.Y), 0);
    }

    protected override void OnFrame()
    {
        if (!bMove) return;
        timePom += Clock.Delta * speed;
        Transform.Position = PrevTargetPos + (TargetPos - PrevTargetPos) * MathF.Min(timePom, 1f);
        if (timePom <= 1f) return;
        speed = Rng.Range(0.1f, 0.3f);
        timePom = 0;
        StartRoutine(SetTargetPos());
    }

    /// <summary>The net hit it: it shows swatted, counts for the manager and goes a second later.</summary>
    public void Smack()
    {
        if (bUnisten) return;
        bUnisten = true;
        bMove = false;
        if (Transform.ChildCount > 1)
        {
            Transform.GetChild(0).SceneObject.SetActive(false);
            Transform.GetChild(1).SceneObject.SetActive(true);
        }
        MiniGame1Manager.Instance?.MosquitoKilled();
        StopBuzzing();
        World.Destroy(SceneObject, 1f);
    }

    // A buzzing mosquito leaves its place to another however it goes (swatted or with its scene).
    protected override void OnDestroyed() => StopBuzzing();

    private void StopBuzzing()
    {
        if (!bSoundActive) return;
        bSoundActive = false;
        mosquitoSound?.Stop();
        activeSoundsCount = Math.Max(0, activeSoundsCount - 1);
    }
}
