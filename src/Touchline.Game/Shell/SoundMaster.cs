/*
 * Plays sound effects and keeps the sound settings in the preference store. Each effect gets its
 * own temporary AudioPlayer, which PlayEffect creates, tracks in _tempAudioSources and destroys
 * when it ends. The setters store each value as they apply it, and OnStart reads the saved values
 * back through the same setters.
 */
namespace Touchline.Game.Shell;

/// <summary>Sound effects and the sound settings. The music is in the file beside this.</summary>
public sealed partial class SoundMaster(Mixer mixer) : Node, ITicking
{
    public const int AudioSourcesMaxCount = 10;
    public const float EffectGain = 10;

    private const string SaveNameSound = "mk_soundon";
    private const string SaveNameMusic = "mk_musicon";
    private const string SaveNameVibration = "mk_vibrationon";
    private const string SaveNameVolume = "mk_soundvolume";
    private const string SaveMusicValue = "mk_musicvalue";

    /// <summary>
    /// Effects waiting out their delay are in here too, so they count towards the limit and follow
    /// volume changes.
    /// </summary>
    private readonly List<AudioPlayer> _tempAudioSources = [];

    public event Action<float>? ChangeVolumeEvent;

    public event Action<float>? ChangeMusicEvent;

    public static SoundMaster Instance => Stage.Required<SoundMaster>();

    public bool SoundOn { get; private set; } = true;

    public bool MusicOn { get; private set; } = true;

    public bool VibrationOn { get; private set; }

    public float SoundValue { get; private set; }

    public float MusicValue { get; private set; }

    private static PreferenceStore Store => PreferenceStore.Instance;

    /// <summary>
    /// The enum's number is the clip's index, so ESoundButton and Sounds.Interface must keep the
    /// same order. The same holds for SoundMatch and its table.
    /// </summary>
    public void SoundClick(ESoundButton eSoundButton, float playDelay = 0, Action? callBack = null) =>
        Play(Sounds.Interface[(int)eSoundButton], playDelay, callBack);

    public void SoundMatch(ESoundMatch eSoundMatch, float playDelay = 0, Action? callBack = null) =>
        Play(Sounds.Match[(int)eSoundMatch], playDelay, callBack);

    /// <summary>The effect is dropped, with its callback, when sound is off or too many are playing.</summary>
    public void Play(AudioClip clip, float playDelay = 0, Action? callBack = null)
    {
        if (SoundOn && _tempAudioSources.Count < AudioSourcesMaxCount)
            Run(PlayEffect(clip, playDelay, callBack));
    }

    /// <summary>
    /// The switch is checked only when an effect is requested, so effects already under way play to
    /// their end.
    /// </summary>
    public void SetSound(bool on)
    {
        SoundOn = on;
        Store.SetInt(SaveNameSound, on ? 1 : 0);
    }

    public void SetVibration(bool on)
    {
        VibrationOn = on;
        Store.SetInt(SaveNameVibration, on ? 1 : 0);
    }

    /// <summary>
    /// PlayCurrentMusic reads the new switch: on fades the last picked track in, off fades it out.
    /// Before a first track has been picked it does nothing, and Tick chooses one.
    /// </summary>
    public void SetMusic(bool on)
    {
        MusicOn = on;
        Store.SetInt(SaveNameMusic, on ? 1 : 0);
        PlayCurrentMusic();
    }

    /// <summary>
    /// The value is clamped before it is stored, so listeners and the store get the same number
    /// between 0 and 1.
    /// </summary>
    public void SetVolume(float volume)
    {
        SoundValue = Math.Clamp(volume, 0, 1);
        Store.SetFloat(SaveNameVolume, SoundValue);
        ApplyVolume();
        ChangeVolumeEvent?.Invoke(SoundValue);
    }

    public void SetMusic(float music)
    {
        MusicValue = Math.Clamp(music, 0, 1);
        Store.SetFloat(SaveMusicValue, MusicValue);
        ApplyVolume();
        ChangeMusicEvent?.Invoke(MusicValue);
    }

    protected override void OnCreate()
    {
        GameLog.Info("sound base awake");
        Publish(this);
        Add(_musicSource);
    }

    // Setting each value as it was read also stores the defaults on a first start.
    protected override void OnStart()
    {
        // Switches are stored as 1 or 0, and anything above 0 reads as on. A missing entry counts
        // as on.
        SetSound(Store.GetInt(SaveNameSound, 1) > 0);
        SetMusic(Store.GetInt(SaveNameMusic, 1) > 0);
        SetVolume(Store.GetFloat(SaveNameVolume, 1));
        SetMusic(Store.GetFloat(SaveMusicValue, 1));
        AudioClip[] effects =
            [.. Sounds.Interface, .. Sounds.Match, Sounds.PackTear, Sounds.CardTurn, Sounds.Fanfare, Sounds.Kick];
        Array.ForEach(effects, mixer.Preload);
    }

    /// <summary>
    /// Reaches effects that are already playing as well as the music. A stored sound value of 0.05
    /// gives an effect volume of 0.5. During a music fade, the fade's next step writes its own
    /// share of the new volume over the one set here.
    /// </summary>
    private void ApplyVolume()
    {
        _musicSource.Volume = MusicVolume;
        _tempAudioSources.ForEach(effect => effect.Volume = SoundValue * EffectGain);
    }

    private IEnumerable<Wait> PlayEffect(AudioClip clip, float playDelay, Action? callBack)
    {
        // The player takes the volume of this moment; later changes reach it through
        // _tempAudioSources.
        AudioPlayer effect = Add(new AudioPlayer(mixer) { Clip = clip, Volume = SoundValue * EffectGain });
        _tempAudioSources.Add(effect);
        if (playDelay > 0)
            yield return Wait.Seconds(playDelay);

        effect.Play();
        yield return Wait.Until(() => !effect.IsPlaying);
        // The player leaves the list before the callback runs, so at the limit of ten the callback
        // can still play a follow-up effect in the freed place.
        _tempAudioSources.Remove(effect);
        effect.Destroy();
        callBack?.Invoke();
    }
}
