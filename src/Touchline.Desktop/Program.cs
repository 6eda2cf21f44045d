/*
 * Turns the command line into settings, a window size and an exit code. Parsing errors are
 * answered here with 2; otherwise Invoke runs the action, which returns the code of Launcher.Run,
 * or a built-in such as --help.
 */
using System.CommandLine;
using System.Drawing;
using Touchline.Desktop;
using Touchline.Game;
using Touchline.Game.Services;

Terminal.Attach();

// DoNotVerify gives the path even where the folder does not exist yet; Launcher.Run creates it.
var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder of the save and the log.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Touchline"),
};
var size = new Option<Size?>("--size")
{
    HelpName = "WxH",
    Description = "The window's size, such as 540x960.",
    CustomParser = given => Parse(given, WindowSize.Parse(given.Tokens[0].Value), WindowSize.Expected),
};
var timeServer = new Option<TimeServer?>("--time-server")
{
    HelpName = "URL",
    Description = "An HTTPS server that tells the time. Without one, the device's clock counts the days.",
    CustomParser = given => Parse(given, TimeServer.Parse(given.Tokens[0].Value), "an https:// address"),
};
// Path.GetFullPath throws on an empty string, so an empty name is refused before the action can
// run.
dataDir.Validators.Add(given =>
{
    if (given.Tokens is [{ Value.Length: 0 }])
        given.AddError("The data folder needs a name.");
});

var root = new RootCommand("Touchline, a football card game.") { dataDir, size, timeServer };
root.SetAction(given => Launcher.Run(
    new GameSettings(Path.GetFullPath(given.GetRequiredValue(dataDir))) { TimeServer = given.GetValue(timeServer) },
    given.GetValue(size)));

ParseResult parsed = root.Parse(args);
if (parsed.Errors is not [var first, ..])
    return parsed.Invoke();

Failure.Refuse($"{first.Message} See --help.");
return 2;

// For "540x100" WindowSize.Parse gives null, as 100 is below 200; the added error then keeps that
// null from reaching the launcher.
static T Parse<T>(System.CommandLine.Parsing.ArgumentResult given, T value, string expected)
{
    if (value is null)
        given.AddError($"'{given.Tokens[0].Value}' is not {expected}.");

    return value;
}
