/*
 * Shows one pack's quests under a banner and handles their claims. InitData chooses the pack, and
 * SetDataItem rebuilds the banner and rows from the repository, also on later redraws. A claim
 * saves the quest, pays its coins and checks whether the pack is now complete; if so, the pack's
 * reward is recorded as owed and its popup opens.
 */
using Touchline.Game.Squad;

namespace Touchline.Game.Modes;

/// <summary>The quests of one pack, under a banner with the reward for finishing them all.</summary>
public sealed class PanelDetailMainMission(UiMissionController ui, Action redraw) : ScrollList(new Column { Gap = 16 })
{
    private int _indexPackMainMission;

    public void InitData(int indexPack)
    {
        // SetDataItem and the claim read the pack from this field, so it is set first. Opening a
        // pack resets the scroll; a redraw goes through SetDataItem and leaves NormalizedPosition
        // alone.
        _indexPackMainMission = indexPack;
        SetDataItem();
        NormalizedPosition = 1;
    }

    public void SetDataItem()
    {
        List<MainMission> quests = MainMissionRepository.Instance.GetListMainMissionByType(_indexPackMainMission);
        quests.ForEach(quest => GameLog.Error(quest.TYPECONDITION));
        Content.DestroyChildren();
        Content.With(PanelBannerMainMission(quests))
            .With(
                quests.OrderBy(quest => MissionButton.OrderOf(quest.State, quest.VALUEMISSION, quest.AMOUNTMISSION))
                    .Select(ItemMainMission));
    }

    private static void GoToMission(MainMission quest)
    {
        // The quest's ID is stored before the draft screen is shown, so it is already in place
        // when that screen starts.
        PlayerPreferConfig.SetIdMissionNewDraft(quest.ID);
        ScreenManager.Instance.HideCurrent();
        ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.NewDraftScreen);
    }

    private Box PanelBannerMainMission(List<MainMission> quests)
    {
        // A player that is not found becomes a blank PlayersUse, so the banner is built from
        // default values.
        PlayersUse star = PlayerRepository.Instance.GetPlayersUseById(MissionConfig.ListIdPlayerPack[_indexPackMainMission])
            ?? new PlayersUse();
        return new Box(star.IsLegend ? Skins.Claimable : Skins.Chosen).Across(330).With(
            new Picture(Trophies.Rays) { Tint = (star.IsLegend ? Palette.Gold : Palette.Accent).Faded(0.5f) }
                .Sized(330).At(Anchors.Left),
            new Picture(ResourceLoadUtils.LoadPlayersImageId(star.IMAGEID)).Sized(280, 300).At(Anchors.BottomLeft, 24, 4),
            new Node().Fill(330, 24, 24, 24).With(
                new Label(MissionConfig.ListNamePack[_indexPackMainMission].Trim(), Styles.Title, Align.Left).Top(0, 76),
                new Row { Gap = 14 }.Bottom(0, 180).With(PanelMainMissionController.ProgressOf(quests).Across())
                    .With(ItemRewardMissionPack.CellsOf(ui, _indexPackMainMission, 0.95f))));
    }

    private Box ItemMainMission(MainMission quest) => new Box(MissionButton.SkinOf(quest.State)).Across(370).With(
        new Node().Fill(32, 22, 250, 22).With(
            new Label(quest.NAMEMISSION, Styles.Subheading, Align.Left).Top(0, 48),
            new Label($"{quest.VALUEMISSION}/{quest.AMOUNTMISSION}", Styles.Number.In(Palette.Accent), Align.Right).Top(0, 48),
            new Label($"Build {quest.AMOUNTMISSION} Drafts match all conditions below", Styles.Caption, Align.Left).Top(54, 36),
            new Column { Gap = 12 }.Bottom(0).With(ConditionRow.AllOf(new MainMissionDetail(quest), side: 63, afterName: ":"))),
        new Column { Gap = 22 }.At(Anchors.Right, -24).With(
            new ItemReward(ui, RewardType.Coin, quest.COIN),
            new MissionButton(quest.State, () => GoToMission(quest), () => ClaimRewardMission(quest))));

    private void ClaimRewardMission(MainMission quest)
    {
        ui.ShowAnimReward(quest.COIN);
        // Saved before CheckEndMission, which reads the quests again and would otherwise still
        // find this one unclaimed. The redraw comes after both, so that the dots include a pack
        // that has just become owed.
        MainMissionRepository.Instance.UpdateMainMissionClaim(quest.ID);
        FinancePreferConfig.AddCoinBudget(quest.COIN);
        CheckEndMission();
        redraw();
        Analytics.LogEvent($"Complete_Task_{quest.TYPEMISSION}{quest.ID}");
    }

    private void CheckEndMission()
    {
        List<MainMission> quests = MainMissionRepository.Instance.GetListMainMissionByType(_indexPackMainMission);
        if (quests.Exists(quest => quest.State != MissionState.Claimed))
            return;

        // Recorded before the popup opens, so the reward stays owed if the popup is closed
        // unclaimed. Union adds an index only once: [2] joined with 2 stays [2].
        OwedRewards.MissionPacks = [.. OwedRewards.MissionPacks.Union([_indexPackMainMission])];
        ui.ShowCompleteMissionPack(_indexPackMainMission);
    }
}
