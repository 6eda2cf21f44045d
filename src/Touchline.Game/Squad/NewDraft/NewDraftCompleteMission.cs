namespace Touchline.Game.Squad;

/// <summary>Slides in a notice for each quest that a draft has advanced, one after another.</summary>
public sealed class NewDraftCompleteMission : Node
{
    public NewDraftCompleteMission() => this.Top(0, 190, Metrics.Margin);

    public void ShowNoticeMission(List<(string Title, string Detail)> listMission)
    {
        StopSequences();
        DestroyChildren();
        BringToFront();
        Run(ShowNotices(listMission));
    }

    private static Box NoticeItem(string title, string detail) => new Box(Skins.Claimable).Fill().At(0, 136).With(
        new Picture(Trophies.Cup).Sized(130).At(Anchors.Left, 24),
        new Label(title, Styles.Subheading.In(Palette.Gold), Align.Left).Fill(176, 20, 24, 120),
        new Label(detail, Styles.Tag, Align.Left).Fill(176, 76, 24, 16));

    private IEnumerable<Wait> ShowNotices(List<(string Title, string Detail)> listMission)
    {
        foreach ((string title, string detail) in listMission)
        {
            Box notice = Add(NoticeItem(title, detail));
            notice.MoveTo(0, 0, 0.75f);
            SoundMaster.Instance.SoundMatch(ESoundMatch.WinSound);
            yield return Wait.Seconds(3);
            notice.FadeTo(0, 0.3f);
        }
    }
}
