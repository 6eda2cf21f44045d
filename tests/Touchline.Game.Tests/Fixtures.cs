namespace Touchline.Game.Tests;

/// <summary>Cards, teams and clubs that a test makes for itself, so that it does not depend on the shipped ones.</summary>
internal static class Fixtures
{
    /// <summary>An ordinary Welshman of 25, rated 70, to be varied with <c>with</c>.</summary>
    public static PlayersUse Plain => new()
    {
        NAME = "Plain",
        DISPLAYNAME = "Plain",
        POSITION = "CF",
        OVR = 70,
        NATIONAL = "Wales",
        LEAGUEID = 1,
        TEAMID = 1,
    };

    /// <summary>Stores a card with its side rows. Its id is outside the catalogue, so no pack draws it.</summary>
    public static PlayersUse Store(PlayersUse card, Ability? ability = null)
    {
        PlayerRepository.Instance.AddPlayerUseToTable(card);
        AbilityRepository.Instance.AddDataToTable((ability ?? new Ability()) with { ID = card.ID });
        InformationRepository.Instance.AddDataToTable(new Information { ID = card.ID, AGE = 25, NATIONAL = card.NATIONAL });
        PositionAttributeRepository.Instance.AddDataToTable(new PositionAttribute { ID = card.ID });
        return card;
    }

    /// <summary>A 4-3-3 of team-mates in their own positions, called by a name and their slot: "Home0" keeps goal.</summary>
    public static DeckData Team(string name, Func<int, int>? ratingOf = null, Func<int, Ability>? abilityOf = null)
    {
        DeckData team = FormationDeck.EmptyDeck(StarterSquad.Formation);
        foreach ((int index, PlayerFormation slot) in team.Slots.Index())
        {
            PlayersUse card = Plain with
            {
                NAME = $"{name}{index}",
                DISPLAYNAME = $"{name}{index}",
                POSITION = index < DeckData.Starters ? $"{slot.Role}" : "CF",
                OVR = ratingOf?.Invoke(index) ?? 70,
            };
            slot.PlayersUse = Store(card, abilityOf?.Invoke(index));
        }

        return team;
    }

    /// <summary>As strong as a plain <see cref="Team"/>. Its stars pay 100, 200 and 400 coins, and its first win 5,000.</summary>
    public static Teams Club(DeckData squad) => new()
    {
        ID = 1,
        INDEX = 1,
        LEAGUEID = 1,
        NAME = "Club 1",
        FORMATION = squad.FormationIndex,
        IDPLAYER = string.Join(',', squad.Slots.Select(slot => slot.PlayersUse.ID)),
        OVRRATING = 70,
        CHEMISTRY = 100,
        Star1 = "1/100",
        Star2 = "1/200",
        Star3 = "1/400",
        FirstTimeReward = "1/5000",
    };

    /// <summary>Puts twenty copies of a club in place of the shipped ones: two in stage 1, and the rest in stage 2.</summary>
    public static void ReplaceClubs(Teams club)
    {
        TeamRepository.Instance.DeleteTable();
        for (int id = 1; id <= 20; id++)
        {
            Teams copy = club with { ID = id, INDEX = id, NAME = $"Club {id}" };
            TeamRepository.Instance.AddDataToTable(id <= 2 ? copy : copy with { LEAGUEID = 2, INDEX = id - 2 });
        }
    }
}
