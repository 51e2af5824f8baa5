using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>Small scene helpers the kit's components share: showing, animating, particles and sounds.</summary>
internal static class KitScene
{
    public const string ParticleHolder = "ParticleHolder";
    public const string AnimationHolder = "AnimationHolder";

    /// <summary>The world position of a canvas object, with its canvas placed for this frame's screen.</summary>
    public static Vector3 SettledPosition(SceneObject obj)
    {
        EngineRuntime.Current?.FindSystem<CanvasSystem>()?.Settle();
        return obj.Transform.Position;
    }

    public static void Show(SceneObject? obj, bool shown)
    {
        if (obj.IsAlive()) obj!.SetActive(shown);
    }

    public static bool IsShown(SceneObject? obj) => obj.IsAlive() && obj!.ActiveSelf;

    public static SceneObject? Child(SceneObject? obj, string path) =>
        obj.IsAlive() ? obj!.Transform.Find(path)?.SceneObject : null;

    public static SceneObject? ChildAt(SceneObject? obj, int index) =>
        obj.IsAlive() && obj!.Transform.ChildCount > index ? obj.Transform.GetChild(index).SceneObject : null;

    public static StateAnimator? AnimatorOf(SceneObject? obj) => obj.IsAlive() ? obj!.GetComponent<StateAnimator>() : null;

    public static void Play(StateAnimator? animator, string state, float normalizedTime = 0f)
    {
        if (animator.IsAlive()) animator!.Play(state, -1, normalizedTime);
    }

    public static void Play(SceneObject? obj, string state) => Play(AnimatorOf(obj), state);

    public static bool IsInState(StateAnimator? animator, string state) =>
        animator.IsAlive() && animator!.CurrentState(0).IsName(state);

    /// <summary>Plays (or stops) the particle effect on an object or below it.</summary>
    public static void Particles(SceneObject? holder, bool play = true)
    {
        if (!holder.IsAlive() || holder!.GetComponentInChildren<ParticleSystem>(includeInactive: true) is not { } particles) return;
        if (play) particles.Play();
        else particles.Stop();
    }

    public static void SpotParticles(SceneObject? spot) => Particles(Child(spot, ParticleHolder));

    public static void PlaySound(ToolKitHost? host, string name) => host?.Sounds?.PlaySound(name);

    public static void StopSound(ToolKitHost? host, string name) => host?.Sounds?.StopSound(name);

    /// <summary>Starts a looping work sound when sound is on and it is not already playing.</summary>
    public static void StartLoop(ToolKitHost? host, string name)
    {
        if (host?.Sounds is { SoundOn: true } sounds && !sounds.IsPlaying(name)) sounds.PlaySound(name);
    }

    public static bool IsPlaying(ToolKitHost? host, string name) => host?.Sounds?.IsPlaying(name) ?? false;

    /// <summary>The patient plays a state unless the host says every item is done.</summary>
    public static void Patient(ToolKitHost? host, string state, bool evenWhenAllDone = false)
    {
        if (host is null || (host.AllItemsDone && !evenWhenAllDone)) return;
        Play(host.CharacterAnimator, state);
    }

    /// <summary>Draws n of the candidates' positions: the least count when both counts agree, else from the least up to (not including) the most.</summary>
    public static int DrawCount(int min, int max, int candidates, string who)
    {
        int n = min == max ? min : Rng.Range(min, max);
        if (n <= candidates) return Math.Max(n, 0);
        Log.Warning($"{who}: asked to choose {n} spots from {candidates}; choosing all of them");
        return candidates;
    }

    /// <summary>Moves entry <paramref name="index"/> of one list to the end of another, when it has one.</summary>
    public static void MoveEntry<T>(List<T> from, int index, List<T> to)
    {
        if (index >= from.Count) return;
        to.Add(from[index]);
        from.RemoveAt(index);
    }
}
