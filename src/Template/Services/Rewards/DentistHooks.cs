using Playroom.Engine;

namespace Playroom.Template.Services.Rewards;

/// <summary>The dentist's video purposes and its two stored unlock lists, kept by the game.</summary>
public interface IDentistVideoGame
{
    bool watchingVideoForPotion { get; set; }
    bool watchingVideoForToolUnlock { get; set; }
    bool watchingVideoForCharacter { get; set; }

    /// <summary>The patient the video is for.</summary>
    int videoCharacterIndex { get; }

    /// <summary>The patient lock list, stored under "Karakteri".</summary>
    IList<string> characterLocks { get; }

    /// <summary>The word patient <paramref name="index"/>'s slot holds once unlocked.</summary>
    string CharacterUnlockMarker(int index);

    /// <summary>The pop-up choices' unlock list, stored under "Unlockables".</summary>
    IList<string> unlockables { get; }

    /// <summary>The mark slot <paramref name="lockIndex"/> holds once its choice is unlocked.</summary>
    string ChoiceUnlockMark(int lockIndex);
}

/// <summary>A dentist screen that offers a video: the treatment scene or the patient select screen.</summary>
public interface IVideoOfferScreen
{
    void ShowVideoRewardPopup();

    void CloseVideoRewardPopup();

    /// <summary>Opens the screen's video-unavailable pop-up.</summary>
    void ShowVideoUnavailablePopup();
}

/// <summary>The patient select screen's entries: under entry i's parent lie "LockImage" and "LockImage/Klapa".</summary>
public interface IPatientSelectScreen : IVideoOfferScreen
{
    SceneObject? PatientEntry(int index);
}

/// <summary>The potion sub-game, which can make the potion by itself after a video.</summary>
public interface IVideoPotion
{
    void VideoWatchedRewardPlayer();
}

/// <summary>A tool locked behind a video.</summary>
public interface IVideoLockedTool
{
    void UnlockVideoItem();
}
