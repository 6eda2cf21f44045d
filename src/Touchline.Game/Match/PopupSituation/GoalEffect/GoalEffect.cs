/*
 * Celebrates a goal on the ribbon in two scenes that share the same space. The constructor lays
 * out the scorer and the score line and hides the score's parts; Hold, run between the base
 * class's wipes, animates the first scene and then swaps it for the score. Whether the goal is the
 * player's own is settled once, in the constructor, and sets the colours and the confetti.
 */
namespace Touchline.Game.Match;

/// <summary>A goal: first the scorer, then the new score. The player's own are gold, with confetti.</summary>
public sealed class GoalEffect : BaseEffect
{
    private readonly Node _first = new();
    private readonly ScoreLine _score;
    private readonly Label _word = new("GOAL!", Styles.Giant);
    private readonly Picture _rays = new(Trophies.Rays);
    private readonly Confetti _confetti = new(Palette.Gold, Palette.Accent, Palette.Text, Palette.Floodlight);
    private readonly bool _isOwn;

    public GoalEffect(PlayersUse scorer, int minutes, DeckMatch deckMatch)
        : base(Skins.Ribbon, 400)
    {
        // The goal counts as the player's own if it matches the last home goal by scorer and
        // minute, so it must be recorded in ListHomeGoals before this effect is built.
        _isOwn = deckMatch.ListHomeGoals.LastOrDefault() == new PlayerGoalInformation(scorer.ID, minutes);
        _score = new ScoreLine(deckMatch);
        HolderRect.Skin = _isOwn ? Skins.GoldRibbon : Skins.Ribbon;
        _word.Colour = _isOwn ? Palette.Gold : Palette.AwaySide;
        _rays.Tint = _isOwn ? Palette.Gold : Palette.Floodlight;

        HolderRect.With(
            _first.Sized(1000, 388).With(
                _rays.Sized(520).At(-300, 0),
                new Picture(ResourceLoadUtils.LoadPlayersImageId(scorer.IMAGEID)).Sized(350, 375).At(Anchors.Bottom, -300, 0),
                _word.At(190, 70),
                new Label(scorer.NAME, Styles.Heading).Sized(580, 56).At(190, -56),
                new Chip($"{minutes}'", Palette.Accent, Styles.Strong).At(190, -130)),
            _score.Zoomed(1.05f).Sized(980, 176));
        Add(_confetti.At(Anchors.Top, 0, -MatchScene.PitchMiddle));
        // The parts are hidden one by one, not through their parent, so that Hold can bring them
        // in singly.
        foreach (Node part in _score.Children)
            part.Alpha = 0;
    }

    protected override IEnumerable<Wait> Hold()
    {
        _word.PopIn(2.4f, 0.55f);
        _rays.RotateTo(30, 2, Ease.Linear);
        if (_isOwn)
            _confetti.Burst(760);
        yield return Wait.Seconds(2);

        _first.Alpha = 0;
        foreach (Node part in _score.Children)
        {
            part.FadeTo(1, 0.15f);
            // Shorter than the fade of 0.15 seconds, so each part starts before the previous one
            // has finished.
            yield return Wait.Seconds(0.1f);
        }

        GameLog.Info($"x size: {Width}");
        yield return Wait.Seconds(0.75f);
    }
}
