using SQLite;

namespace Touchline.Data;

/// <summary>One fixture of the current season. Club 0 is the player's.</summary>
public sealed record NewLeague
{
    [PrimaryKey]
    public int ID { get; set; }

    public int MATCHDAY { get; set; }
    public int IDHOME { get; set; }
    public int IDAWAY { get; set; }
    public int RESULTHOME { get; set; }
    public int RESULTAWAY { get; set; }
    public int KICKED { get; set; }

    /// <summary>The outcome that each new season draws a score for: 1 home win, 0 draw, anything else away win.</summary>
    public int RESULTMATCH { get; set; }
}
