/*
 * Builds the saves that are to be killed and the judges that read them afterwards. Prepare
 * rehearses each scenario in a driven game: the save is copied before play, the clicks are
 * recorded, and an SQL expression for the state is read before and after. The default judge
 * compares a killed save with these two readings, while the claim and the match end bring judges
 * of their own.
 */
using SQLite;
using Touchline.Game.Squad;

namespace Touchline.Bench;

/// <summary>A save, the clicks that lead from it to one write, and how to tell that the write is whole or absent.</summary>
/// <param name="Judge">Reads the save in a folder, after a kill and a restart.</param>
internal sealed record KillScenario(string Name, string Folder, List<Vector2> Clicks, Func<string, Write> Judge)
{
    /// <summary>
    /// KillRun picks its special handling by comparing these names, so they are more than labels.
    /// </summary>
    public const string Migration = "migration";
    public const string MatchEnd = "match end";

    private const int StartingCoins = 500_000;
    private const int SpareCard = 2585;
    private const int Spares = 3;

    // Expressions in SQL, which tell the state of a save.
    private const string Nothing = "0";
    /// <summary>
    /// A save that has no coin entry yet counts as 0 coins instead of giving null, which would turn
    /// the whole joined state into null.
    /// </summary>
    private const string Coins = "COALESCE((SELECT CAST(Value AS INTEGER) FROM Preferences WHERE Key = '_Coin'), 0)";
    private const string Cards = "(SELECT COUNT(*) FROM Footballer)";
    private const string Wealth =
        $"{Coins} || ' ' || {Cards} || ' ' || (SELECT COUNT(*) FROM PlayersUse p JOIN Footballer f ON f.ID = p.ID)";

    public static List<KillScenario> Prepare(string scratch)
    {
        // A purchase touches more than coins and cards, so its state also holds the sold-out entry
        // and the sum over the daily missions. If one of them moves without the others, the text
        // matches neither reading and the save is judged broken.
        string purchase = $"{Wealth} || {Preference("SoldOutPackDrawCoin")} || (SELECT SUM(COMPLETED) FROM DAILYMISSION)";
        return
        [
            Rehearse(scratch, "purchase", purchase, BuyPack),
            Rehearse(scratch, "sale", Wealth, SellTwo),
            Rehearse(scratch, "claim", Nothing, ClaimToday) with { Judge = JudgeClaim },
            Rehearse(scratch, Migration, Wealth, _ => { }),
            Rehearse(scratch, MatchEnd, Nothing, game => game.KickOffCampaign()) with { Judge = JudgeMatch },
        ];
    }

    public static string Ask(string folder, string expression)
    {
        // A killed game can leave a journal behind, and SQLite needs write access to roll it back
        // before it can read.
        using var save = new SQLiteConnection(Path.Combine(folder, DatabaseManager.SaveFile), SQLiteOpenFlags.ReadWrite);
        return save.ExecuteScalar<string>($"SELECT {expression}");
    }

    /// <summary>
    /// Takes the files at the top of the folder, not its subfolders, so a journal beside the save
    /// travels with it.
    /// </summary>
    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static string Preference(string key) => $"COALESCE((SELECT Value FROM Preferences WHERE Key = '{key}'), '')";

    private static void BuyPack(GameDriver game)
    {
        game.Press("Store");
        game.Press("Coins");
        game.Wait(0.5);
        game.Buy(DrawConfig.CoinPacks[0]);
    }

    private static void SellTwo(GameDriver game)
    {
        game.Press("Squad");
        game.Press("SELL");
        game.All<CardPlayerSquadlist>(game.Get<PanelSellPlayer>()).Take(2).ToList().ForEach(game.Press);
        game.Press("SELL");
        game.Press("CONFIRM");
    }

    private static void ClaimToday(GameDriver game)
    {
        game.Press("Daily");
        game.Press("CLAIM");
    }

    // The driver plays the scenario first, which gives both the places to click and the state that a whole write leaves.
    private static KillScenario Rehearse(string scratch, string name, string state, Action<GameDriver> play)
    {
        // The driver's clock starts at the real present, because the executable will meet the
        // copied save in real time and the daily claim depends on the day.
        using var game = new GameDriver(now: Stopclock.Real.GetUtcNow()) { AimsAtCentres = true };
        // The match end begins without coins, so that JudgeMatch can read any coins at all as the
        // payout.
        FinancePreferConfig.AddCoinBudget(name == MatchEnd ? 0 : StartingCoins);
        for (int spare = 0; spare < Spares; spare++)
            FootballerRepository.Instance.AddPlayerToFootballerTable(SpareCard);
        // The changed version makes the next start migrate the save. The copy below is taken
        // before that start, so it still has the migration ahead of it.
        if (name == Migration)
            PreferenceStore.Instance.SetString("version", "older");

        string folder = Path.Combine(scratch, name);
        // The copy is made between closing and reopening, when the driver has no save open. It
        // becomes the starting point of the kills, and "before" is read from it.
        game.Restart(meanwhile: () => Copy(game.Settings.DataFolder, folder));
        string before = Ask(folder, state);

        List<Vector2> clicks = [];
        // The hook goes in after the first restart, so the list holds the scenario's own clicks.
        // It must pass the release on, or the driven game would not react.
        game.Releases = pixel =>
        {
            clicks.Add(pixel);
            game.Stage.Input.Release(pixel);
        };
        play(game);
        string after = "";
        // Read while the game is closed again, so this is the state on disk. For the migration,
        // play does nothing and the first restart has already done the upgrade.
        game.Restart(meanwhile: () => after = Ask(game.Settings.DataFolder, state));

        return new KillScenario(name, folder, clicks, killed =>
        {
            string found = Ask(killed, state);
            return Verdict(isWhole: found == after, isAbsent: found == before);
        });
    }

    /// <summary>
    /// The coins and cards sit in the database and the claim in a JSON file, so the two can
    /// disagree. A claim that is marked while the save still has 500,000 coins and its first cards
    /// is neither whole nor absent, hence broken.
    /// </summary>
    private static Write JudgeClaim(string folder)
    {
        // A paid reward has changed the coins or the cards that the scenario began with.
        bool isAsBegun = Ask(folder, $"{Coins} = {StartingCoins} AND {Cards} = {StarterSquad.CardIds.Count + Spares}") == "1";
        var history = new JsonDataService(folder).LoadData<HistoryRewardDaily>("/HistoryDailyClaim.json", encrypted: false);
        bool isClaimed = history.ListDailyClaimState.Contains(1);
        return Verdict(isWhole: !isAsBegun && isClaimed, isAbsent: isAsBegun && !isClaimed);
    }

    // The stars are in the history exactly when their coins and the match's experience have been paid, once.
    private static Write JudgeMatch(string folder)
    {
        // Asked before the manager opens the save, so that the answer describes what the restarted
        // game left, not what loading may add.
        bool hasStoredLevel = Ask(folder, Preference("PlayerLevel")) != "";
        using DatabaseManager save = DatabaseManager.Open(folder, ShippedContent.BesideProgram(), new Random(0));
        int histories = RewardCampaignHistoryRepository.Instance.GetListRewardCampaignHistory().Count;
        int coins = FinancePreferConfig.LoadCoinBudget();
        // Level 1 with the experience of exactly one match: a payout that was made twice fails
        // this test as surely as a missing one.
        bool hasExperience = PlayerPreferConfig.GetPlayerLevel() == new PlayerLevel(1, MatchPayout.Experience);
        return Verdict(
            isWhole: histories == 1 && coins > 0 && hasExperience,
            isAbsent: histories == 0 && coins == 0 && !hasStoredLevel);
    }

    /// <summary>
    /// Whole is tested first, so it wins if a scenario's state is the same before and after. A save
    /// that matches neither is broken.
    /// </summary>
    private static Write Verdict(bool isWhole, bool isAbsent)
    {
        if (isWhole)
            return Write.Whole;
        return isAbsent ? Write.Absent : Write.Broken;
    }
}
