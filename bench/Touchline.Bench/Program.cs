/*
 * Defines the command line and sends each verb to its run; without a verb it measures speed. The
 * three options belong to the root and are recursive, so the verbs accept them as well, and the
 * runs' return values become the exit code where they have one.
 */
using System.CommandLine;
using System.Drawing;
using Touchline.Bench;

var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1, Recursive = true };
// Nullable without a default, because its meaning and its fallback differ by verb: 50 matches, 8
// or 100 seeds, 200 kills.
var count = new Option<int?>("--count") { Description = "How many matches, seeds or kills.", Recursive = true };
var size =
    new Option<string>("--size") { Description = "The window's size.", DefaultValueFactory = _ => "540x960", Recursive = true };
// Rejects a malformed size before an action runs, which is what lets SizeOf take the parsed value
// without a null check.
size.Validators.Add(given =>
{
    if (WindowSize.Parse(given.GetRequiredValue(size)) is null)
        given.AddError($"The window needs {WindowSize.Expected}.");
});

var root = new RootCommand("Measures the game's speed in a real window.") { seed, count, size };
root.SetAction((given, _) => SpeedRun.RunAsync(SizeOf(given), given.GetValue(count) ?? 50));

Verb("campaign", "A bot plays from a fresh save until it has won all ten stages.")
    .SetAction(given => CampaignRun.Run(given.GetValue(seed), given.GetValue(count) ?? 8));
Verb("monkey", "Random input: 10,000 for each seed.").SetAction(
    given => MonkeyRun.Run(given.GetValue(seed), given.GetValue(count) ?? 100));
Verb("kill", "Kills the real executable around its writes. Needs Xvfb and xdotool.")
    .SetAction((given, _) => KillRun.RunAsync(given.GetValue(seed), given.GetValue(count) ?? 200));
Verb("bare", "Opens a bare window, draws one frame and ends.").SetAction(given => BareWindow.ShowOneFrame(SizeOf(given)));
return await root.Parse(args).InvokeAsync();

Size SizeOf(ParseResult given) => WindowSize.Parse(given.GetRequiredValue(size))!.Value;

// Returns the command just added, the last in the list, so that the caller can chain SetAction to
// it.
Command Verb(string name, string description)
{
    root.Add(new Command(name, description));
    return root.Subcommands[^1];
}
