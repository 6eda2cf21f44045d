/*
 * Keeps music going from one of two playlists. Switching only sets _checkMatch and fades the
 * current track out; once the source has stopped, Tick picks a track from the new list and
 * PlayCurrentMusic fades it in.
 */
namespace Touchline.Game.Shell;

public sealed partial class SoundMaster
{
    private const float MusicVolumeMult = 0.2f;
    private const float FadeSeconds = 1;

    private readonly AudioPlayer _musicSource = new(mixer) { Name = "music" };
    private AudioClip? _currentMusic;
    private Tween? _fade;
    private bool _checkMatch;

    private float MusicVolume => MusicValue * MusicVolumeMult;

    public void PlayMusicMatch() => SwitchPlaylist(toMatch: true);

    public void PlayHomeMusic() => SwitchPlaylist(toMatch: false);

    /// <summary>Whenever the music has stopped, a random track of the current playlist follows.</summary>
    public void Tick(float delta)
    {
        if (!MusicOn || _musicSource.IsPlaying)
            return;

        _currentMusic = Stage.Current.Random.Pick(_checkMatch ? Sounds.MatchMusic : Sounds.HomeMusic);
        PlayCurrentMusic();
    }

    private void SwitchPlaylist(bool toMatch)
    {
        _checkMatch = toMatch;
        StopMusic();
    }

    private void PlayCurrentMusic()
    {
        if (_currentMusic is null)
            return;

        // The earlier fade is completed first, so that two fades never write the volume together.
        _fade?.Complete();
        if (!MusicOn)
        {
            StopMusic();
            return;
        }

        // A track that is already playing is not restarted, only faded up from where it is.
        if (!_musicSource.IsPlaying || _musicSource.Clip != _currentMusic)
        {
            _musicSource.Clip = _currentMusic;
            _musicSource.Volume = 0;
            _musicSource.Play();
        }

        // The current volume is turned back into a share: at a set volume of 0.2, a source at 0.1
        // starts from 0.5. A set volume of zero would divide by zero, so the share is then 0.
        Fade(from: MusicVolume > 0 ? _musicSource.Volume / MusicVolume : 0, to: 1);
    }

    private void StopMusic()
    {
        _fade?.Complete();
        if (_musicSource.IsPlaying)
            Fade(from: 1, to: 0).Then(_musicSource.Stop);
    }

    // A share of the set volume, so that the slider keeps working during a fade.
    private Tween Fade(float from, float to) =>
        _fade = _musicSource.TweenValue(from, to, FadeSeconds, share => _musicSource.Volume = share * MusicVolume, Ease.Linear);
}
