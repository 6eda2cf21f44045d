/*
 * Shows the day's star points as a number and a bar, with a tile for each chest. InitDataItem
 * rebuilds it all from the saved points and the saved array of opened chests. A click on a chest
 * whose state is Current opens it and grants its cards, a click on another shows what it holds,
 * and both end in a redraw.
 */
namespace Touchline.Game.Modes;

/// <summary>The day's star points, and the three chests that they reach.</summary>
public sealed class PanelPointDailyMission : Box
{
    private readonly UiMissionController _ui;
    private readonly Action _redraw;
    private readonly Label _txtValuePointProgress = new("", Styles.Title);
    private readonly Bar _imgBarProgressPoint = new(Palette.Accent);
    private readonly Row _listPointMissions = new() { Gap = Metrics.Gap };

    public PanelPointDailyMission(UiMissionController ui, Action redraw)
        : base(Skins.Panel)
    {
        _ui = ui;
        _redraw = redraw;
        this.With(
            new Column().Sized(220, 0).At(Anchors.Left).With(
                new Picture(HomeAsset.Instance.ListItemResources[RewardType.StarPoint]).Sized(130), _txtValuePointProgress),
            _listPointMissions.Fill(220, 20, 24, 56),
            new Node().Fill(220, 0, 24, 0).With(_imgBarProgressPoint.Bottom(22, 18)));
    }

    public void InitDataItem()
    {
        int point = PlayerPreferConfig.GetPointDailyMission();
        _txtValuePointProgress.Text = $"{point}";
        // The last threshold stands for a full bar: if it were 100, 50 points would give 0.5.
        _imgBarProgressPoint.Value = (float)point / MissionConfig.ListValuePoint[^1];
        _listPointMissions.DestroyChildren();
        // The index means the same chest in ListValuePoint, ChestRatings and the saved array. Each
        // pass has its own chest variable, so the click of each tile keeps its own number.
        foreach ((int chest, int needs) in MissionConfig.ListValuePoint.Index())
        {
            Progress state = GetIndexIsActiveItem(chest);
            _listPointMissions.Add(new PrizeTile(
                state == Progress.Locked ? RewardArt.LockedChest : RewardArt.ReachedChest,
                $"{MissionConfig.ChestRatings[chest]}+",
                $"{needs} points",
                state,
                () => ClickClaimReward(chest)).Fill());
        }
    }

    private static Progress GetIndexIsActiveItem(int chest) =>
        MissionConfig.ChestState(chest, PlayerPreferConfig.GetPointDailyMission(), PlayerPreferConfig.GetRewardDailyMission());

    private void ClickClaimReward(int chest)
    {
        int rating = MissionConfig.ChestRatings[chest];
        // Worked out again from the saved values at the click, not taken from the state the tile
        // was drawn with.
        if (GetIndexIsActiveItem(chest) == Progress.Current)
        {
            int[] opened = PlayerPreferConfig.GetRewardDailyMission();
            // Only this chest's entry changes, and the array is saved before the cards are
            // granted.
            opened[chest] = 1;
            PlayerPreferConfig.SetRewardDailyMission(opened);
            OpenCardScreen.Grant(new RatedDraw(RatingOdds.From(rating)).Draw(Stage.Current.Random));
        }
        else
        {
            _ui.ShowInfoReward($"{rating}+ Pack", $"{rating}+");
        }

        _redraw();
    }
}
