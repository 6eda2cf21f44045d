/*
 * Maps one league row, whose key is supplied by whoever inserts it and not generated.
 */
using SQLite;

namespace Touchline.Data;

/// <summary>A league of clubs and cards.</summary>
public sealed record League
{
    [PrimaryKey]
    public int ID { get; set; }

    public string NAME { get; set; } = "";
    public string COUNTRY { get; set; } = "";
    public int TYPE { get; set; }
    public int CHAPTER { get; set; }
    public int STT { get; set; }
}
