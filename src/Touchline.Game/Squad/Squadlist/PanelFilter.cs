/*
 * Offers toggle buttons in four groups and turns the applied ones into a CardFilter. Two states
 * are kept apart: each button's IsActive is the edit in progress, while _conditions holds the
 * buttons last applied. InitData copies the applied state onto the buttons, so it must run at each
 * opening; ApplyFilter copies the other way and then notifies the owner, which reads Applied.
 */
namespace Touchline.Game.Squad;

/// <summary>Narrows a card list. Edits count only once they are applied; closing discards them.</summary>
public sealed class PanelFilter : Popup
{
    /// <summary>
    /// A choice's place in its array becomes its filter value, counted from 0, so "3 stars" gives
    /// 2. Reordering the captions changes what they select.
    /// </summary>
    private static readonly OrderedDictionary<EFilter, (string Caption, Sprite Icon)[]> Groups = new()
    {
        [EFilter.Rarity] =
            [.. Enumerable.Range(1, 5).Select(stars => (stars == 1 ? "1 star" : $"{stars} stars", Trophies.GoldStar))],
        [EFilter.Position] = [.. ((string[])["Keeper", "Defence", "Midfield", "Attack"]).Zip(Icons.Positions)],
        [EFilter.Type] = [.. GamePlanCardDetail.ListNameTypeCard.Zip(CardArt.Types)],
        [EFilter.Series] = [.. ((string[])["Ordinary", "Super Star", "Legend"]).Zip(CardArt.Series)],
    };

    private readonly Action _applied;
    private readonly List<ButtonFilter> _buttons = [];
    /// <summary>
    /// The buttons in force. Replaced only by ApplyFilter, so edits that are closed without it have
    /// no effect.
    /// </summary>
    private List<ButtonFilter> _conditions;

    public PanelFilter(Action applied)
        : base("Filter", 1010, 1010)
    {
        _applied = applied;
        Body.With(
            new Column { Gap = 20 }.Top(0).With(Groups.Select(group => new Node().Across(194).With(
                new Label($"{group.Key}", Styles.Subheading, Align.Left).Top(0, 48),
                new Row { Gap = 12 }.Bottom(0, 136).With(
                    group.Value.Select((choice, index) => MakeButton(group.Key, index, choice)))))),
            Buttons(
                new ActionButton("CLEAR", ButtonLook.Second, ClickClearFilter),
                new ActionButton("APPLY", ButtonLook.Main, ApplyFilter)));
        // Every button starts applied. This must follow Body.With, because building the rows is
        // what fills _buttons.
        _conditions = [.. _buttons];
    }

    /// <summary>
    /// Built afresh from _conditions on each read. A position button stands for a whole group, so
    /// its index is cast to PositionGroup and expanded into that group's position names.
    /// </summary>
    public CardFilter Applied => new(
        ValuesOf(EFilter.Rarity),
        [.. ValuesOf(EFilter.Position).SelectMany(group => Positions.NamesOf((PositionGroup)group))],
        ValuesOf(EFilter.Type),
        ValuesOf(EFilter.Series));

    public void InitData() => _buttons.ForEach(button => button.ReloadButton(_conditions.Contains(button)));

    /// <summary>
    /// Records the button in _buttons as well as returning it for the row, so that the panel can
    /// later reach them all.
    /// </summary>
    private ButtonFilter MakeButton(EFilter filter, int index, (string Caption, Sprite Icon) choice)
    {
        _buttons.Add(new ButtonFilter(filter, index, choice.Caption, choice.Icon));
        return _buttons[^1];
    }

    private List<int> ValuesOf(EFilter filter) =>
        [.. _conditions.Where(button => button.Filter == filter).Select(button => button.Index)];

    /// <summary>
    /// Only switches the buttons off; the list stays as it is until APPLY is pressed.
    /// </summary>
    private void ClickClearFilter() => _buttons.ForEach(button => button.ReloadButton(false));

    private void ApplyFilter()
    {
        // Stored before _applied runs, since that callback reads Applied. FindAll makes a new
        // list, so later toggles leave it alone.
        _conditions = _buttons.FindAll(button => button.IsActive);
        Close();
        _applied();
    }

    private sealed class ButtonFilter : ButtonScale
    {
        private readonly Box _imgButton = new Box(null).Fill();
        private readonly Node _face;

        public ButtonFilter(EFilter filter, int index, string caption, Sprite icon)
        {
            Filter = filter;
            Index = index;
            Clicked += () => ReloadButton(!IsActive);
            _face = new Node().Fill().With(
                new Picture(icon).Sized(58).At(0, 22), new Label(caption, Styles.Tag).Bottom(14, 34, 8));
            this.Fill().With(_imgButton, _face);
        }

        public EFilter Filter { get; }

        public int Index { get; }

        public bool IsActive { get; private set; }

        /// <summary>
        /// Keeps the flag and the look in step, which is why IsActive is set nowhere else.
        /// </summary>
        public void ReloadButton(bool isActive)
        {
            IsActive = isActive;
            _imgButton.Skin = isActive ? Skins.Chosen : Skins.Well;
            _face.Alpha = isActive ? 1 : 0.6f;
        }
    }
}
