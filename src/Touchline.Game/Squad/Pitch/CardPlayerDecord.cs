namespace Touchline.Game.Squad;

/// <summary>The marker under a starter: the role that the slot expects, and the chemistry of the card in it.</summary>
public sealed class CardPlayerDecord : Shape
{
    private readonly Label _txtPosition = new Label("", Styles.Tag, Align.Left).Fill(14, 0, 54, 0);
    private readonly Label _txtValueChemistry = new Label("0", Styles.Tag, Align.Right).Fill(right: 14);

    public CardPlayerDecord()
        : base(Palette.Night, Round) =>
            this.Sized(PitchGeometry.MarkerWidth, PitchGeometry.MarkerHeight).With(_txtPosition, _txtValueChemistry);

    public void InitDataPlayerDecord(ERole rolePos)
    {
        _txtPosition.Text = $"{rolePos}";
        _txtPosition.Colour = Palette.OfGroup(Positions.GroupOf(rolePos));
    }

    public void SetValueChemistry(int value) => _txtValueChemistry.Text = $"{value}";
}
