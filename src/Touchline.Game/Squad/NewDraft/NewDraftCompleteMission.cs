namespace Touchline.Game.Squad;

/// <summary>Slides in a notice for each quest that a draft has advanced, one after another.</summary>
public sealed class NewDraftCompleteMission : Node
{
    // Beside the screen's title, where it covers nothing.
    public NewDraftCompleteMission() => this.Sized(700, 136).At(Anchors.TopRight, -Metrics.Margin, 40);

    public void ShowNoticeMission(List<(string Title, string Detail)> listMission)
    {
        StopSequences();
        DestroyChildren();
        Run(ShowNotices(listMission));
    }

    private static Box NoticeItem(string title, string detail) => new Box(Skins.Claimable).Fill().At(0, 136).With(
        new Label(title, Styles.Tag.In(Palette.Gold), Align.Left).Top(12, 36, 24),
        new Label(detail, Styles.Caption.In(Palette.Text), Align.Left).Fill(24, 50, 24, 10));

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
