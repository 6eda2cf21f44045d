namespace Touchline.Rules;

/// <summary>The player's side is always at home.</summary>
public enum Side
{
    Home,
    Away,
}

/// <param name="IndexImage">The club whose crest is shown.</param>
public sealed record ClubInformation(int IndexImage, string NameClub);

public sealed record PlayerGoalInformation(int IdPlayer, int Minutes);

/// <summary>The state of one match. It is never saved.</summary>
public sealed class DeckMatch(DeckData deckDataHome, DeckData deckDataAway, ClubInformation homeClub, ClubInformation awayClub)
{
    private const int SentOff = 2;

    // By card id: 0 clean, 1 booked, 2 sent off.
    private readonly Dictionary<int, int> _listStateCardHome = [];
    private readonly Dictionary<int, int> _listStateCardAway = [];

    public DeckData DeckDataHome { get; } = deckDataHome;

    public DeckData DeckDataAway { get; } = deckDataAway;

    public ClubInformation HomeClub { get; } = homeClub;

    public ClubInformation AwayClub { get; } = awayClub;

    public List<PlayerGoalInformation> ListHomeGoals { get; } = [];

    public List<PlayerGoalInformation> ListAwayGoals { get; } = [];

    public int HomeScore => ListHomeGoals.Count;

    public int AwayScore => ListAwayGoals.Count;

    public DeckData DeckOf(Side side) => side == Side.Home ? DeckDataHome : DeckDataAway;

    public ClubInformation ClubOf(Side side) => side == Side.Home ? HomeClub : AwayClub;

    public List<PlayerGoalInformation> GoalsOf(Side side) => side == Side.Home ? ListHomeGoals : ListAwayGoals;

    /// <summary>The starters other than the keeper. Being sent off does not take a player out of them.</summary>
    public List<PlayerFormation> OutfieldOf(Side side) => DeckOf(side).ListMain.FindAll(slot => slot.Role != ERole.GK);

    public PlayersUse KeeperOf(Side side) => DeckOf(side).ListMain.First(slot => slot.Role == ERole.GK).PlayersUse;

    /// <returns>The outfield starter with that card, or null.</returns>
    public PlayersUse? FindOutfield(Side side, int idPlayer) =>
        OutfieldOf(side).Find(slot => slot.PlayersUse.ID == idPlayer)?.PlayersUse;

    /// <returns>The player who was booked; null when nobody is left to book.</returns>
    public PlayersUse? SetRedYellowCard(Side side, bool isRed, Random random)
    {
        if (PickEligible(side, random)?.PlayersUse is not { } booked)
            return null;

        Dictionary<int, int> states = StatesOf(side);
        states[booked.ID] = isRed ? SentOff : states.GetValueOrDefault(booked.ID) + 1;
        return booked;
    }

    /// <returns>Who went off and who came on; null when no change can be made.</returns>
    public (PlayersUse Off, PlayersUse On)? SwapPlayerSituation(Side side, Random random)
    {
        if (DeckOf(side).ListSub.Count == 0 || PickEligible(side, random) is not { } starter)
            return null;

        PlayerFormation substitute = random.Pick(DeckOf(side).ListSub);
        (starter.PlayersUse, substitute.PlayersUse) = (substitute.PlayersUse, starter.PlayersUse);
        return (substitute.PlayersUse, starter.PlayersUse);
    }

    private Dictionary<int, int> StatesOf(Side side) => side == Side.Home ? _listStateCardHome : _listStateCardAway;

    private PlayerFormation? PickEligible(Side side, Random random)
    {
        Dictionary<int, int> states = StatesOf(side);
        List<PlayerFormation> eligible = OutfieldOf(side).FindAll(slot => states.GetValueOrDefault(slot.PlayersUse.ID) < SentOff);
        return eligible.Count > 0 ? random.Pick(eligible) : null;
    }
}
