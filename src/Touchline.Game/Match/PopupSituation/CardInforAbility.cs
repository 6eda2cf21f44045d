namespace Touchline.Game.Match;

/// <summary>A large card with some of its abilities highlighted, whose values may be hidden.</summary>
public sealed class CardInforAbility : CardPlayerInfor
{
    private IReadOnlyList<int> _listIndex = [];

    // The summary numbers would give the hidden values away.
    public CardInforAbility() => Summary.Active = false;

    public int[] GetListAttribute() => AbilityValues.Of(Ability);

    public void SetUi(PlayersUse card, IReadOnlyList<int> listIndex, Side state)
    {
        _listIndex = listIndex;
        InitDataCard(card);
        for (int row = 0; row < Rows.Length; row++)
        {
            Rows[row].Colour = default;
            if (!listIndex.Contains(row))
                continue;

            Rows[row].Colour = Palette.OfSide(state).Darker(0.75f);
            ListTxtTitle[row].Colour = Palette.OfSide(state);
            ListTxtValue[row].Colour = Palette.OfSide(state);
        }
    }

    public void ShowValues(bool shown)
    {
        int[] values = GetListAttribute();
        foreach (int row in _listIndex)
            ListTxtValue[row].Text = shown ? $"{values[row]}" : "?";
    }
}
