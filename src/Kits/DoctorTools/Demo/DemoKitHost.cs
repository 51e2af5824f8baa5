using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>
/// The demo's side of the kit: counts the finished tools of one patient, opens panels by switching them
/// on, plays the kit's sounds from the built-in library and shows the replay button when every tool is done.
/// </summary>
public sealed class DemoKitHost : Component, ToolKitHost, IKitMenus, IKitSounds, IKitAds
{
    private readonly Dictionary<string, SoundPlayer> players = new();

    public int ItemsRequired { get; set; } = 3;

    public int ItemsUsedCounter { get; private set; }

    public SceneObject? DoneButton { get; set; }

    public IKitMenus Menus => this;

    public IKitSounds? Sounds => this;

    public IKitAds Ads => this;

    public bool SoundOn => true;

    public bool ReportToolFinished()
    {
        ItemsUsedCounter++;
        return ItemsUsedCounter == ItemsRequired;
    }

    public bool ShowPopUpMenu(SceneObject panel)
    {
        panel.SetActive(true);
        return true;
    }

    public void ClosePopUpMenu(SceneObject panel) => panel.SetActive(false);

    public void ShowWinScreen() => KitScene.Show(DoneButton, true);

    public void PlaySound(string name)
    {
        if (!players.TryGetValue(name, out var player))
        {
            player = SceneObject.AddComponent<SoundPlayer>();
            player.Clip = SoundLibrary.Get(name);
            players[name] = player;
        }
        player.Play();
    }

    public void StopSound(string name)
    {
        if (players.TryGetValue(name, out var player)) player.Stop();
    }

    public bool IsPlaying(string name) => players.TryGetValue(name, out var player) && player.IsPlaying;

    public void RequestVideoUnlock(PopupItem choice, int placement) => Log.Info("The demo has no locked choices");
}
