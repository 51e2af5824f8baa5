using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The characters (templates kept as inactive children, so they live as long as the manager) and the
/// chosen one, whose index is stored and saved at once. The characters' pictures go when the player
/// leaves the game: the manager goes with them, and the gameplay scene's copy takes over on the next visit.
/// </summary>
public sealed class DLV_CharacterManager : Component, IGameLeftListener
{
    public const string Selected_Character_Key = "VELKOR_CURRENT_CHARACTER";

    public static DLV_CharacterManager? Instance;

    static DLV_CharacterManager() => StaticState.Register(() => Instance = null);

    public List<SceneObject> characters = [];

    /// <summary>The chosen character; a stored index outside the list reads as the nearest one in it.</summary>
    public int SelectedIndex
    {
        get
        {
            int stored = Preferences.GetInt(Selected_Character_Key, 0);
            int clamped = Math.Clamp(stored, 0, Math.Max(0, characters.Count - 1));
            if (clamped != stored) Log.Warning($"Stored character {stored} is not one of the {characters.Count}; using {clamped}");
            return clamped;
        }
        set
        {
            Preferences.SetInt(Selected_Character_Key, value);
            Preferences.Save();
        }
    }

    /// <summary>The texture the chosen character wears, or null without characters.</summary>
    public Texture? SelectedTexture =>
        characters.Count == 0 ? null : characters[SelectedIndex].GetComponent<MeshRenderer>()?.SharedMaterial?.MainTexture;

    protected override void OnCreated() => SingleInstance.ClaimNow(ref Instance, this, keepAcrossScenes: true);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    public void OnGameLeft() => World.Destroy(SceneObject);
}
