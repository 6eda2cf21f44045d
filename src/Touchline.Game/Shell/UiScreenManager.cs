/*
 * Builds the settings popup on the first request and keeps it for later ones, so SoundMaster must
 * be available by the time ShowSettings is first called.
 */
namespace Touchline.Game.Shell;

/// <summary>The menu's own layer, above every screen.</summary>
public sealed class UiScreenManager : UiBaseController
{
    private SettingsPopup? _settings;

    public static UiScreenManager Instance => Stage.Required<UiScreenManager>();

    public void ShowSettings()
    {
        _settings ??= Add(new SettingsPopup(SoundMaster.Instance));
        ShowPopup(_settings);
    }

    protected override void OnCreate() => Publish(this);
}
