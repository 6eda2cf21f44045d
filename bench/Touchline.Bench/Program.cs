using System.CommandLine;
using Touchline.Bench;

var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1, Recursive = true };
var count = new Option<int?>("--count") { Description = "How many matches, seeds or kills.", Recursive = true };
var root = new RootCommand("Measures the game's speed in a real window.") { seed, count };
root.SetAction((given, _) => SpeedRun.RunAsync(given.GetValue(count) ?? 50));

Verb("campaign", "A bot plays from a fresh save until it has won all ten stages.")
    .SetAction(given => CampaignRun.Run(given.GetValue(seed), given.GetValue(count) ?? 8));
Verb("monkey", "Random input: 10,000 for each seed.").SetAction(
    given => MonkeyRun.Run(given.GetValue(seed), given.GetValue(count) ?? 100));
Verb("kill", "Kills the real executable around its writes. Needs Xvfb and xdotool.")
    .SetAction((given, _) => KillRun.RunAsync(given.GetValue(seed), given.GetValue(count) ?? 200));
Verb("bare", "Opens a bare window, draws one frame and ends.").SetAction(_ => BareWindow.ShowOneFrame());
return await root.Parse(args).InvokeAsync();

Command Verb(string name, string description)
{
    root.Add(new Command(name, description));
    return root.Subcommands[^1];
}
