namespace Touchline.Game.Widgets;

/// <summary>A club's crest with its name beneath.</summary>
public sealed class Crest : Node
{
    public Crest(ClubInformation club) => this.Sized(340, 180).With(
        new Picture(ResourceLoadUtils.LoadTeamImageId(club.IndexImage)).Sized(124).At(Anchors.Top),
        new Label(club.NameClub, Styles.Strong).Bottom(0, 44));
}
