/*
 * Draws a squad card at pitch size and gives it a glow that marks it as the partner of a swap.
 * InitDataCard takes the slot's data and then calls SetDataCardPlayer, which subclasses extend.
 */
namespace Touchline.Game.Squad;

/// <summary>A card that stands in a slot of a team.</summary>
public class CardPlayerGamePlan : BaseCardPlayer
{
    private readonly Picture _objFxChoose;

    public CardPlayerGamePlan()
    {
        Zoom = PitchGeometry.CardWidth / CardArt.Width;
        _objFxChoose = AddGlow(Palette.Accent);
    }

    public EPlayer TypePlayer { get; init; } = EPlayer.Pitch;

    public override void InitDataCard(PlayerFormation playerFormation)
    {
        base.InitDataCard(playerFormation);
        SetDataCardPlayer();
    }

    public void ActiveFxSwap(bool isActive) => _objFxChoose.Active = isActive;
}
