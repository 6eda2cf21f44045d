using SQLite;

namespace Touchline.Data;

/// <summary>An opponent club.</summary>
public sealed record Teams
{
    [PrimaryKey]
    public int ID { get; set; }

    /// <summary>Its place on its stage's ladder.</summary>
    public int INDEX { get; set; }

    public int LEAGUEID { get; set; }
    public int CHAPTERID { get; set; }
    public string NAME { get; set; } = "";
    public int FORMATION { get; set; }
    public int OVRRATING { get; set; }
    public int CHEMISTRY { get; set; }
    public float BUFF { get; set; }
    public int CONDITION { get; set; }
    public int VALUECONDITION { get; set; }

    /// <summary>Card ids between commas: eleven starters in slot order, then the substitutes.</summary>
    public string IDPLAYER { get; set; } = "";

    public string Star1 { get; set; } = "";
    public string Star2 { get; set; } = "";
    public string Star3 { get; set; } = "";

    /// <summary>"type/value": 1 coins, 2 a card of one rating, 3 a card of a range "low-high", 4 paid as coins.</summary>
    public string FirstTimeReward { get; set; } = "";

    public int RWXPUSER { get; set; }
}
