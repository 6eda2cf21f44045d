using System.Text.Json.Serialization;
using SQLite;

namespace Touchline.Data;

/// <summary>One footballer card: a row of the catalogue, or the copy made when a card is owned a second time.</summary>
public sealed record PlayersUse
{
    [PrimaryKey, AutoIncrement]
    public int ID { get; set; }

    public string DISPLAYNAME { get; set; } = "";
    public string NAME { get; set; } = "";
    public int TEAMID { get; set; }
    public int LEAGUEID { get; set; }
    public string POSITION { get; set; } = "";
    public int OVR { get; set; }
    public string IMAGEID { get; set; } = "";
    public string NATIONAL { get; set; } = "";

    /// <summary>"1" marks a card that can captain a draft.</summary>
    public string ROLE { get; set; } = "";

    public int TYPE { get; set; }
    public int TYPECARD { get; set; }

    /// <summary>0 ordinary, 1 super star, 2 legend.</summary>
    public int SERIES { get; set; }

    public int RARITY { get; set; }
    public int TEAMROLEID { get; set; }

    /// <summary>Shared by all versions and copies of one footballer.</summary>
    public int IDORIGIN { get; set; }

    /// <summary>The class by which a draft offers the card, from 1 (best) to 3; 0 is never offered.</summary>
    public int PLAYERTYPE { get; set; }

    [Ignore, JsonIgnore]
    public bool IsEmpty => ID == 0;

    [Ignore, JsonIgnore]
    public bool IsLegend => SERIES == KnownIds.LegendSeries;

    /// <summary>Whether the card can be shown and played. One that was read from a stored team may hold anything.</summary>
    internal bool IsWellFormed() =>
        this is { RARITY: >= 0 and <= 4, TYPECARD: >= 0 and <= 4, SERIES: >= 0 and <= KnownIds.LegendSeries }
        && this is { DISPLAYNAME: not null, NAME: not null, NATIONAL: not null, IMAGEID: not null }
        && (IsEmpty || Enum.GetNames<EnumManager.ERole>().Contains(POSITION));
}
