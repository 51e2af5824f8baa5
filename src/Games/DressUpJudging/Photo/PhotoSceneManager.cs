/*
 * Picks a random background on first activation and steps through bgSprites as a ring, with
 * currentBg as the index that ShowBg reads. The sparkles run apart from this: each firing stops
 * them, draws a material and plays again.
 */
using Playroom.Engine;
using Playroom.Template.Services.Screenshots;

namespace Playroom.Games.DressUpJudging;

/// <summary>The photo scene: a random background the player can step through and sparkles that stop for the photo.</summary>
public sealed class PhotoSceneManager : Component, IPhotoSparkles
{
    public const string ObjectName = "PhotoSceneManager";

    public Sprite?[] bgSprites = [];
    public Image? bgImageHolder;
    public ParticleSystem? particleSystemHolder;
    public Material?[] particleMaterials = [];
    public int currentBg;

    protected override void OnFirstActive()
    {
        currentBg = Rng.Range(0, bgSprites.Length);
        ShowBg();
    }

    public void NextBg()
    {
        // An empty array must leave here, because the modulo below would divide by zero; with
        // three sprites, index 2 wraps to 0.
        if (bgSprites.Length == 0) return;
        currentBg = (currentBg + 1) % bgSprites.Length;
        ShowBg();
    }

    private void ShowBg()
    {
        if (bgImageHolder is not null && currentBg < bgSprites.Length) bgImageHolder.Sprite = bgSprites[currentBg];
    }

    public void FireSparkles()
    {
        if (particleSystemHolder is null) return;
        particleSystemHolder.Stop();
        if (particleMaterials.Length > 0) particleSystemHolder.SharedMaterial = particleMaterials[Rng.Range(0, particleMaterials.Length)];
        particleSystemHolder.Play();
    }

    public void StopSparkles() => particleSystemHolder?.Stop(clear: true);
}
