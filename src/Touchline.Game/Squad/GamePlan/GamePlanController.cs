/*
 * Links the own squad's line-up with its formation tile. The tile opens the panel through Ui, the
 * panel calls ChangeFormationGamePlan with its choice, and InitDataGamePlan then redraws the cards
 * and the formation's name.
 */
namespace Touchline.Game.Squad;

/// <summary>The own squad's line-up, whose formation can be changed.</summary>
public sealed class GamePlanController : LineupController
{
    private readonly TileButton _formationUi;

    public GamePlanController()
        : base("GAME PLAN", isMyDeck: true)
    {
        // Ui must be set before the tile is made, since the tile's handler is bound to that
        // object.
        Ui = new UiGamePlanController(this);
        _formationUi = Tools.Add(new TileButton(Icons.Formation, "", Ui.ShowPanelChooseFormation).Fill());
        _formationUi.SendToBack();
    }

    public override UiGamePlanController Ui { get; }

    /// <summary>Each card keeps its slot and takes that slot's new role.</summary>
    public void ChangeFormationGamePlan(int indexFormation)
    {
        Change(deck =>
        {
            deck.FormationIndex = indexFormation;
            List<PlayerFormationParse> layout = FormationDeck.GetPlayByFormation(indexFormation);
            // Slots and places are paired by position, so the first slot takes the first place's
            // role. Zip stops at the shorter list, and any slots beyond it keep their role.
            foreach ((PlayerFormation slot, PlayerFormationParse place) in deck.ListMain.Zip(layout))
                slot.RoleInPitch = place.Role;
        });
        InitDataGamePlan();
    }

    protected override void InitDataGamePlan()
    {
        DeckData deck = DeckPrefers.GetOwnSquad();
        Show(deck);
        _formationUi.Caption.Text = FormationDeck.NameOf(deck.FormationIndex);
    }
}
