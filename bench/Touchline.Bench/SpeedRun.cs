/*
 * Measures the game from the outside and then from the inside. Child processes are timed first,
 * and then one window and one driven game serve all the remaining measurements. Their order
 * matters: each step starts on the screen where the one before it stopped, and the large
 * collection comes last because it swells the save that the others use.
 */
using System.Drawing;
using Touchline.Game;
using Touchline.Game.Modes;
using Touchline.Game.Squad;

namespace Touchline.Bench;

/// <summary>Start-up, a still screen, every screen's frames, and memory over many matches.</summary>
internal static class SpeedRun
{
    private const int LargeCollection = 5000;

    public static async Task RunAsync(Size size, int matches)
    {
        await MeasureProcessAsync($"{size.Width}x{size.Height}");
        NativeHeap.ReturnLargeBlocks();
        using var window = new GameWindow(size);
        Console.WriteLine($"\nDrawing by {window.Presenter.GetType().Name}. A screen's worst frame is the one that opens it.");
        FrameMeter.PrintHeading();
        // These 300 plain blits give the first row of the table. They have no opening frames, so
        // the same list fills both columns, and the 0 stands for memory that is not measured.
        List<double> bare = BareWindow.Blit(window, 300);
        FrameMeter.Print("bare window", bare, bare, 0);
        using var game = new GameDriver(adjust: settings => settings with { FirstScene = SceneNames.Intro });
        using var meter = new FrameMeter(window, game);
        meter.Measure("intro", game => game.Wait(3.5));

        // The stepped intro takes no time, where the real one leaves enough for this.
        WarmUp.Run();
        MeasureMenus(meter);
        MeasurePlay(meter);
        MeasureMemory(game, matches);
        MeasureCollection(meter);
    }

    private static async Task MeasureProcessAsync(string size)
    {
        // The clock starts before the process does, so the figure includes loading the runtime as
        // well as drawing.
        long began = Stopclock.Real.GetTimestamp();
        // Runs this same program with the verb "bare", whose single output line marks the drawn
        // frame.
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bare", "--size", size]) { RedirectStandardOutput = true };
        using (Process bare = Process.Start(start)!)
        {
            await bare.StandardOutput.ReadLineAsync();
            Console.WriteLine($"First frame, bare window: {Stopclock.Since(began):F0} ms");
            await bare.WaitForExitAsync();
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory("touchline-bench");
        began = Stopclock.Real.GetTimestamp();
        using (var real = new RealGame(folder.FullName, size: size))
        {
            await real.FirstFrameAsync();
            Console.WriteLine($"First frame, game on a first run: {Stopclock.Since(began):F0} ms");
            await real.MenuAsync();
            // Three seconds let the work of opening the menu die down, so that the next five show
            // a screen at rest.
            await Task.Delay(3000);
            TimeSpan before = real.Process.TotalProcessorTime;
            await Task.Delay(5000);
            // Process keeps figures it has already read, such as the working set, until it is
            // refreshed.
            real.Process.Refresh();
            // Processor time over wall time: 0.1 s of work in the 5 s gives 2% of one core.
            double share = (real.Process.TotalProcessorTime - before).TotalSeconds / 5;
            Console.WriteLine($"Still home tab: {share:P1} of a core, {real.Process.WorkingSet64 >> 20} MB");
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The steps form one walk through the menus. Presses such as "back" leave the screen of the
    /// step before, so moving or removing a step breaks those after it.
    /// </summary>
    private static void MeasureMenus(FrameMeter meter)
    {
        meter.Measure("home", game =>
        {
            // The intro may still be running, so its last frames and the change of scene count
            // towards "home".
            game.Until(() => game.Stage.Scene is LoginScene);
            Browse(game);
        });
        foreach (string tab in (string[])["Store", "Squad", "Transfer", "Career"])
            meter.Measure(tab.ToLower(), game => Browse(game, tab));

        meter.Measure("campaign map", game => Browse(game, "CAMPAIGN"));
        meter.Measure("ladder", game => Browse(game, "Stage 1: Turkish"));
        meter.Measure("league", game => Browse(game, "back", "back", "MY LEAGUE"));
        meter.Measure("calendar", game => Browse(game, "back", "Home", "Daily"));
        meter.Measure("seven days", game => Browse(game, "back", "7 Days"));
        meter.Measure("missions", game => Browse(game, "back", "Missions"));
        meter.Measure("quests", game => Browse(game, "Quests", " Corvale Quest"));
        meter.Measure("game plan", game => Browse(game, "back", "back", "GAME PLAN"));
    }

    private static void MeasurePlay(FrameMeter meter)
    {
        meter.Measure("dragging and dropping", game =>
        {
            // Halving the counter gives 0, 0, 1, 1 up to 4, 4: each of the first five places is
            // dragged to place 8 twice. The positions are read anew for every drag.
            for (int slot = 0; slot < 10; slot++)
                game.Drag(game.Lineup[slot / 2].CanvasPosition, game.Lineup[8].CanvasPosition, frames: 40);
        });
        meter.Measure("draft", game =>
        {
            game.GoHome();
            game.Press("NEW DRAFT");
            game.Draft();
            game.GoHome();
        });
        meter.Measure("pack opening", game =>
        {
            // Two fixed cards and those picked by rating are granted directly, so the opening is
            // measured without a purchase.
            OpenCardScreen.Grant([2370, 2585, .. PlayerRepository.Instance.Get8PlayersUseByOvr(70, 82, 7)]);
            game.Wait(3);
            game.Drag(new Vector2(-200, 0), new Vector2(200, 0), frames: 20);
            game.Press("CONFIRM");
        });
        meter.Measure("way to a match", game => game.KickOffCampaign());
        meter.Measure("first match", game => game.PlayMatch(new Random(1)));
        meter.Measure("rewards and way back", game =>
        {
            game.LeaveMatch();
            game.GoHome();
        });
    }

    /// <summary>
    /// Plays whole matches in a row, so that memory which is not given back shows as a rising
    /// series.
    /// </summary>
    private static void MeasureMemory(GameDriver game, int matches)
    {
        // Long steps get through the matches in fewer frames. The usual 1/60 s is put back at the
        // end, because MeasureCollection times frames with the same driver.
        game.FrameSeconds = Stage.LongestStep;
        // Aims at about ten readings: 50 matches give one every 5. Below ten matches the division
        // yields 0, which Max raises to 1, as the remainder below cannot take 0.
        int every = Math.Max(1, matches / 10);
        Console.Write($"Memory in MB, in all and managed, every {every} matches:");
        for (int match = 1; match <= matches; match++)
        {
            game.KickOffCampaign();
            game.PlayMatch(new Random(match));
            game.LeaveMatch();
            game.GoHome();
            if (match % every == 0)
                Console.Write($" {Environment.WorkingSet >> 20}/{GC.GetTotalMemory(forceFullCollection: false) >> 20}");
        }

        Console.WriteLine();
        game.FrameSeconds = 1 / 60.0;
    }

    /// <summary>
    /// Times the same grant and sale twice, before and after the collection grows to 5,000 cards,
    /// and then the squad screen that has to show them all.
    /// </summary>
    private static void MeasureCollection(FrameMeter meter)
    {
        FootballerRepository owned = FootballerRepository.Instance;
        double few = GrantAndSell();
        // Counts on from the cards already owned. The ids run from 1 to 3000 and then start over,
        // so card 3000 gets id 1 and the collection contains duplicates.
        for (int card = owned.GetListIdFootballer().Count; card < LargeCollection; card++)
            owned.AddPlayerToFootballerTable(1 + (card % 3000));

        // Commits the added cards now, so that their writing does not fall into the second timing.
        DatabaseManager.Instance.Commit();
        Console.WriteLine(
            $"Granting and selling a copy: {few:F3} ms with few cards, {GrantAndSell():F3} ms with {LargeCollection:N0}");
        meter.Measure("5,000 cards: open", game => game.Press("Squad"));
        meter.Measure(
            "5,000 cards: sort and filter",
            game => Array.ForEach(["arrow", "filter", "Keeper", "APPLY"], press => game.Press(press)));
        meter.Measure("5,000 cards: to 1,000 down", game =>
        {
            // Scrolls until the list holds 1,200 children instead of for a fixed number of frames,
            // so the measurement covers a list that has really grown.
            for (CardList list = game.Get<CardList>(); list.Content.Children.Count < 1200;)
                game.Wheel(list, -8);
        });

        // The median of 300 runs keeps a few slow ones, such as the first, from deciding the
        // figure.
        double GrantAndSell() => Enumerable.Range(0, 300).Select(_ => Stopclock.Milliseconds(Once)).ToList().Percentile(0.5);

        // Removes the very copy that it has just added, so the collection keeps its size over all
        // 300 runs.
        void Once() => owned.RemoveFootballer(owned.AddPlayerToFootballerTable(StarterSquad.CardIds[0])!.Value);
    }

    // Opens a screen, sweeps the pointer over it and scrolls whatever scrolls.
    private static void Browse(GameDriver game, params string[] presses)
    {
        Array.ForEach(presses, press => game.Press(press));
        // At the 1/60 s that the meter sets, 600 frames make ten seconds for each screen.
        for (int step = 0; step < 600; step++)
        {
            // The remainders make the pointer jump in large strides over x from -420 to 419 and y
            // from 760 down to -879. The path is the same in each run, which keeps runs
            // comparable.
            game.Stage.Input.Move(game.Stage.Viewport.ToPixels(new Vector2((step * 74 % 840) - 420, 760 - (step * 106 % 1640))));
            // Sixty frames one way and sixty back, five times over.
            game.Stage.Input.Wheel(step % 120 < 60 ? -0.1f : 0.1f);
            game.Frame();
        }
    }
}
