/*
 * Deals a card face down and turns it over, plainly or with a show for special cards. InitDataCard
 * must come first, since the back, the glow and IsSpecial depend on the card. DealTo then moves it
 * to its slot, and PlayerAnimCard triggers Turn or ShakeAndTurn through the animator.
 * PlayerAnimCardSkip cuts a running sequence short and falls back to the plain turn.
 */
namespace Touchline.Game.Modes;

/// <summary>
/// A card that lies face down until it is turned. Legends, and cards from rarity 3 up, have their own back and light.
/// </summary>
public sealed class CardPlayerOpenCard : BaseCardPlayer
{
    private const string RotateCard = "RotateCard";
    private const string RungCard = "RungCard";
    private const int GoldRarity = 3;
    private const float DealSeconds = 0.3f;

    private readonly Animator _animator;
    private readonly Picture _imgBack = new Picture().Fill();
    private readonly Picture _objPackSide;
    private readonly Picture _rays = new Picture(Trophies.Rays).Sized(460).Hidden();
    private readonly Confetti _confetti = new(Palette.Gold, Palette.Text, Palette.Amber);
    private Tween? _dealing;

    public CardPlayerOpenCard()
    {
        _animator = new Animator(this) { [RotateCard] = () => Turn(1), [RungCard] = ShakeAndTurn };
        _objPackSide = AddGlow(Palette.Gold);
        this.With(_rays, _imgBack, _confetti);
        _rays.SendToBack();
    }

    public bool IsSpecial => Card.IsLegend || Card.RARITY >= GoldRarity;

    public override void InitDataCard(PlayersUse card)
    {
        base.InitDataCard(card);
        // Until the turn the back hides the face, which therefore need not be drawn.
        ObjParentPlayer.Active = false;
        // Divides out the card's own zoom, so the confetti comes to 1.2 overall: a Zoom of 1.5
        // gives 0.8. Zoom is read here, so set it before this call.
        _confetti.Zoom = 1.2f / Zoom;
        _imgBack.Sprite = card switch
        {
            { IsLegend: true } => CardArt.LegendBack,
            { RARITY: >= GoldRarity } => CardArt.GoldBack,
            _ => CardArt.PlainBack,
        };
        _rays.Tint = card.IsLegend ? Palette.Gold.Lighter(0.7f) : Palette.Rating;
        _objPackSide.Tint = _rays.Tint;
    }

    public void DealTo(Vector2 slot) => _dealing = this.MoveTo(slot, DealSeconds).Then(OpenPackSide);

    public void PlayerAnimCard()
    {
        // A lone card's turn comes just before it has landed.
        _dealing?.Complete();
        SoundMaster.Instance.Play(IsSpecial ? Sounds.Fanfare : Sounds.CardTurn);
        _animator.Trigger(IsSpecial ? RungCard : RotateCard);
    }

    public void PlayerAnimCardSkip()
    {
        // A shake cut short could leave the card tilted, hence the reset of Rotation. RotateCard
        // then turns the card, or only scales it to 1 if the back is already gone.
        StopSequences();
        Rotation = 0;
        _rays.FadeTo(0, 0.3f);
        _animator.Trigger(RotateCard);
    }

    private void OpenPackSide()
    {
        if (IsSpecial && !_objPackSide.Active)
            _objPackSide.FadeIn(0.3f);
    }

    private IEnumerable<Wait> Turn(float endScale)
    {
        ObjParentPlayer.Active = true;
        // At zero width the card is edge-on, which hides the swap from back to face.
        if (_imgBack.Active)
            yield return this.ScaleTo(new Vector2(0, Scale.Y * 1.06f), 0.14f, Ease.InQuad);

        _imgBack.Active = false;
        yield return this.ScaleTo(endScale, 0.24f, Ease.OutBack);
    }

    private IEnumerable<Wait> ShakeAndTurn()
    {
        float raised = Card.IsLegend ? 1.35f : 1.2f;
        // The place to return to. It is right only once the deal has landed, which PlayerAnimCard
        // ensures by completing the tween.
        Vector2 slot = Position;

        // It rises towards the middle, so that a card of the edge stays on screen.
        BringToFront();
        this.MoveTo(slot * 0.75f, 0.45f);
        this.ScaleTo(raised, 0.45f);
        // Five swings that widen with t, from 0.3 at t = 0.05 to 5.7 at t = 0.95, and end at about
        // 0.
        yield return this.TweenValue(0, 1, 0.45f, t => Rotation = 6 * t * MathF.Sin(t * MathF.Tau * 5), Ease.Linear);
        Rotation = 0;
        _rays.FadeIn(0.2f);
        _rays.RotateTo(40, 2);
        // The delay equals the first half of Turn, so the burst comes as the face appears.
        _confetti.RunAfter(0.14f, () => _confetti.Burst(Card.IsLegend ? 620 : 380));
        yield return Wait.For(Turn(raised));
        yield return Wait.Seconds(0.35f);
        this.MoveTo(slot, 0.3f);
        this.ScaleTo(1, 0.3f);
        _rays.FadeTo(0, 0.8f);
    }
}
