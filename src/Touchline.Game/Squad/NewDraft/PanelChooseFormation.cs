/*
 * Fills a two-column grid with buttons for randomly drawn formations, each of which passes its
 * index to the constructor's callback. The grid stays empty until GetRandomIndexFormation is
 * called, and each call replaces the last draw.
 */
namespace Touchline.Game.Squad;

/// <summary>Offers a new draft six random formations.</summary>
public sealed class PanelChooseFormation : SlidePanel
{
    private readonly Grid _listFormation = new(new Vector2(400, 520)) { Gap = Metrics.Gap, Columns = 2 };
    private readonly Action<int> _clickFormation;

    public PanelChooseFormation(Action<int> clickFormation, Node btnMyMission)
    {
        _clickFormation = clickFormation;
        this.With(
            new ScreenHeader("CHOOSE FORMATION", ScreenManager.Instance.HideCurrent, btnMyMission),
            new Label("Draft sixteen players for one league match. First, pick a shape.", Styles.Hint)
                .Top(Metrics.BelowHeader, 60, Metrics.Margin),
            _listFormation.Sized(1016, 0).Fit(Metrics.Margin, 190, Metrics.Margin, Metrics.Margin));
    }

    public void GetRandomIndexFormation()
    {
        _listFormation.DestroyChildren();
        // ItemFormation uses each drawn index to pick from FormationImages, so that list has to
        // cover the indexes drawn for FormationTexts.
        _listFormation.With(DraftOffers.GetRandomIndexFormation(HomeAsset.Instance.FormationTexts.Count, Stage.Current.Random)
            .Select(index => new ItemFormation(index, _clickFormation)));
    }
}
