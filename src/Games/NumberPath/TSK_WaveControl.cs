/*
 * An endless routine takes a wave from the pool, or makes one when the pool is empty, and starts
 * it at pos. SetWave puts a wave back for reuse, so the pool holds only waves that are not in use.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Sends out a radar wave every few seconds, reusing finished waves.</summary>
public sealed class TSK_WaveControl : Component
{
    public ObjectTemplate? waveTemplate;
    public float timeDelay = 1f;
    public Vector3 pos;
    public List<TSK_DrawRadar> pool = new();

    protected override void OnEnabled() => CallWave();

    public void CallWave() => StartRoutine(Waves());

    public void SetWave(TSK_DrawRadar wave)
    {
        wave.Deactive(false);
        // A wave listed twice could be handed out again while still running.
        if (!pool.Contains(wave)) pool.Add(wave);
    }

    /// <summary>
    /// Keeps x and z but fixes the height at 2.
    /// </summary>
    public void SetPos(Vector3 p) => pos = new Vector3(p.X, 2, p.Z);

    private IEnumerator Waves()
    {
        while (true)
        {
            // With an empty pool and no template this turn sends nothing, and the loop goes on.
            TakeWave()?.StartWave();
            yield return Wait.Seconds(timeDelay);
        }
    }

    private TSK_DrawRadar? TakeWave()
    {
        if (pool.Count > 0)
        {
            var pooled = pool[^1];
            pool.RemoveAt(pool.Count - 1);
            pooled.Transform.Position = pos;
            return pooled;
        }
        if (waveTemplate is null) return null;
        var made = World.Copy(waveTemplate, Transform, pos);
        var wave = made.GetComponent<TSK_DrawRadar>() ?? made.AddComponent<TSK_DrawRadar>();
        // Needed only for new waves; pooled ones keep their owner.
        wave.owner = this;
        return wave;
    }
}
