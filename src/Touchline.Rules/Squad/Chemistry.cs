namespace Touchline.Rules;

/// <summary>What two neighbouring cards have in common.</summary>
[Flags]
public enum Bond
{
    None = 0,
    Nation = 1,
    League = 2,
    Club = 4,
}

/// <summary>How well a team plays together, and how good it is.</summary>
public static class Chemistry
{
    public const int MostPerStarter = 10;
    public const int MostPerTeam = 100;

    public static Bond Between(PlayersUse a, PlayersUse b)
    {
        if (a.IsEmpty || b.IsEmpty)
            return Bond.None;

        return (a.NATIONAL == b.NATIONAL ? Bond.Nation : Bond.None)
            | (Match(a.LEAGUEID, b.LEAGUEID, KnownIds.LegendLeague) ? Bond.League : Bond.None)
            | (Match(a.TEAMID, b.TEAMID, KnownIds.LegendClub) ? Bond.Club : Bond.None);

        static bool Match(int one, int other, int wildcard) => one == other || one == wildcard || other == wildcard;
    }

    /// <summary>Every kind of bond that a card has with any of its neighbours.</summary>
    public static Bond With(PlayersUse card, IEnumerable<PlayersUse> neighbours) =>
        neighbours.Aggregate(Bond.None, (bonds, neighbour) => bonds | Between(card, neighbour));

    public static int Kinds(this Bond bond) => int.PopCount((int)bond);

    /// <summary>Each kind of bond counts once, however many neighbours share it, and is worth more in position.</summary>
    public static int CalculatorChemistryByIndexPitch(int slot, IReadOnlyList<PlayerFormation> starters, List<List<int>> links)
    {
        PlayerFormation starter = starters[slot];
        if (!starter.IsFilled)
            return 0;

        Bond bonds = With(starter.PlayersUse, links[slot].Select(neighbour => starters[neighbour].PlayersUse));

        bool inPosition = starter.PlayersUse.POSITION == starter.Role.ToString();
        return Math.Min(MostPerStarter, inPosition ? 4 + (3 * bonds.Kinds()) : 2 + bonds.Kinds());
    }

    public static int OfTeam(IReadOnlyList<PlayerFormation> starters, List<List<int>> links) =>
        Math.Min(
            MostPerTeam, Enumerable.Range(0, starters.Count).Sum(slot => CalculatorChemistryByIndexPitch(slot, starters, links)));

    /// <summary>The mean rating of the eleven slots, an empty one counting as 0.</summary>
    public static int GetOverRating(IEnumerable<PlayerFormation> starters) =>
        starters.Sum(slot => slot.PlayersUse.OVR) / DeckData.Starters;
}
