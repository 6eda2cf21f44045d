/*
 * Plays the sealed pack from its entrance to the moment the cards may appear. OnMovePack brings it
 * in and starts the swipe hint; OnDrag draws the tear and, at full length, runs OnCutPack. That
 * sends the strip away, then PlayAnimOpenPack drops the body and calls the action given to the
 * constructor.
 */
namespace Touchline.Game.Modes;

/// <summary>The sealed pack. A sideways swipe anywhere tears its top off; a shorter one springs back.</summary>
public sealed class CardPack : Node, IDraggable
{
    private const float PackWidth = 640;
    private const float PackHeight = 932;
    private const float StripHeight = 112;
    private const float SwipeToCut = 300;
    /// <summary>
    /// Y grows upwards from the centre: 932 / 2 - 112 = 354, the lower edge of the strip.
    /// </summary>
    private const float TearY = (PackHeight / 2) - StripHeight;

    private readonly Node _rectObjPack = new Node().Sized(PackWidth, PackHeight).At(0, -1500);
    private readonly Picture _strip = new(RewardArt.OpeningPack) { Mask = new Insets(0, 0, 0, PackHeight - StripHeight) };
    /// <summary>
    /// Overlaps the strip by one unit, so that no gap shows along the tear line.
    /// </summary>
    private readonly Picture _body = new(RewardArt.OpeningPack) { Mask = new Insets(0, StripHeight - 1, 0, 0) };
    private readonly Node _objTearPack = new() { Alpha = 0 };
    private readonly Shape _torn = new(Palette.Gold, Shape.Round);
    private readonly Picture _hand = new Picture(Trophies.Hand).Sized(120).At(-260, TearY - 56);
    private readonly Picture _animCutPack = new Picture(Trophies.Halo) { Tint = Palette.Gold }.Sized(900).At(0, TearY).Hidden();
    private readonly Confetti _sparks = new Confetti(Palette.Gold, Palette.Floodlight, Palette.Text).At(0, TearY);
    private readonly Label _objTextSwipe =
        new Label("Swipe across the pack to tear it open", Styles.Subheading).At(0, -600).Hidden();
    private readonly Action _openCardFinal;
    private bool _isCut;

    public CardPack(Action openCardFinal)
    {
        _openCardFinal = openCardFinal;
        BlocksPointer = true;
        _objTearPack.With(
            Enumerable.Range(-7, 15)
                .Select(dash => new Shape(Palette.Text, Shape.Round).Sized(28, 6).At(dash * 48, TearY))).With(_torn, _hand);
        this.Fill().With(_animCutPack, _rectObjPack.With(_body.Fill(), _strip.Fill(), _objTearPack), _sparks, _objTextSwipe);
    }

    public void OnMovePack() => _rectObjPack.MoveTo(0, 0, 1, Ease.OutQuart).Then(() =>
    {
        _rectObjPack.MoveTo(0, -30, 2, Ease.InOutQuad).ThereAndBack();
        _objTextSwipe.FadeIn(0.5f);
        _objTearPack.FadeTo(1, 0.5f);
        _hand.MoveTo(280, _hand.Position.Y, 1.3f, Ease.InOutSine).Loop();
    });

    public bool OnBeginDrag(Drag drag) => !_isCut;

    public void OnDrag(Drag drag)
    {
        if (_isCut)
            return;

        float share = Math.Min(1, Math.Abs(drag.Travel.X) / SwipeToCut);
        // The tear grows from the edge behind the swipe: 150 to the right gives a share of 0.5, a
        // width of 320 and a centre at -160, so it spans -320 to 0. A swipe to the left mirrors
        // this through the sign.
        _torn.Sized(share * PackWidth, 14).At(Math.Sign(drag.Travel.X) * (share - 1) * PackWidth / 2, TearY);
        if (share >= 1)
            Run(OnCutPack(Math.Sign(drag.Travel.X)));
    }

    public void OnEndDrag(Drag drag) => _torn.Size = Vector2.Zero;

    private IEnumerable<Wait> OnCutPack(int direction)
    {
        // From here OnBeginDrag and OnDrag refuse input, so a swipe that goes on cannot cut the
        // pack again.
        _isCut = true;
        // Ends the floating pack and the looping hand. It must precede the tweens below, or it
        // would stop those too.
        StopTweens(includeDescendants: true);
        SoundMaster.Instance.Play(Sounds.PackTear);
        _objTextSwipe.Active = false;
        _objTearPack.FadeTo(0, 0.5f);
        _strip.MoveTo(direction * 620, 420, 0.6f);
        _strip.FadeTo(0, 0.6f, Ease.InQuad);
        _animCutPack.PopIn(0.1f, 0.5f);
        _sparks.Burst();
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(PlayAnimOpenPack());
    }

    private IEnumerable<Wait> PlayAnimOpenPack()
    {
        yield return _rectObjPack.MoveTo(0, 0, 0.2f);
        // The drop lasts 0.5 seconds but the action is called after 0.3, while the pack is still
        // leaving.
        _rectObjPack.MoveTo(0, -1600, 0.5f, Ease.InQuad);
        _animCutPack.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.3f);
        _openCardFinal();
    }
}
