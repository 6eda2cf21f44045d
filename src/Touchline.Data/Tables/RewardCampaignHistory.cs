using SQLite;

namespace Touchline.Data;

/// <summary>How many stars have been paid for matches against one club.</summary>
public sealed record RewardCampaignHistory
{
    [PrimaryKey, AutoIncrement]
    public int ID { get; set; }

    public int IDOPPONENT { get; set; }
    public int REWARD { get; set; }
}
