/*
 * Builds a button for one formation. The index it is given picks both the image and the name, and
 * a click passes that same index to the callback.
 */
namespace Touchline.Game.Squad;

/// <summary>A formation's picture and name, to be chosen.</summary>
public sealed class ItemFormation : ButtonScale
{
    public ItemFormation(int indexFormation, Action<int> clickFormation)
        : base(() => clickFormation(indexFormation)) => this.Fill().With(
        new Box(Skins.Panel).Fill(),
        new Picture(HomeAsset.Instance.FormationImages[indexFormation]).Fill(20, 20, 20, 88),
        new Label(FormationDeck.NameOf(indexFormation), Styles.Heading).Bottom(14, 60, 12));
}
