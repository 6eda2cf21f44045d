namespace Touchline.Data;

/// <summary>Ids and codes that the rules know by heart.</summary>
public static class KnownIds
{
    /// <summary>Catalogue cards have lower ids; copies have this one and higher.</summary>
    public const int FirstCopy = 10000;

    public const int OwnClub = 232;
    public const int LegendClub = 231;
    public const int LegendLeague = 12;
    public const int StarterLeague = 13;
    public const int LastCampaignLeague = 10;

    /// <summary>The player's club inside fixtures and standings.</summary>
    public const int OwnSeasonClub = 0;

    public const int SuperStarSeries = 1;
    public const int LegendSeries = 2;

    /// <summary>They are numbered from 0.</summary>
    public const int QuestPacks = 8;
}
