/*
 * Plays one timed sequence when the node starts: the emblem grows and fades, the two club panels
 * bounce in from opposite sides, "VS" pops up, the panels leave, and the kick-off ribbon shows.
 * Everything is paced by the single iterator in Steps. A tween runs on by itself while the next
 * wait counts, so a wait shorter than its tween makes two steps overlap, and a longer one adds a
 * pause. The node switches itself off at the end.
 */
namespace Touchline.Game.Match;

/// <summary>Presents both clubs before the kick-off.</summary>
public sealed class IntroMatch : Node
{
    private const float IconGrowth = 5;

    /// <summary>
    /// The away panel goes to the negated vector, (40, -390), so moving this point keeps the two
    /// panels mirrored about the centre.
    /// </summary>
    private static readonly Vector2 HomeTarget = new(-40, 390);

    private readonly Backdrop _backgroundObject = new();
    /// <summary>
    /// The emblem inside is scaled by 1/5, so its 960 units start at 960 * 0.2 * 0.02, about 4, and
    /// reach the full 960 when this node's scale is 5.
    /// </summary>
    private readonly Node _introIcon = new() { Scale = new Vector2(0.02f) };
    private readonly Label _versus = new Label("VS", Styles.Giant.In(Palette.Gold)).Hidden();
    private readonly Box _start = new Box(Skins.Ribbon).Across(220).Hidden().With(new Label("KICK OFF", Styles.Giant));
    private readonly Box _homeHolder;
    private readonly Box _awayHolder;

    public IntroMatch(DeckMatch deckMatch, Fixture fixture)
    {
        _homeHolder = Holder(deckMatch.HomeClub, fixture.OvrRating, fixture.Chemistry);
        _awayHolder = Holder(deckMatch.AwayClub, fixture.Opponent.OVRRATING, fixture.Opponent.CHEMISTRY);

        // Baked at the size that it grows to, so that it is sharp there.
        Picture emblem = new Picture(Trophies.Emblem) { Scale = new Vector2(1 / IconGrowth) }.Sized(960);
        this.With(
            _backgroundObject,
            _introIcon.With(emblem),
            _homeHolder.At(-1300, HomeTarget.Y),
            _awayHolder.At(1300, -HomeTarget.Y),
            _versus,
            _start);
    }

    protected override void OnStart() => Run(Steps());

    private static Box Holder(ClubInformation club, int ovrRating, int chemistry) => new Box(Skins.Dialog).Sized(930, 480).With(
        new Picture(ResourceLoadUtils.LoadTeamImageId(club.IndexImage)).Sized(300).At(Anchors.Left, 40),
        new Column { Gap = 28 }.Fill(380, 0, 56, 0).With(
            new Label(club.NameClub, Styles.Title, Align.Left).Across(80),
            Meter.ForRating().Show(ovrRating).Across(),
            Meter.ForChemistry().Show(chemistry).Across()));

    private IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(0.25f);
        _introIcon.ScaleTo(IconGrowth, 1.25f, Ease.OutQuart);
        // A tenth of a second less than the growth takes, so the fade begins while the emblem is
        // still growing.
        yield return Wait.Seconds(1.15f);
        _introIcon.FadeTo(0, 0.25f);
        yield return Wait.Seconds(0.5f);
        _homeHolder.MoveTo(HomeTarget, 0.25f, Ease.OutBounce);
        yield return Wait.Seconds(0.25f);
        _awayHolder.MoveTo(-HomeTarget, 0.25f, Ease.OutBounce);
        yield return Wait.Seconds(0.2f);
        _versus.PopIn(3);
        SoundMaster.Instance.Play(Sounds.Kick);
        yield return Wait.Seconds(1.25f);
        _versus.FadeTo(0, 0.3f);
        foreach (Box holder in (Box[])[_homeHolder, _awayHolder])
        {
            // The sign of the present X picks the way out: home at -40 leaves to -1300, away at 40
            // to 1300. This needs both targets to lie off the centre line, since a sign of 0 would
            // send a panel to the middle.
            holder.MoveTo(holder.Position with { X = Math.Sign(holder.Position.X) * 1300 }, 0.35f, Ease.OutQuart);
            holder.FadeTo(0.2f, 0.5f);
        }

        yield return Wait.Seconds(0.55f);
        SoundMaster.Instance.SoundMatch(ESoundMatch.StartMatch);
        _backgroundObject.Active = false;
        _start.FadeIn(0.25f);
        // The delay and the fade add up to 2.2 seconds, the same as the wait below, so the node is
        // switched off just as the ribbon is gone.
        _start.FadeTo(0, 0.3f).After(1.9f);
        yield return Wait.Seconds(2.2f);
        Active = false;
    }
}
