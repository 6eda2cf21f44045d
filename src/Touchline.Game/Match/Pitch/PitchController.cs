/*
 * Acts out play on the mini pitch. A clip lists the carriers of the ball, which glides to the next
 * one every 0.55 seconds while all the dots are drawn after it. PlayerAnimation starts play, the
 * two stop methods freeze it, and Tick moves it on; a shot reported on the signal bus slides a
 * result banner in. Ball and dots live in a space from -1 to 1, which Tick converts to positions
 * on each call.
 */
using Touchline.Game.Squad;

namespace Touchline.Game.Match;

/// <summary>The mini pitch: both teams shift with the ball as it is passed, and freeze whenever play stops.</summary>
public sealed class PitchController : Box, ITicking
{
    private const float PassSeconds = 0.55f;

    private static readonly Vector2 PosGoalOrigin = new(-850, -200);
    private static readonly Vector2 PosGoalTarget = new(0, -200);

    // Who has the ball in turn: 0 to 10 are the home side from the keeper forward, 11 to 21 the away side.
    private static readonly int[][] ListAnimationClips =
    [
        [6, 3, 5, 8, 10, 13, 16, 18, 21, 2], [17, 14, 16, 20, 4, 7, 9, 10, 12, 15], [5, 1, 6, 9, 15, 17, 19, 21, 0, 3],
        [18, 16, 21, 3, 6, 8, 7, 10, 11, 13],
    ];

    private readonly Random _random;
    private readonly List<PlayerDot> _dots;
    private readonly Picture _ball = new Picture(Trophies.Ball).Sized(28);
    private readonly Shape _overlay = new Shape(Palette.Night.Faded(0.45f), Metrics.Radius).Fill().Hidden();
    private readonly Picture _mark = new Picture(Trophies.Halo) { Tint = Palette.Gold }.Sized(190);
    private readonly Box _goalImage = new(null) { Alpha = 0, Anchor = Anchors.Top, Origin = Anchors.Centre };
    private readonly Label _goalWord = new("", Styles.Title.In(Palette.OnLight));
    private int[] _clip = ListAnimationClips[0];
    private Vector2 _ballSpot;
    private Vector2 _passFrom;
    private float _time;
    /// <summary>
    /// The number of the pass under way. It keeps growing, and is wrapped to the clip's length only
    /// when the carrier is looked up.
    /// </summary>
    private int _pass;
    private bool _isPlaying;

    public PitchController(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(PitchArt.Sideways)
    {
        _random = random;
        Mask = default(Insets);
        // The clips point into this list, so home must come before away, with eleven dots a side:
        // the highest index they use is 21.
        _dots = [.. DotsOf(deckMatch, Side.Home), .. DotsOf(deckMatch, Side.Away)];
        this.With(_dots).With(
            _overlay.With(_mark),
            _ball,
            _goalImage.Sized(540, 130).With(new Row { Gap = 20 }.With(new Picture(Trophies.Ball).Sized(84), _goalWord)));
        signalBus.Subscribe<ChooseCorrectBallSignal>(this, ShowGoal);
    }

    /// <summary>Freezes the players while the pause menu is open.</summary>
    public bool IsHeld { get; set; }

    public void PlayerAnimation()
    {
        int clip = _random.Next(ListAnimationClips.Length);
        GameLog.Info($"PlayerAnimation: {clip}");
        _overlay.Active = false;
        _isPlaying = true;
        _clip = ListAnimationClips[clip];
        // The clock and the pass count run on from before, so a new clip is joined at the current
        // count and not at its first carrier. The ball sets out from where it lies.
        _passFrom = _ballSpot;
    }

    /// <summary>Freezes play under a spotlight on the ball, while the action button waits.</summary>
    public void StopAnimation()
    {
        _goalImage.StopTweens();
        _goalImage.Alpha = 0;
        _overlay.Active = true;
        _isPlaying = false;
    }

    /// <summary>
    /// Unlike StopAnimation, this leaves the banner alone, so the result of a shot can still be
    /// seen, and it removes the spotlight.
    /// </summary>
    public void StopAnimationGoal()
    {
        _overlay.Active = false;
        _isPlaying = false;
    }

    public void Tick(float delta)
    {
        if (_isPlaying && !IsHeld)
        {
            _time += delta;
            // At 1.2 seconds, 1.2 / 0.55 is about 2.18: pass 2 is under way and 18% done, so in
            // the first clip the ball is heading for dot 5. When the whole part changes, the
            // ball's present spot becomes the start of the new pass.
            if ((int)(_time / PassSeconds) != _pass)
            {
                _pass = (int)(_time / PassSeconds);
                _passFrom = _ballSpot;
            }

            // Aims at where the carrier is now, so the ball follows him as he moves, and the small
            // offset keeps it beside him instead of over his face.
            _ballSpot = Vector2.Lerp(
                _passFrom, _dots[_clip[_pass % _clip.Length]].Spot + new Vector2(0.04f, -0.08f), _time / PassSeconds % 1);
            foreach (PlayerDot dot in _dots)
                dot.Follow(_ballSpot, _time, delta);
        }

        // Runs during a freeze too, so everything stays in place if the extent changes. The 40 is
        // a margin: a height of 444 gives 222 - 40 = 182, so a spot of 0.5 lies 91 from the
        // middle.
        Vector2 half = (Extent / 2) - new Vector2(40);
        _ball.Position = _ballSpot * half;
        _mark.Position = _ball.Position;
        foreach (PlayerDot dot in _dots)
            dot.Position = dot.Spot * half;
    }

    /// <summary>
    /// Each starter is paired with his slot before the sorting, so the order by role changes his
    /// index but not his place on the pitch.
    /// </summary>
    private static IEnumerable<PlayerDot> DotsOf(DeckMatch deckMatch, Side side) =>
        deckMatch.DeckOf(side).ListMain.Zip(FormationDeck.GetPlayByFormation(deckMatch.DeckOf(side).FormationIndex))
            .OrderBy(starter => starter.First.RoleInPitch)
            .Select(starter => new PlayerDot(starter.First.PlayersUse, starter.Second, side));

    private static (string Word, Skin Skin) BannerOf(ShotOutcome outcome) => outcome switch
    {
        ShotOutcome.Scored => ("GOAL!", Skins.Neutral),
        ShotOutcome.HomeMissed => ("MISSED", Skins.Wrong),
        ShotOutcome.AwayScored => ("THEY SCORE", Skins.Wrong),
        ShotOutcome.AwaySaved => ("SAVED!", Skins.Good),
        _ => throw new ArgumentOutOfRangeException(nameof(outcome)),
    };

    private void ShowGoal(ChooseCorrectBallSignal shot)
    {
        // The fade of an earlier banner may still be pending, and would otherwise hide the new one
        // too soon.
        _goalImage.StopTweens();
        (_goalWord.Text, _goalImage.Skin) = BannerOf(shot.Type);
        _goalImage.Position = PosGoalOrigin;
        _goalImage.Alpha = 1;
        // In all 1.9 seconds: 0.9 to slide in, 0.5 to be read and 0.5 to fade.
        _goalImage.MoveTo(PosGoalTarget, 0.9f, Ease.InQuart).Then(() => _goalImage.FadeTo(0, 0.5f, Ease.InQuart).After(0.5f));
    }
}
