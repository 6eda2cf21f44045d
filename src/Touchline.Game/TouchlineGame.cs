using Microsoft.Extensions.Logging;
using Touchline.Game.Modes;

namespace Touchline.Game;

/// <summary>The composition root: a running game. One exists at a time, and disposing it leaves nothing behind.</summary>
public sealed class TouchlineGame : IDisposable
{
    private readonly DatabaseManager _save;

    /// <param name="audio">Null plays silently.</param>
    /// <exception cref="SaveException">The data folder or its save cannot be used.</exception>
    public TouchlineGame(GameSettings settings, TimeProvider time, Random random, IAudioSink? audio = null, ILogger? log = null)
    {
        GameLog.Logger = log;
        _save = DatabaseManager.Open(settings.DataFolder, ShippedContent.BesideProgram(), random);
        Stage = new Stage(random);
        Stage.Root.With(
            new Backdrop(),
            new ScaleUi(),
            new ManagerDontDestroy().With(
                new SceneLoader(Scenes.Build),
                new SpriteLoader(ArtLibrary.Find),
                new HomeAsset(_save.Content),
                new SoundMaster(new Mixer(audio)),
                new AdsController(settings.Ads, new AdService()),
                new CustomTimeManager(time, settings.TimeServer, settings.IsNetworkUp),
                new DailyRewardDataManager(_save.Content.DailyRewards)));

        // Owed when the game was last closed on a match's reward panel.
        OwedRewards.PayMatchReward();
        StoredStrength.RefreshDraft(_save.Content);
        SceneLoader.Load(settings.FirstScene);
    }

    public Stage Stage { get; }

    /// <summary>Runs one frame and commits all that it, and the input before it, has written.</summary>
    public void Frame(double seconds)
    {
        Stage.Update(seconds);
        _save.Commit();
    }

    /// <summary>Ends the game in order. Disposing without this drops the unfinished frame, as a failure must.</summary>
    public void Quit()
    {
        Stage.NotifyQuit();
        _save.Commit();
    }

    public void Dispose()
    {
        try
        {
            Stage.Dispose();
        }
        finally
        {
            _save.Rollback();
            _save.Dispose();
            GameLog.Logger = null;
        }
    }
}
