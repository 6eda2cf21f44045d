namespace Touchline.Data.Tests;

public class PreferenceTests : SaveTest
{
    [Fact]
    public void Stored_forms_stay_as_saves_know_them()
    {
        PlayerPreferConfig.SetPlayerLevel(new PlayerLevel(1, 10));
        PlayerPreferConfig.SaveTransferData(new TransferData([new PlayerTransfer(7, IsPurchased: true)]));
        DeckPrefers.SaveDeckData(DeckPrefers.GetOwnSquad(), isMyDeck: true);
        Assert.Equal("AQEAAAAKAAAA", Store.GetString("PlayerLevel"));
        Assert.Equal("""{"listPlayer":[{"idPlayersUse":7,"isPurchased":true}]}""", Store.GetString("TransferData"));
        Assert.StartsWith("""{"listMain":[{"playersUse":{"ID":2344,""", Store.GetString("MyDeck"));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"listMain":[],"listSub":null,"formationIndex":19}""")]
    public void An_unreadable_squad_is_kept_aside_and_the_starters_play(string text)
    {
        Store.SetString("MyDeck", text);
        Assert.Equal(StarterSquad.CardIds, DeckPrefers.GetOwnSquad().Slots.Select(slot => slot.PlayersUse.ID));
        Assert.Equal(text, Store.GetString("MyDeck" + PreferenceStore.UnreadableSuffix));
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("AQEAAAA=")]
    [InlineData("AgEAAAAKAAAA")]
    [InlineData("AQAAAAAKAAAA")]
    public void A_corrupt_short_foreign_or_impossible_array_reads_as_its_default(string text)
    {
        Store.SetString("PlayerLevel", text);
        Assert.Equal(new PlayerLevel(1, 0), PlayerPreferConfig.GetPlayerLevel());
    }

    [Fact]
    public void An_unparsable_day_counts_as_missing()
    {
        var today = new DateTime(2027, 3, 10);
        Store.SetString("CurrentTime", "yesterday");
        PlayerPreferConfig.GetCurrentTime(today.AddHours(9));
        Assert.Equal(today, PlayerPreferConfig.GetCurrentTime(today.AddDays(1)));
    }

    [Fact]
    public void Coins_saturate()
    {
        FinancePreferConfig.AddCoinBudget(int.MaxValue - 1);
        FinancePreferConfig.AddCoinBudget(100);
        Assert.Equal(int.MaxValue, FinancePreferConfig.LoadCoinBudget());
    }

    [Theory]
    [InlineData(24, 1, 24)]
    [InlineData(25, 2, 0)]
    [InlineData(80, 3, 5)]
    [InlineData(900 + 2750 + 3250 + 3750 + 4250 + 500 + 7, 50, 7)]
    [InlineData(int.MaxValue, 250, 500)]
    public void Experience_is_spent_on_levels_up_to_the_last(int gained, int level, int left)
    {
        PlayerPreferConfig.AddPlayerLevel(gained);
        Assert.Equal(new PlayerLevel(level, left), PlayerPreferConfig.GetPlayerLevel());
    }
}
