using SQLite;
using Touchline.Game.Squad;

namespace Touchline.Bench;

/// <summary>A save, the clicks that lead from it to one write, and how to tell that the write is whole or absent.</summary>
/// <param name="Judge">Reads the save after a kill and a restart: true for whole, false for absent, null for broken.</param>
internal sealed record KillScenario(string Name, string Folder, List<Vector2> Clicks, Func<string, bool?> Judge)
{
    public const string Migration = "migration";
    public const string MatchEnd = "match end";

    private const string Coins = "COALESCE((SELECT CAST(Value AS INTEGER) FROM Preferences WHERE Key = '_Coin'), 0)";
    private const string Cards = "(SELECT COUNT(*) FROM Footballer)";
    private const string Wealth =
        $"{Coins} || ' ' || {Cards} || ' ' || (SELECT COUNT(*) FROM PlayersUse p JOIN Footballer f ON f.ID = p.ID)";

    public static List<KillScenario> Prepare(string scratch) =>
    [
        Rehearse(
            scratch,
            "purchase",
            $"{Wealth} || {Preference("SoldOutPackDrawCoin")} || (SELECT SUM(COMPLETED) FROM DAILYMISSION)",
            game =>
            {
                game.Press("Store");
                game.Press("Coins");
                game.Wait(0.5);
                game.Buy(DrawConfig.CoinPacks[0]);
            }),
        Rehearse(scratch, "sale", Wealth, game =>
        {
            game.Press("Squad");
            game.Press("SELL");
            game.All<CardPlayerSquadlist>(game.Get<PanelSellPlayer>()).Take(2).ToList().ForEach(game.Press);
            game.Press("SELL");
            game.Press("CONFIRM");
        }),
        Rehearse(scratch, "claim", null, game =>
        {
            game.Press("Daily");
            game.Press("CLAIM");
        }) with { Judge = JudgeClaim },
        Rehearse(scratch, Migration, Wealth, _ => { }),
        Rehearse(scratch, MatchEnd, null, game => game.KickOffCampaign()) with { Judge = JudgeMatch },
    ];

    public static string Ask(string folder, string expression)
    {
        using var save = new SQLiteConnection(Path.Combine(folder, DatabaseManager.SaveFile), SQLiteOpenFlags.ReadWrite);
        return save.ExecuteScalar<string>($"SELECT {expression}");
    }

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static string Preference(string key) => $"COALESCE((SELECT Value FROM Preferences WHERE Key = '{key}'), '')";

    // The driver plays the scenario first, which gives both the places to click and the state that a whole write leaves.
    private static KillScenario Rehearse(string scratch, string name, string? state, Action<GameDriver> play)
    {
        string folder = Path.Combine(scratch, name);
        List<Vector2> clicks = [];
        string before = "";
        string after = "";
        using var game = new GameDriver(now: Stopclock.Real.GetUtcNow()) { AimsAtCentres = true };
        FinancePreferConfig.AddCoinBudget(name == MatchEnd ? 0 : 500_000);
        Array.ForEach([2585, 2585, 2585], id => FootballerRepository.Instance.AddPlayerToFootballerTable(id));
        if (name == Migration)
            PreferenceStore.Instance.SetString("version", "older");

        game.Restart(meanwhile: () =>
        {
            Copy(game.Settings.DataFolder, folder);
            before = Ask(folder, state ?? "0");
        });
        game.Releases = pixel =>
        {
            clicks.Add(pixel);
            game.Stage.Input.Release(pixel);
        };
        play(game);
        game.Restart(meanwhile: () => after = Ask(game.Settings.DataFolder, state ?? "0"));
        return new KillScenario(
            name,
            folder,
            clicks,
            killed => Ask(killed, state ?? "0") is var found && found == after ? true : found == before ? false : null);
    }

    private static bool? JudgeClaim(string folder)
    {
        bool isPaid = Ask(folder, $"{Coins} || ' ' || {Cards}") != "500000 19";
        var history = new JsonDataService(folder).LoadData<HistoryRewardDaily>("/HistoryDailyClaim.json", encrypted: false);
        return isPaid == history.ListDailyClaimState.Contains(1) ? isPaid : null;
    }

    // The stars are in the history exactly when their coins and ten experience points have been paid, once.
    private static bool? JudgeMatch(string folder) =>
        Ask(folder, $"(SELECT COUNT(*) FROM RewardCampaignHistory) || ({Coins} > 0) || {Preference("PlayerLevel")}") switch
        {
            "00" => false,
            "11AQEAAAAKAAAA" => true,
            _ => null,
        };
}
