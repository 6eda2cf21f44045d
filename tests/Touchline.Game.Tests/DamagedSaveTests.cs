/*
 * Writes damaged or outdated values into the preference store, restarts the game or opens the
 * screen that reads them, and checks both what was rescued and what was put aside. A value that
 * cannot be used as it stands is kept under its own key with ".unreadable" added, while the usable
 * part goes back under the first key.
 */
namespace Touchline.Game.Tests;

/// <summary>Saves that an update or a hand has left odd. The game starts, and keeps all that it can.</summary>
public class DamagedSaveTests : GameTest
{
    private static PreferenceStore Store => PreferenceStore.Instance;

    [Theory]
    [InlineData("\"RARITY\":0", "\"RARITY\":9")]
    [InlineData("\"TYPECARD\":0", "\"TYPECARD\":7")]
    [InlineData("\"SERIES\":0", "\"SERIES\":-1")]
    [InlineData("\"POSITION\":\"GK\"", "\"POSITION\":\"Goalie\"")]
    [InlineData("\"NATIONAL\":\"Wales\"", "\"NATIONAL\":null")]
    public void An_impossible_card_in_the_squad_is_read_again_from_its_row(string sound, string bad)
    {
        // The sound squad is saved first, so that its text can serve both as the source of the
        // damage and as the expected result of the repair.
        DeckPrefers.SaveDeckData(Fixtures.Team("Own"), isMyDeck: true);
        string squad = Store.GetString("MyDeck");
        Store.SetString("MyDeck", squad.Replace(sound, bad));

        Game.Restart();

        AssertShows("Own0");
        Assert.Equal((squad, squad.Replace(sound, bad)), (Store.GetString("MyDeck"), Store.GetString("MyDeck.unreadable")));
    }

    [Fact]
    public void An_unknown_pack_among_the_owed_ones_is_set_aside_and_the_others_are_paid()
    {
        Store.SetArray("OwedMissionPacks", [8, 1, -1]);

        Press("Missions", "CLAIM");
        Game.GoHome();

        Assert.Equal((100_000, 2), (Coins, CardsWon));
        Assert.Empty(OwedRewards.MissionPacks);
        Assert.True(Store.HasKey("OwedMissionPacks.unreadable"));
    }

    [Fact]
    public void After_an_update_the_draft_is_as_strong_as_what_is_left_of_it_and_the_log_names_what_went()
    {
        DeckData draft = DeckPrefers.GetOwnSquad();
        draft.ListMain[10].PlayersUse = Fixtures.Plain with { ID = 9998 };
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        // 99 is a stale rating that the restart must replace. The missing starter counts as 0 but
        // still takes a place: 625 / 11 is 56.8, cut to 56.
        PlayerPreferConfig.SetOverRatingMatch1(99);
        PlayerPreferConfig.SaveTransferData(new TransferData([new(9999)]));
        // A stored version that differs from the running one makes the restart look like the first
        // after an update.
        Store.SetString("version", "older");

        Game.Restart();

        // The other ten starters' ratings add up to 625.
        Assert.Equal(56, PlayerPreferConfig.GetOverRatingMatch1());
        Assert.InRange(PlayerPreferConfig.GetChemistryMatch1(), 20, 100);
        Assert.All(
            ["9998", "9999"], id => Assert.Contains(Game.Log, line => line.StartsWith($"Card {id}", StringComparison.Ordinal)));
    }
}
