/*
 * Builds a row from one quest condition: picture, subject and the name asked for. Clubs and
 * leagues find their image by number and nations by text value, while the other types get a tinted
 * glyph. AllOf makes the rows for a whole quest and leaves out conditions whose type the enum does
 * not define.
 */
namespace Touchline.Game.Squad;

/// <summary>One condition of a quest: its picture, what it is about, and what it asks.</summary>
public sealed class ConditionRow : Row
{
    public ConditionRow(QuestCondition condition, float side, string afterName)
    {
        var icon = new Picture();
        // For these three types the subject is followed by the caller's own text; for the others
        // it is followed by a colon.
        bool namesSomething = condition.Type is ConditionType.Club or ConditionType.Nation or ConditionType.League;
        Gap = 18;
        this.Across(side).With(
            icon.Sized(side),
            new Label(condition.Subject + (namesSomething ? afterName : ":"), Styles.Hint),
            new Label(condition.Name, Styles.Strong, Align.Left).Across(40));
        if (condition.Type == ConditionType.Club)
            icon.SetImageTeam(condition.Number);
        else if (condition.Type == ConditionType.League)
            icon.SetImageLeague(condition.Number);
        else if (condition.Type == ConditionType.Nation)
            icon.SetImageNational(condition.Value);
        else
        {
            icon.Sprite = GlyphOf(condition.Type);
            icon.Tint = Palette.Rating;
        }
    }

    public static IEnumerable<ConditionRow> AllOf(MainMissionDetail quest, float side, string afterName) =>
        quest.Conditions.Where(condition => Enum.IsDefined(condition.Type))
            .Select(condition => new ConditionRow(condition, side, afterName));

    /// <summary>
    /// The constructor calls this for types other than club, league and nation. A type without its
    /// own arm gets the formation icon.
    /// </summary>
    private static Sprite GlyphOf(ConditionType type) => type switch
    {
        ConditionType.TeamRating => Icons.Shield,
        ConditionType.Chemistry => Icons.Link,
        ConditionType.RatedPlayers => Icons.Squad,
        _ => Icons.Formation,
    };
}
