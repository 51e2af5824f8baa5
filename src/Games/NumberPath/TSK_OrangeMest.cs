/*
 * Throws a set of textured pieces from one point. Boom moves the object, has LayOut put the pieces
 * back on their grid, restores their size and texture, and starts one Jump routine per piece. Each
 * Jump draws its own sideways speed, height and rise time, and takes its Z speed from GetSpeedZ.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A burst of nine pieces that jump up, fall and shrink away.</summary>
public sealed class TSK_OrangeMest : Component
{
    public Transform[] listTrans = [];
    public MeshRenderer[] listRender = [];
    public float unit = 0.11f;
    public float duration = 0.8f;
    public float speedRange = 1.5f;
    public float JumpHeightMin = 0.5f;
    public float jumpHeightMax = 1.2f;
    public float JumpTimeMin = 0.2f;
    public float JumpTimeMax = 0.4f;

    /// <summary>Lays the pieces out 3 × 3 around the centre, each a little off the plane.</summary>
    public void LayOut()
    {
        // Remainder and quotient by 3 give column and row from -1 to 1: piece 5 lands at x = 0.11,
        // y = 0.
        for (int i = 0; i < listTrans.Length; i++)
            listTrans[i].LocalPosition = new Vector3((i % 3 - 1) * unit, (i / 3 - 1) * unit, Rng.Range(-0.02f, 0.02f));
    }

    public void Boom(Vector3 pos, Texture? tex)
    {
        Transform.Position = pos;
        LayOut();
        for (int i = 0; i < listTrans.Length; i++)
        {
            listTrans[i].LocalScale = Vector3.One;
            if (i < listRender.Length) listRender[i].Material?.SetTexture(ShaderProperties.MainTexture, tex);
            StartRoutine(Jump(listTrans[i]));
        }
        CallLater(nameof(SetBoom), duration * 1.2f);
    }

    public void SetBoom() { }

    /// <summary>
    /// Speed falls evenly from 2h/T to zero at time T, when the piece has risen h, and it is back
    /// at its start height at 2T. With h = 1 and T = 0.4 it is 5 at the start, 0 at 0.4 s and -5 at
    /// 0.8 s.
    /// </summary>
    public static float GetSpeedZ(float elapsed, float h, float T) => 2 * h / T - 2 * h / (T * T) * elapsed;

    public static float GetR() => Rng.Range(-1f, 1f);

    private IEnumerator Jump(Transform piece)
    {
        float sideways = Rng.Range(-speedRange, speedRange);
        float h = Rng.Range(JumpHeightMin, jumpHeightMax);
        float T = Rng.Range(JumpTimeMin, JumpTimeMax);
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            piece.Position += new Vector3(sideways, 0, GetSpeedZ(elapsed, h, T)) * Clock.Delta;
            piece.LocalScale = Vector3.One * (1 - elapsed / duration);
            yield return null;
        }
        // The loop's last frame still leaves a little size, so zero is set outright.
        piece.LocalScale = Vector3.Zero;
    }
}
