/*
 * Shows a sound row and a music row, each with a switch and a slider that take their first values
 * from SoundMaster when the popup is built and pass each change back to it.
 */
namespace Touchline.Game.Shell;

/// <summary>
/// A stored sound value of 0.05 puts the slider at 0.5, and moving it to 0.5 stores 0.05 again. The
/// far end stores 1.
/// </summary>
public sealed class SettingsPopup : Popup
{
    // Effects are already at full volume at a tenth of the stored value, so the slider spans that tenth.
    public SettingsPopup(SoundMaster sound)
        : base("Settings", 500) => Body.Add(new Column { Gap = Metrics.Gap }.Fill().With(
        Setting(Icons.Sound, "Sound", new Toggle(sound.SoundOn, sound.SetSound),
            new Slider(
                sound.SoundValue * SoundMaster.EffectGain,
                value => sound.SetVolume(value < 1 ? value / SoundMaster.EffectGain : 1))),
        Setting(Icons.Music, "Music", new Toggle(sound.MusicOn, sound.SetMusic), new Slider(sound.MusicValue, sound.SetMusic))));

    private static Box Setting(Sprite icon, string name, Toggle toggle, Slider volume) => new Box(Skins.Well).Fill().With(
        new Picture(icon) { Tint = Palette.Rating }.At(Anchors.TopLeft, 36, -36),
        new Label(name, Styles.Heading, Align.Left).Sized(400, 64).At(Anchors.TopLeft, 124, -36),
        toggle.Named($"{name} switch").At(Anchors.TopRight, -36, -24),
        volume.Named($"{name} volume").Bottom(20, sides: 62));
}
