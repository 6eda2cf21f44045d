/*
 * Lays out a feed entry: a minute badge on a vertical line, and beside it a message box with
 * crest, heading and comment. SetUiCommon must come first, because it stores the tone that colours
 * headings and comments and decides whether ScaleOnOpen flashes. SetCommentText and SetHeading can
 * be called again later and write in the stored tone. ShowCard makes the entry taller and adds a
 * player card to the message row.
 */
namespace Touchline.Game.Match;

/// <summary>How an entry of the feed looks.</summary>
public abstract class SituationView : Node
{
    private const float PlainHeight = 164;
    private const float HeightWithCards = 232;

    private readonly Label _minutesText = new("", Styles.Strong);
    private readonly Box _messageTransform = new(null);
    private readonly Picture _iconClubImage = new Picture().Sized(84);
    private readonly Label _nameSituationText = new("", Styles.Heading, Align.Left);
    private readonly Label _commentSituationText = new("", Styles.Hint, Align.Left);
    private readonly Row _content = new() { Gap = 20 };
    private readonly Shape _greenFlash = new(Palette.Chemistry.Faded(0.6f), 24) { Alpha = 0 };
    /// <summary>
    /// Favourable until SetUiCommon sets it, that being the enum's first value.
    /// </summary>
    private Tone _tone;

    /// <summary>
    /// The line's margins of -10 carry it 10 beyond the entry at top and bottom. Together they span
    /// the feed's gap of 20, so the lines of neighbouring entries meet.
    /// </summary>
    protected SituationView() => this.Across(PlainHeight).With(
        new Shape(Palette.PanelTop) { Stretch = Stretch.Down, Margin = new Insets(0, -10, 0, -10) }
            .Sized(4, 0).At(Anchors.Left, 42),
        new Shape(Palette.PanelTop, Shape.Round).Sized(88).At(Anchors.Left).With(_minutesText),
        _messageTransform.Fill(left: 110).With(
            _content.Fill(24, 0, 24, 0).With(
                _iconClubImage,
                new Column { Gap = 2 }.Across().With(_nameSituationText.Across(54), _commentSituationText.Across())),
            _greenFlash.Fill()));

    protected enum Tone
    {
        Favourable,
        Unfavourable,
        Neutral,
    }

    public void SetCommentText(string comment) => _commentSituationText.SetMarkup(InTone(comment));

    protected void SetUiCommon(Tone tone, ClubInformation club, string title, int minute)
    {
        _tone = tone;
        _messageTransform.Skin = BackgroundOf(tone);
        _minutesText.Text = $"{minute}'";
        SetHeading(club, title);
    }

    protected void SetHeading(ClubInformation club, string title)
    {
        _iconClubImage.Sprite = ResourceLoadUtils.LoadTeamImageId(club.IndexImage);
        _nameSituationText.SetMarkup(InTone(title));
    }

    /// <summary>
    /// Each call adds another card, two for a swap, while the height is set and not added to, so it
    /// stays at 232.
    /// </summary>
    protected void ShowCard(PlayersUse card, Sprite? iconState)
    {
        Size = Size with { Y = HeightWithCards };
        _content.Add(new BaseCardPlayer().Zoomed(0.8f).With(new Picture(iconState).Sized(72).At(Anchors.TopRight, 18)))
            .InitDataCard(card);
    }

    protected void ScaleOnOpen()
    {
        _messageTransform.Scale = new Vector2(0.65f);
        Tween arrival = _messageTransform.ScaleTo(1, 0.45f, Ease.OutExpo);
        // Chained to the arrival, so the flash starts once the box has reached full size.
        if (_tone == Tone.Favourable)
            arrival.Then(() => _greenFlash.FadeTo(1, 0.2f, Ease.OutExpo).ThereAndBack(1));
    }

    private static Skin BackgroundOf(Tone tone) => tone switch
    {
        Tone.Favourable => Skins.Good,
        Tone.Unfavourable => Skins.Bad,
        Tone.Neutral => Skins.Neutral,
        _ => throw new ArgumentOutOfRangeException(nameof(tone)),
    };

    private static string TextColourOf(Tone tone) => tone switch
    {
        Tone.Favourable => "1a7329",
        Tone.Unfavourable => "1f345b",
        Tone.Neutral => "343739",
        _ => throw new ArgumentOutOfRangeException(nameof(tone)),
    };

    /// <summary>
    /// The text is escaped before the tag goes round it, so only the tag counts as markup.
    /// </summary>
    private string InTone(string text) => ColorTextUtility.GetStringFromHex(TextColourOf(_tone), RichText.Escape(text));
}
