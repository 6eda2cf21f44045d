using SQLite;

namespace Touchline.Data;

/// <summary>One fixture of the current season. Club 0 is the player's.</summary>
public sealed record NewLeague
{
    public const int Draw = 0;
    public const int HomeWin = 1;
    public const int AwayWin = 2;

    [PrimaryKey]
    public int ID { get; set; }

    public int MATCHDAY { get; set; }
    public int IDHOME { get; set; }
    public int IDAWAY { get; set; }
    public int RESULTHOME { get; set; }
    public int RESULTAWAY { get; set; }
    public int KICKED { get; set; }

    /// <summary>The outcome that each new season draws a score for. Any value but a draw or a home win is an away win.</summary>
    public int RESULTMATCH { get; set; }
}
