using SQLite;

namespace Touchline.Data;

/// <summary>A campaign match that the player has won.</summary>
public sealed record CampaignResult
{
    [PrimaryKey, AutoIncrement]
    public int ID { get; set; }

    public int INDEX { get; set; }
    public int CHAPTERID { get; set; }
    public int LEAGUEID { get; set; }
    public int OPPONENTID { get; set; }
    public int MYSCORE { get; set; }
    public int OPPONENTSCORE { get; set; }
}
