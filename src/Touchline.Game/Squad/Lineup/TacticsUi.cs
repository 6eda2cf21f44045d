/*
 * Shows a tactic by using one index for both its icon and its name, so Icons.Tactics and
 * ListNameTactics must keep the same order.
 */
namespace Touchline.Game.Squad;

/// <summary>The button that shows a team's tactic.</summary>
public sealed class TacticsUi(Action clickTactic) : TileButton(null, "", clickTactic)
{
    public static IReadOnlyList<string> ListNameTactics { get; } =
        ["Long Ball", "Counter Attack", "Out Wide", "Possession Ball", "Down Middle", "All-Out-Defense"];

    public void SetTacticGamePlan(int index)
    {
        Icon.Sprite = Icons.Tactics[index];
        Caption.Text = ListNameTactics[index];
    }
}
