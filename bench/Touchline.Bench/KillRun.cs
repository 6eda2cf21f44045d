/*
 * Checks what a sudden kill leaves of the game's writes. RunAsync prepares the scenarios, then
 * runs the kills in parallel, giving each a copy of a scenario's folder, a virtual display and a
 * random source of its own. KillAsync starts the game, lets LeadToWriteAsync click up to the
 * write, kills it, starts it again and has the scenario judge the save. One broken save makes the
 * exit code 1 and keeps the folders for study.
 */
using System.Collections.Concurrent;

namespace Touchline.Bench;

/// <summary>Kills the real executable around its writes, starts it again, and judges the save.</summary>
internal static class KillRun
{
    // Matches take over a minute each, so only this share of the kills waits for one.
    private const int KillsPerMatchEnd = 12;
    /// <summary>
    /// With the pause of 100 ms after each click, this allows a match at least five minutes before
    /// the run gives up.
    /// </summary>
    private const int MostClicksInMatch = 3000;

    // Places that between them answer every decision of a match, and miss the summary's button.
    private static readonly Vector2[] MatchChoices =
        [new(270, 870), new(150, 640), new(270, 500), new(270, 640), new(200, 720), new(270, 850)];
    private static readonly Vector2 Next = new(400, 906);

    // A verdict may open the save as the game does, and a process has only one DatabaseManager.
    private static readonly Lock OneOpenSave = new();

    public static async Task<int> RunAsync(int seed, int kills)
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("touchline-kill");
        List<KillScenario> scenarios = KillScenario.Prepare(scratch.FullName);
        KillScenario matchEnd = scenarios.Single(scenario => scenario.Name == KillScenario.MatchEnd);
        List<KillScenario> quick = [.. scenarios.Where(scenario => scenario.Name != KillScenario.MatchEnd)];
        ConcurrentBag<(string Scenario, Write Write)> verdicts = [];
        await Parallel.ForAsync(0, kills, async (kill, _) =>
        {
            // Integer division sets the share: of 200 kills, 200 / 12 = 16 go to the match end,
            // numbers 0 to 15, and the rest take turns among the quick scenarios. Fewer than 12
            // kills include no match end.
            KillScenario scenario = kill < kills / KillsPerMatchEnd ? matchEnd : quick[kill % quick.Count];
            Write write = await KillAsync(scenario, Path.Combine(scratch.FullName, $"{kill}"), new Random(seed + kill));
            verdicts.Add((scenario.Name, write));
        });

        foreach (IGrouping<string, Write> kind in verdicts.GroupBy(verdict => verdict.Scenario, verdict => verdict.Write))
        {
            IEnumerable<string> counts =
                Enum.GetValues<Write>().Select(write => $"{write} {kind.Count(found => found == write),3}");
            Console.WriteLine($"{kind.Key,-10} {string.Join(", ", counts)}");
        }

        if (verdicts.Any(verdict => verdict.Write == Write.Broken))
        {
            Console.WriteLine($"The saves are kept in {scratch}.");
            return 1;
        }

        scratch.Delete(recursive: true);
        return 0;
    }

    /// <summary>
    /// An exception in here, such as a match that does not end, stops the whole run rather than
    /// counting as a verdict.
    /// </summary>
    private static async Task<Write> KillAsync(KillScenario scenario, string folder, Random random)
    {
        KillScenario.Copy(scenario.Folder, folder);
        using Process screen = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 540x960x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        try
        {
            // With -displayfd 1 Xvfb picks a free display and writes its number to standard output
            // once it accepts clients. Reading the line therefore both waits for the screen and
            // keeps parallel kills on separate displays.
            string display = $":{await screen.StandardOutput.ReadLineAsync()}";
            using (var doomed = new RealGame(folder, display))
                await LeadToWriteAsync(doomed, scenario, display, random);

            // Long enough for the restart to commit whatever it has to mend.
            using (var again = new RealGame(folder, display))
                await again.FirstFrameAsync();

            // The file itself is checked first, since a damaged database could not give the judge
            // a meaningful answer.
            if (KillScenario.Ask(folder, "* FROM pragma_integrity_check") != "ok")
                return Write.Broken;
            lock (OneOpenSave)
                return scenario.Judge(folder);
        }
        finally
        {
            // The kill command sends SIGTERM, which lets Xvfb remove its lock file and socket;
            // Process.Kill would send SIGKILL and leave them behind.
            await Process.Start("kill", $"{screen.Id}").WaitForExitAsync();
        }
    }

    private static async Task LeadToWriteAsync(RealGame game, KillScenario scenario, string display, Random random)
    {
        // The migration runs during start-up, so this case waits for its log line instead of the
        // menu and needs no clicks.
        if (scenario.Name == KillScenario.Migration)
        {
            await game.LoggedAsync("overrided database");
            await Task.Delay(random.Next(120));
            return;
        }

        await game.MenuAsync();
        foreach (Vector2 pixel in scenario.Clicks)
        {
            await Task.Delay(900);
            await ClickAsync(pixel);
        }

        if (scenario.Name == KillScenario.MatchEnd)
            await FinishMatchAsync();

        // The random delay spreads the kills around the write. About two in three fall within 40
        // ms of the last click, the others within 200 ms.
        await Task.Delay(random.Next(3) == 0 ? random.Next(200) : random.Next(40));

        async Task FinishMatchAsync()
        {
            for (int click = 0; !game.HasLogged("Full time:"); click++)
            {
                if (click >= MostClicksInMatch)
                    throw new InvalidOperationException("The match did not end.");
                await ClickAsync(random.Pick(MatchChoices));
                await Task.Delay(100);
            }

            // The same place holds "Next" and then the exit.
            for (int presses = random.Next(1, 3); presses > 0; presses--)
            {
                // One or two presses are drawn, so some kills strike after "Next" and others after
                // the exit.
                await Task.Delay(2500);
                await ClickAsync(Next);
            }
        }

        async Task ClickAsync(Vector2 pixel)
        {
            // The virtual screen and the game's window are both 540x960, so the recorded window
            // pixels serve as screen positions.
            var xdotool = new ProcessStartInfo("xdotool", $"mousemove {(int)pixel.X} {(int)pixel.Y} mousedown 1 mouseup 1");
            xdotool.Environment["DISPLAY"] = display;
            using Process click = Process.Start(xdotool)!;
            await click.WaitForExitAsync();
        }
    }
}
