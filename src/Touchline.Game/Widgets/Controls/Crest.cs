namespace Touchline.Game.Widgets;

/// <summary>A club's crest with its name beneath.</summary>
public sealed class Crest : Node
{
    private readonly Picture _icon;
    private readonly Label _name;

    public Crest(float side, float width) => this.Sized(width, side + 56).With(
        _icon = new Picture().Sized(side).At(Anchors.Top),
        _name = new Label("", Styles.Strong).Bottom(0, 44));

    public Crest Show(ClubInformation club)
    {
        (_icon.Sprite, _name.Text) = (ResourceLoadUtils.LoadTeamImageId(club.IndexImage), club.NameClub);
        return this;
    }
}
