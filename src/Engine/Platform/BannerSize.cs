namespace Playroom.Engine;

/// <summary>Standard: 320 by 50 pixels. Smart: the screen's full width, with a height that suits the screen.</summary>
public enum BannerSize { Standard, Smart }
