/*
 * Switches the quest page between a grid of packs and the detail of one pack. Exactly one of the
 * two is active: the detail starts hidden, and the open and hide methods flip both together.
 * SetDataPanel rebuilds the grid on each redraw, and the mission screen asks GetIsActiveDetail
 * whether closing should lead back to the grid.
 */
namespace Touchline.Game.Modes;

/// <summary>The quest packs, or the quests of the pack that is open.</summary>
public sealed class PanelMainMissionController : Node
{
    private readonly UiMissionController _ui;
    private readonly Grid _objContainer = new(new Vector2(480, 380)) { Gap = Metrics.Gap, Columns = 2 };
    private readonly ScrollList _packs;
    private readonly PanelDetailMainMission _panelDetailMainMission;

    public PanelMainMissionController(UiMissionController ui, Action redraw)
    {
        _ui = ui;
        _packs = new ScrollList(_objContainer);
        _panelDetailMainMission = new PanelDetailMainMission(ui, redraw);
        this.With(_packs.Fill(), _panelDetailMainMission.Fill().Hidden());
    }

    /// <summary>A bar and a count of a pack's claimed quests.</summary>
    public static Column ProgressOf(List<MainMission> quests)
    {
        // Claimable quests do not count yet: 3 claimed of 4 gives "3/4" and a bar at 0.75. The
        // list's count is the divisor, so it is expected to hold a quest.
        int claimed = quests.Count(quest => quest.State == MissionState.Claimed);
        return new Column { Gap = 10 }.With(
            new Label($"{claimed}/{quests.Count}", Styles.Number, Align.Left).Across(46),
            new Bar(Palette.Accent) { Value = (float)claimed / quests.Count }.Across(18));
    }

    public bool GetIsActiveDetail() => _panelDetailMainMission.Active;

    public void SetDataPanel()
    {
        _objContainer.DestroyChildren();
        _objContainer.With(MissionConfig.ListIdPlayerPack.Select(ItemPackMissionMain));
        // A hidden detail needs no refresh, since opening it runs InitData.
        if (GetIsActiveDetail())
            _panelDetailMainMission.SetDataItem();
    }

    public void HideDetailMainMission()
    {
        _packs.Active = true;
        _panelDetailMainMission.Active = false;
    }

    private void OpenDetailMainMission(int index)
    {
        _packs.Active = false;
        _panelDetailMainMission.Active = true;
        _panelDetailMainMission.InitData(index);
        // Opening the pack again leads back to a reward whose popup was closed without a claim.
        if (OwedRewards.MissionPacks.Contains(index))
            _ui.ShowCompleteMissionPack(index);
    }

    /// <summary>
    /// The position in ListIdPlayerPack serves as the pack's index for its quests, name, coins and
    /// owed reward, so those lists must stay in the same order.
    /// </summary>
    private ButtonScale ItemPackMissionMain(int idPlayer, int pack)
    {
        List<MainMission> quests = MainMissionRepository.Instance.GetListMainMissionByType(pack);
        bool isFinished = quests.TrueForAll(quest => quest.State == MissionState.Claimed);
        // Tick and dot can show together: the quests are all claimed but the pack's own reward is
        // still owed.
        bool hasReward = quests.Exists(quest => quest.State == MissionState.Claimable) || OwedRewards.MissionPacks.Contains(pack);
        var cardPlayer = new BaseCardPlayer();
        cardPlayer.InitDataCard(idPlayer);
        return new ButtonScale(() => OpenDetailMainMission(pack)).Fill().With(
            new Box(Skins.Panel).Fill(),
            cardPlayer.Zoomed(1.24f).At(Anchors.Left, 22),
            new Node().Fill(264, 36, 24, 40).With(
                new Label(MissionConfig.ListNamePack[pack], Styles.Subheading).Top(0, 140),
                ProgressOf(quests).Bottom(0),
                new Picture(Trophies.Right) { Active = isFinished }.Sized(52).At(Anchors.BottomRight, 0, 30)),
            new RedDot { Active = hasReward });
    }
}
