/*
 * Checks the daily missions, the quests and the daily rewards by their data, then proves by trial
 * that the quests can be met. CheckMissions and CheckCalendar hand each condition to Require,
 * which notes a breach and carries on, so one bad row does not hide the next. CheckDraftable plays
 * real drafts through Drafter instead, and Run reaches it only once the other checks have found
 * nothing.
 */
namespace Touchline.Tools;

internal sealed partial class ContentCheck
{
    // One draft in twenty, with room for luck.
    private const int DraftsTried = 100;
    private const int DraftsNeeded = 5;

    /// <summary>
    /// Lazy, so each pass over it builds new MainMissionDetail objects from the rows.
    /// </summary>
    private IEnumerable<MainMissionDetail> Quests => design.MainMissions.Select(quest => new MainMissionDetail(quest));

    private void CheckMissions()
    {
        // Comparing the sorted IDs with the enum's values catches a gap, a duplicate and an
        // unknown ID in one test.
        Require(design.DailyMissions.Select(mission => (DailyTask)mission.ID).Order().SequenceEqual(Enum.GetValues<DailyTask>()),
            "Daily missions: there must be missions 1 to 7.");
        Require(
            design.DailyMissions.Sum(mission => mission.POINT) > MissionConfig.ListValuePoint[^1],
            "Daily missions: their points must pass 60.");
        foreach (DailyMission mission in design.DailyMissions)
        {
            // LogIn must ship with STATUS and COMPLETED at 1, and the other missions with both at
            // 0.
            int done = mission.ID == (int)DailyTask.LogIn ? 1 : 0;
            Require(mission is { TARGET: >= 1 and <= 10, CLAIM: 0 } && mission.STATUS == done && mission.COMPLETED == done,
                $"Daily mission {mission.ID}: it needs a target that one sitting reaches, and only mission 1 ships completed.");
        }

        // A pack with four quests drops out of the sorted keys and so breaks the sequence. A stray
        // pack number with fewer than five quests passes here, but the range of TYPEMISSION below
        // rejects it.
        Require(
            design.MainMissions.CountBy(quest => quest.TYPEMISSION)
                .Where(pack => pack.Value >= 5).Select(pack => pack.Key).Order()
                .SequenceEqual(Enumerable.Range(0, MissionConfig.ListNamePack.Count)),
            "Quests: packs 0 to 7 need at least five each.");
        Require(
            !Enum.GetValues<ConditionType>()
                .Except(Quests.SelectMany(quest => quest.Conditions).Select(condition => condition.Type)).Any(),
                    "Quests: every type of condition must be used.");
        foreach (MainMissionDetail quest in Quests)
        {
            MainMission row = quest.MainMission;
            Require(
                quest.TakesPart && row.NAMECONDITION.Count('/') == 2
                    && row.AMOUNTCONDITION.Split('/').All(amount => int.TryParse(amount, out _))
                    && row is { AMOUNTMISSION: > 0, TYPEMISSION: >= 0 and <= 7 } && quest.Conditions.All(NamesSomethingReal),
                $"Quest {row.ID}: it needs exactly three conditions, with whole amounts, that name things which exist.");
        }
    }

    /// <summary>
    /// Each type reads its condition in its own way: Positions splits a list such as "LB,CB" and
    /// needs every part to be an exact ERole name. The last arm takes the types that only count
    /// something, so a positive number is enough.
    /// </summary>
    private bool NamesSomethingReal(QuestCondition condition) => condition.Type switch
    {
        ConditionType.Club => _clubs.ContainsKey(condition.Number),
        ConditionType.Nation => NameNational.GetNational(condition.Value) >= 0,
        ConditionType.League => design.Leagues.Exists(league => league.ID == condition.Number),
        ConditionType.Positions => condition.Value.Split(',').All(Enum.GetNames<ERole>().Contains),
        ConditionType.Formation => content.Formations.Any(formation => formation.Name == condition.Value),
        _ => Enum.IsDefined(condition.Type) && condition.Number > 0,
    };

    private void CheckCalendar()
    {
        Require(
            content.DailyRewards.Count == WorldGenerator.RewardDays,
            $"Daily rewards: there must be {WorldGenerator.RewardDays}.");
        foreach ((int index, DailyRewardDayData day) in content.DailyRewards.Index())
        {
            // A part that is not a whole number becomes 0, which no pattern below accepts: "75-80"
            // gives [75, 80], and "x" gives [0].
            int[] numbers = [.. day.Quantity.Split('-').Select(part => int.TryParse(part, out int number) ? number : 0)];
            Require(
                (day.Reward, numbers) is (TypeRewardDailyEnum.Cash, [> 0]) or (TypeRewardDailyEnum.Player7580, [75, 80])
                    || (day.Reward == TypeRewardDailyEnum.CashRandom && numbers is [> 0 and int min, int max] && min <= max),
                $"Daily reward {index + 1}: it must be coins, a range of coins, or a card of 75-80.");
        }
    }

    private void CheckDraftable(string dataFolder)
    {
        // The fixed seed gives the drafts the same random numbers on each run. The save is
        // disposed when this method ends, before Run deletes the folder it was opened on.
        var random = new Random(1);
        using DatabaseManager save = DatabaseManager.Open(dataFolder, content, random);
        foreach (MainMissionDetail quest in Quests)
            Draftable($"Quest {quest.MainMission.ID}", quest.Conditions);

        Draftable(
            "The daily chemistry mission",
            [new QuestCondition(ConditionType.Chemistry, "", "", MainMissionDetail.DailyChemistry)]);

        void Draftable(string goal, IReadOnlyList<QuestCondition> conditions)
        {
            var drafter = new Drafter(conditions, content.Formations, random);
            // Take stops the lazy sequence at the fifth success, so an easy goal costs few drafts
            // and only a hard one uses all hundred.
            int made = Enumerable.Range(0, DraftsTried).Where(_ => drafter.TryDraft()).Take(DraftsNeeded).Count();
            Require(made == DraftsNeeded, $"{goal}: only {made} drafts of {DraftsTried} met it.");
        }
    }
}
