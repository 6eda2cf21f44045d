namespace Touchline.Game.Match;

/// <summary>A goal: first the scorer, then the new score. The player's own are gold, with confetti.</summary>
public sealed class GoalEffect : BaseEffect
{
    private readonly Node _first;
    private readonly ScoreLine _score;
    private readonly Label _word = new("GOAL!", Styles.Giant);
    private readonly Picture _rays = new(Trophies.Rays);
    private readonly bool _isOwn;

    public GoalEffect(PlayersUse scorer, int minutes, DeckMatch deckMatch)
        : base(Skins.Ribbon, 400)
    {
        _isOwn = deckMatch.ListHomeGoals.LastOrDefault() == new PlayerGoalInformation(scorer.ID, minutes);
        (HolderRect.Skin, _word.Colour, _rays.Tint) = _isOwn
            ? (Skins.GoldRibbon, Palette.Gold, Palette.Gold)
            : (Skins.Ribbon, Palette.AwaySide, Palette.Floodlight);
        HolderRect.At(0, -40).With(
            _first = new Node().Sized(1000, 388).With(
                _rays.Sized(520).At(-300, 0),
                new Picture(ResourceLoadUtils.LoadPlayersImageId(scorer.IMAGEID)).Sized(350, 375).At(Anchors.Bottom, -300, 0),
                _word.At(190, 70),
                new Label(scorer.NAME, Styles.Heading).Sized(580, 56).At(190, -56),
                new Chip($"{minutes}'", Palette.Accent, Styles.Strong).At(190, -130)),
            _score = new ScoreLine(deckMatch) { Alpha = 0, Zoom = 1.05f }.Sized(980, 176));
    }

    protected override IEnumerable<Wait> Hold()
    {
        _word.PopIn(2.4f, 0.55f);
        _rays.RotateTo(30, 2, Ease.Linear);
        if (_isOwn)
            Add(new Confetti(Palette.Gold, Palette.Accent, Palette.Text, Palette.Floodlight)).Burst(760);

        yield return Wait.Seconds(2);
        _first.Alpha = 0;
        _score.FadeTo(1, 0.15f);
        yield return Wait.Seconds(1.05f);
    }
}
