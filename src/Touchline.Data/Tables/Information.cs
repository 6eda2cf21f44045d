/*
 * Maps a card's descriptive row, whose texts start as empty strings and not null when an object is
 * created.
 */
using SQLite;

namespace Touchline.Data;

/// <summary>A card's biography, under the card's id.</summary>
public sealed record Information
{
    [PrimaryKey]
    public int ID { get; set; }

    public string NAME { get; set; } = "";
    public int AGE { get; set; }
    public string NATIONAL { get; set; } = "";
    public string STRONGERFOOT { get; set; } = "";
    public int WEIGHT { get; set; }
    public int HEIGHT { get; set; }
    public string CONDITION { get; set; } = "";
}
