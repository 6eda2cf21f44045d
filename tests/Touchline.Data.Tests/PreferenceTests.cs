/*
 * Checks how preferences are stored and how damaged ones are read. The tests put text straight
 * into the store under the game's own keys, then read it through the typed classes, which must
 * fall back to a usable value and not throw. A damaged squad is also kept under a second key.
 */
namespace Touchline.Data.Tests;

public class PreferenceTests : SaveTest
{
    [Fact]
    public void Stored_forms_stay_as_saves_know_them()
    {
        PlayerPreferConfig.SetPlayerLevel(new PlayerLevel(1, 10));
        PlayerPreferConfig.SaveTransferData(new TransferData([new PlayerTransfer(7, IsPurchased: true)]));
        DeckPrefers.SaveDeckData(DeckPrefers.GetOwnSquad(), isMyDeck: true);
        // The stored text is written out literally, because saving and loading again would still
        // pass if both sides changed their format together, while existing saves became
        // unreadable.
        Assert.Equal("AQEAAAAKAAAA", Store.GetString("PlayerLevel"));
        Assert.Equal("""{"listPlayer":[{"idPlayersUse":7,"isPurchased":true}]}""", Store.GetString("TransferData"));
        Assert.StartsWith("""{"listMain":[{"playersUse":{"ID":2344,""", Store.GetString("MyDeck"));
    }

    /// <summary>
    /// Broken JSON, JSON that yields no object, and an object that lacks a list all have to end the
    /// same way.
    /// </summary>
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

    // The shipped formations are numbered 0 to 21, and a squad has tactics 0 to 5.
    [Theory]
    [InlineData("", "\"tacticIndex\":0", "\"tacticIndex\":-1")]
    [InlineData("", "\"tacticIndex\":0", "\"tacticIndex\":6")]
    [InlineData("", "\"formationIndex\":19", "\"formationIndex\":-1")]
    [InlineData("", "\"formationIndex\":19", "\"formationIndex\":22")]
    [InlineData("listMain", "\"indexList\":3", "\"indexList\":4")]
    [InlineData("listSub", "\"indexList\":3", "\"indexList\":4")]
    public void A_squad_whose_numbers_cannot_be_is_kept_aside_and_the_starters_play(string within, string sound, string bad)
    {
        DeckPrefers.SaveDeckData(DeckPrefers.GetOwnSquad(), isMyDeck: true);
        string text = Store.GetString("MyDeck");
        // The search starts at the named list, so the same field can be damaged in either the main
        // or the sub list. Should the text not be found, the index is -1 and the slicing below
        // throws, so no case can pass undamaged.
        int at = text.IndexOf(sound, text.IndexOf(within, StringComparison.Ordinal), StringComparison.Ordinal);
        string damaged = string.Concat(text.AsSpan(0, at), bad, text.AsSpan(at + sound.Length));
        Store.SetString("MyDeck", damaged);

        Assert.Equal(StarterSquad.CardIds, DeckPrefers.GetOwnSquad().Slots.Select(slot => slot.PlayersUse.ID));
        Assert.Equal(damaged, Store.GetString("MyDeck" + PreferenceStore.UnreadableSuffix));
        // The bad text is moved, not copied, so the next load does not meet it again.
        Assert.False(Store.HasKey("MyDeck"));
    }

    // Quest packs are numbered 0 to 7.
    [Fact]
    public void Owed_quest_packs_keep_the_first_and_last_and_lose_what_no_pack_is()
    {
        // 8 and -1 lie just outside the range at either end.
        Store.SetArray("OwedMissionPacks", [8, 0, 7, -1]);
        Assert.Equal([0, 7], OwedRewards.MissionPacks);
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("AQEAAAA=")]
    [InlineData("AQEAAA==")]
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
        // The result is not needed: the call replaces the unreadable text with the day it is
        // given, without the nine hours. The next call passes 11 March and still gets 10 March.
        PlayerPreferConfig.GetCurrentTime(today.AddHours(9));
        Assert.Equal(today, PlayerPreferConfig.GetCurrentTime(today.AddDays(1)));
    }

    [Fact]
    public void Coins_saturate()
    {
        FinancePreferConfig.AddCoinBudget(int.MaxValue - 1);
        // Plain addition would wrap round to a negative balance here.
        FinancePreferConfig.AddCoinBudget(100);
        Assert.Equal(int.MaxValue, FinancePreferConfig.LoadCoinBudget());
    }

    /// <summary>
    /// Level 2 costs 25 and level 3 another 50, so 80 leaves 5. At level 250 no more levels can be
    /// bought, and what is left stops at 500.
    /// </summary>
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
