namespace Touchline.Game.Widgets;

/// <summary>A reward's picture over its amount, 160 by 180. A press has it explained.</summary>
public abstract class RewardCell : ButtonScale
{
    /// <param name="ui">The controller of the screen that the cell is on, which shows the explanation.</param>
    protected RewardCell(UiBaseController ui)
    {
        Ui = ui;
        Radius = 22;
        Clicked += ClickInfoReward;
        this.Sized(160, 180).With(new Box(Skins.Well).Fill(), ImgReward, TxtNumber);
    }

    protected UiBaseController Ui { get; }

    /// <summary>The reward's code; null while the cell shows none.</summary>
    protected int? Type { get; private set; }

    protected Picture ImgReward { get; } = new Picture().Sized(124).At(Anchors.Top, 0, -8);

    protected Label TxtNumber { get; } = new Label("", Styles.Strong).Bottom(8, 38, 8);

    public virtual void InitDataItem(int type, int number)
    {
        Type = type;
        ImgReward.Sprite = HomeAsset.Instance.ListItemResources[type];
        TxtNumber.Text = $"x{number:N0}";
    }

    protected virtual void ClickInfoReward()
    {
        if (Type is { } type)
            Ui.ShowInfoReward(type);
    }
}
