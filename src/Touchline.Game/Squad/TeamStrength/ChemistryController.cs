/*
 * Draws a line for each linked pair of slots and works out the chemistry shown on them.
 * InitDataChemistry must run first, with the markers already placed, and again when the formation
 * changes; CalculatorChemistry can then be called after any change of cards.
 */
namespace Touchline.Game.Squad;

/// <summary>The link lines of one pitch, and the chemistry that its markers show.</summary>
public sealed class ChemistryController : Node
{
    /// <summary>
    /// Each line under its pair of slots, lower one first, for recolouring without a redraw.
    /// </summary>
    private readonly Dictionary<(int Lower, int Higher), Line> _lineIndexMap = [];
    private List<CardPlayerGamePlan> _listCard = [];
    private List<CardPlayerDecord> _listCardDecord = [];
    private List<List<int>> _listChemistryFormation = [];

    public void InitDataChemistry(
        List<CardPlayerGamePlan> cardOnPitch, List<CardPlayerDecord> listCardDecord, List<List<int>> links)
    {
        DestroyChildren();
        _lineIndexMap.Clear();
        _listCard = cardOnPitch;
        _listCardDecord = listCardDecord;
        _listChemistryFormation = links;
        for (int slot = 0; slot < links.Count; slot++)
        {
            // A pair is drawn from its lower slot only. If slots 2 and 5 name each other, slot 2
            // makes the line (2, 5) and slot 5 skips it.
            foreach (int other in links[slot].Where(other => other > slot))
            {
                Line line = new Line(Palette.OfLink(kinds: 0), thickness: 6).Named("LineImage");
                _lineIndexMap[(slot, other)] = Add(line.Between(listCardDecord[slot].Position, listCardDecord[other].Position));
            }
        }
    }

    /// <summary>Colours the lines, fills in the markers and returns the team's chemistry.</summary>
    public int CalculatorChemistry()
    {
        // Read from the cards on each call, so swapped players count without a new
        // InitDataChemistry.
        List<PlayerFormation> starters = _listCard.ConvertAll(card => card.PlayerFormation);
        foreach (((int lower, int higher), Line line) in _lineIndexMap)
            line.Colour = Palette.OfLink(Chemistry.Between(starters[lower].PlayersUse, starters[higher].PlayersUse).Kinds());

        for (int slot = 0; slot < starters.Count; slot++)
            _listCardDecord[slot].SetValueChemistry(
                Chemistry.CalculatorChemistryByIndexPitch(slot, starters, _listChemistryFormation));

        return Chemistry.OfTeam(starters, _listChemistryFormation);
    }
}
