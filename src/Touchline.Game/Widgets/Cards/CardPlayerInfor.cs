/*
 * Turns the base card into a detailed one by moving the shared parts, hiding those it has no room
 * for, and adding a crest, ability rows and a summary line. SetDataCardPlayer runs the base's
 * filling and then writes the abilities, which come from AbilityRepository by the card's ID. The
 * overrides of SetInforPlayer and SetInforCard add the crest, the second overlay and the text
 * colours to the base's own steps.
 */
namespace Touchline.Game.Widgets;

/// <summary>
/// The large card, with the club's badge, six abilities and three summary numbers. Show it at twice the size or more.
/// </summary>
public class CardPlayerInfor : BaseCardPlayer
{
    private static readonly string[] SummaryCaptions = ["FWD", "MID", "BACK"];

    private readonly Picture _imgTeamPlayer = Put(new Picture(), 35, 100, 23, 23);
    private readonly Picture _imgOverlay2 = new Picture().Fill();
    /// <summary>
    /// Three labels 50 apart, at 16, 66 and 116 across, in the order of SummaryCaptions.
    /// </summary>
    private readonly Label[] _list3TxtInfo =
        [.. SummaryCaptions.Select((_, i) => Put(new Label("", Styles.CardSummary), 16 + (i * 50), 212, 47, 14))];

    public CardPlayerInfor()
    {
        Put(ImgFacePlayer, 66, 14, 107, 114);
        Put(TxtOvrPlayer, 8, 30, 52, 34);
        Put(TxtRolePlayer, 8, 65, 52, 14);
        Put(ImgNationalPlayer, 20, 82, 26, 16);
        Put(ImgLeaguePlayer, 11, 101, 21, 21);
        Put(TxtNamePlayer, 10, 134, 160, 14);
        // The base goes on setting sprites on these four; they are only kept from showing.
        ImgOverlayCard.Active = false;
        ImgTypeCard.Active = false;
        ImgRarity.Active = false;
        ImgSeries.Active = false;
        ObjParentPlayer.With(_imgTeamPlayer, _imgOverlay2, Summary.With(_list3TxtInfo)).With(Rows);
        // Added last, it would lie over the texts, so it takes the place of the hidden base
        // overlay, below them.
        _imgOverlay2.SiblingIndex = ImgOverlayCard.SiblingIndex;
        // Rows, titles and values are all made from AbilityValues.Names, so one index fits the
        // three. Index 4 is the second row of the second column: 14 + 78 = 92 across and 154 + 18
        // = 172 down.
        for (int i = 0; i < Rows.Length; i++)
            Rows[i].With(ListTxtTitle[i].Fill(left: 7), ListTxtValue[i].Fill(right: 7));
    }

    protected Node Summary { get; } = new Node().Fill();

    /// <summary>The abilities' rows, three to a column.</summary>
    protected Shape[] Rows { get; } =
        [.. AbilityValues.Names.Select((_, i) => Put(new Shape(default, 5), 14 + (i / 3 * 78), 154 + (i % 3 * 18), 74, 17))];

    protected Label[] ListTxtTitle { get; } =
        [.. AbilityValues.Names.Select(name => new Label(name, Styles.CardTitle, Align.Left))];

    protected Label[] ListTxtValue { get; } = [.. AbilityValues.Names.Select(_ => new Label("", Styles.CardValue, Align.Right))];

    /// <summary>
    /// Asks the repository at each read, so SetTxtAbility reads it once and passes it on. A card
    /// without a record gets a new Ability instead of null.
    /// </summary>
    protected Ability Ability => AbilityRepository.Instance.GetAbilityInDbById(Card.ID) ?? new Ability();

    public override void SetDataCardPlayer()
    {
        base.SetDataCardPlayer();
        // Runs for an empty card too, though the base returned early; the texts then change inside
        // the hidden parent.
        SetTxtAbility();
    }

    protected override void SetInforPlayer()
    {
        base.SetInforPlayer();
        // Cleared at each filling, so an old crest is not left standing while the new one loads.
        _imgTeamPlayer.Sprite = null;
        _imgTeamPlayer.SetImageTeam(Card.TEAMID);
    }

    protected override void SetInforCard()
    {
        base.SetInforCard();
        _imgOverlay2.Sprite = Card.IsLegend ? CardArt.LegendInfoOverlay : CardArt.InfoOverlay;
        foreach (Label label in ListTxtTitle.Concat(ListTxtValue).Concat(_list3TxtInfo))
            label.Colour = TextColour;
    }

    private void SetTxtAbility()
    {
        Ability ability = Ability;
        Set3TxtInfor(ability);
        // Values are matched to rows by position, so AbilityValues.Of must keep the order of
        // AbilityValues.Names.
        foreach ((Label label, int value) in ListTxtValue.Zip(AbilityValues.Of(ability)))
            label.Text = $"{value}";
    }

    private void Set3TxtInfor(Ability ability)
    {
        // The sums must come in the order of SummaryCaptions: forward, midfield, back.
        int[] sums = AbilityValues.Summary(Card.POSITION, ability);
        foreach ((Label label, string caption, int value) in _list3TxtInfo.Zip(SummaryCaptions, sums))
            label.Text = $"{caption} {value}";
    }
}
