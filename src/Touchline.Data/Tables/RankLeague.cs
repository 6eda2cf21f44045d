/*
 * Maps one standings row of whole-number columns, stored as given and not checked or derived from
 * one another here.
 */
using SQLite;

namespace Touchline.Data;

/// <summary>One club's line in the standings.</summary>
public sealed record RankLeague
{
    [PrimaryKey]
    public int ID { get; set; }

    public int P { get; set; }
    public int W { get; set; }
    public int D { get; set; }
    public int L { get; set; }
    public int GD { get; set; }
    public int PTS { get; set; }
}
