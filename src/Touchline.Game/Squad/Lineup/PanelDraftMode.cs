/*
 * Plays a timed summary of a full team. InitDataPanel works out the numbers, ResetPanel hides the
 * parts, and PlayAnim reveals them in four steps: ratings, a bar with its heading, nations and
 * leagues, then the button onwards. SKIP drops the waits and starts steps 2 to 4 together. Both
 * paths read _strength and _mix, so InitDataPanel must set these before the sequence runs.
 */
namespace Touchline.Game.Squad;

/// <summary>Reveals a complete team's numbers step by step, and then offers the way on to its match.</summary>
public sealed class PanelDraftMode : Node
{
    private const float Fade = 0.5f;

    private static readonly string[] ListTip =
    [
        "*Tip: Try to build a team with as high Chemistry as possible.",
        "*Tip: Players in the same Team/League/Nation will increase Chemistry",
        "*Tip: Players with high OVR will increase Team Rating",
        "*Tip: Try to build a team with both high Team Rating and Chemistry at the same time",
    ];

    private readonly LineupController _lineup;
    private readonly ItemRating _itemRating = new();
    private readonly ItemChemistry _itemChemistry = new();
    private readonly Bar _imgStep2 = new(Palette.Accent);
    private readonly Label _objStep2 = new("Where they come from", Styles.Subheading.In(Palette.Secondary));
    private readonly Label _txtTip = new("", Styles.Hint);
    private readonly ActionButton _btnCareer;
    private readonly ActionButton _btnLoadNow;
    private (int Chemistry, int Over) _strength;
    private (int Nations, int Leagues, int HybridScore) _mix;

    public PanelDraftMode(LineupController lineup, string wayOn, Action clickCareer)
    {
        _lineup = lineup;
        _btnLoadNow = new ActionButton("SKIP", ButtonLook.Second, ClickLoadNow).At(Anchors.Bottom, 0, Metrics.Margin);
        _btnCareer = new ActionButton(wayOn, ButtonLook.Main, clickCareer).Bottom(Metrics.Margin, sides: Metrics.Margin);
        this.Fill().Hidden().With(
            new Backdrop(),
            new ScreenHeader("YOUR TEAM", () => Active = false),
            new Column { Gap = 36 }.Sized(1016, 0).At(0, 30).With(
                _itemRating.Across(), _imgStep2.Across(8, 120), _objStep2, _itemChemistry.Across(), _txtTip.Across(90, 40)),
            _btnLoadNow,
            _btnCareer);
    }

    public void InitDataPanel()
    {
        Random random = Stage.Current.Random;
        // Read from the cards on the pitch, not from the stored deck.
        List<PlayersUse> starters = _lineup.Pitch.ListCardGamePlanMain.ConvertAll(card => card.Card);
        _txtTip.Text = random.Pick(ListTip);
        _strength = _lineup.GetChemistryOverRating();
        // Counts distinct values among the starters: cards from Spain, Spain, Italy and France
        // give three nations. HybridScore does not depend on the team; it is a random whole number
        // from 80 to 100, as Next excludes its upper bound.
        _mix = (
            Nations: starters.DistinctBy(card => card.NATIONAL).Count(),
            Leagues: starters.DistinctBy(card => card.LEAGUEID).Count(),
            HybridScore: random.Next(80, 101));
        ResetPanel();
        Run(PlayAnim());
    }

    private void ResetPanel()
    {
        Active = true;
        BringToFront();
        // Tweens from an earlier showing would go on changing these parts after the reset, so they
        // are stopped before anything is set back.
        StopTweens(includeDescendants: true);
        _itemRating.ResetItem();
        _itemChemistry.ResetItem();
        _itemRating.Alpha = 0;
        _imgStep2.Value = 0;
        _objStep2.Alpha = 0;
        _itemChemistry.Alpha = 0;
        _btnCareer.Active = false;
        _btnLoadNow.Active = true;
    }

    /// <summary>
    /// Step 1 is waited for in full and takes 0.3 + 1.2 = 1.5 s. The later steps return at once, so
    /// each 1.1 s wait covers their two half-second animations. Step 3 therefore starts at 2.6 s
    /// and the button onwards appears at 3.7 s.
    /// </summary>
    private IEnumerable<Wait> PlayAnim()
    {
        yield return Wait.For(PlayStep1());
        PlayStep2();
        yield return Wait.Seconds(1.1f);
        PlayStep3();
        yield return Wait.Seconds(1.1f);
        PlayStep4();
    }

    private IEnumerable<Wait> PlayStep1()
    {
        _itemRating.FadeTo(1, Fade);
        yield return Wait.Seconds(0.3f);
        _itemRating.InitData(_strength.Over, _strength.Chemistry);
        // Leaves time for the one-second count and for the last star, which is full after 1.05 s.
        yield return Wait.Seconds(1.2f);
    }

    private void PlayStep2() => _imgStep2.FillTo(1, Fade).Then(() => _objStep2.FadeTo(1, Fade));

    /// <summary>
    /// The count starts when the fade has ended, or half a second of counting would pass while the
    /// panel is still faint.
    /// </summary>
    private void PlayStep3() =>
        _itemChemistry.FadeTo(1, Fade).Then(() => _itemChemistry.InitData(_mix.Nations, _mix.Leagues, _mix.HybridScore));

    private void PlayStep4()
    {
        // SKIP goes away as the way on appears, so the steps cannot be started again by a second
        // click.
        _btnLoadNow.Active = false;
        _btnCareer.FadeIn(Fade);
    }

    private void ClickLoadNow()
    {
        // The sequence has to stop first, or it would wake from its wait and play the same steps a
        // second time.
        StopSequences();
        // A click within the first 0.3 s comes before step 1 has filled the ratings, so they are
        // filled here. After that the count is already running or done and is left alone.
        if (!_itemRating.IsFilled)
            _itemRating.InitData(_strength.Over, _strength.Chemistry);

        PlayStep2();
        PlayStep3();
        PlayStep4();
    }
}
