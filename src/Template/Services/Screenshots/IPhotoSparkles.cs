namespace Playroom.Template.Services.Screenshots;

/// <summary>The photo scene's manager, whose sparkles stop once the photo is taken.</summary>
public interface IPhotoSparkles
{
    void StopSparkles();
}
