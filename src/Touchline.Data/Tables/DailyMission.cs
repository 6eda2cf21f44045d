/*
 * Maps the daily mission table and derives each mission's state from two of its columns.
 */
using SQLite;

namespace Touchline.Data;

/// <summary>A daily mission with today's progress.</summary>
[Table("DAILYMISSION")]
public sealed record DailyMission
{
    [PrimaryKey]
    public int ID { get; set; }

    public string NAME { get; set; } = "";
    public int TARGET { get; set; }
    public int COMPLETED { get; set; }
    public int COIN { get; set; }
    public int POINT { get; set; }
    public int STATUS { get; set; }
    public int CLAIM { get; set; }

    /// <summary>
    /// Worked out at each read and not stored. CLAIM outranks STATUS: 1 and 0 in STATUS and CLAIM
    /// give Claimable, but any STATUS with CLAIM 1 gives Claimed.
    /// </summary>
    [Ignore]
    public MissionState State => MissionStates.Of(STATUS, CLAIM);
}
