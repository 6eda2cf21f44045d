/*
 * Builds the command line of the design tools and runs the verb that the arguments name. Each
 * option is declared first, then attached to its verb, whose action reads it back from the parse
 * result through the same object. Verb wraps each action so that its outcome becomes the process's
 * exit code.
 */
using System.CommandLine;
using Touchline.Tools;

// Being recursive, it is attached to the root alone and still accepted after any verb, as in
// "check --content other".
var content = new Option<string>("--content")
{
    Description = "The design folder.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var seed = new Option<int>("--seed")
{
    Description = "The same seed makes the same world.",
    DefaultValueFactory = _ => WorldGenerator.ShippedSeed,
};
var output = new Option<string>("--to")
{
    Description = "Where the shipped content goes.",
    DefaultValueFactory = _ => "artifacts/content",
};
var previews = new Option<string>("--previews")
{
    Description = "Where the pictures go.",
    DefaultValueFactory = _ => "artifacts/formations",
};
// Descriptions are handled in the order given, and the first to throw ends the verb, leaving the
// later ones unread.
var descriptions =
    new Argument<string[]>("description") { Description = "Files named INDEX_NAME.txt.", Arity = ArgumentArity.OneOrMore };

var iconFile = new Argument<string>("file") { Description = "The .ico file to write." };

var shippedList = new Argument<string>("shipped")
{
    Description = "A line for each published file: its place, the file copied there, and its package's id and version.",
};
// Shares its name with the import verb's option without a clash, since each belongs to a different
// command; this one has no default and must be given.
var noticesFile = new Option<string>("--to") { Description = "The notices file to write.", Required = true };

var root = new RootCommand("The designer's tools for Touchline.")
{
    content,
    Verb(new("generate", "Write the large design tables anew, replacing any edits.") { seed },
        given => WorldGenerator.Write(given.GetRequiredValue(content), given.GetValue(seed))),
    Verb(new("import", "Build the shipped database from the design tables.") { output },
        given => ContentImport.Run(given.GetRequiredValue(content), given.GetRequiredValue(output))),
    Verb(new("check", "Hold the content against every rule of the world."),
        given => ContentCheck.Run(given.GetRequiredValue(content), Console.Out)),
    Verb(new("icon", "Draw the program's icon.") { iconFile },
        given => IconFile.Write(given.GetRequiredValue(iconFile))),
    Verb(new("notices", "Write the notices of others' work that a published folder ships.") { shippedList, noticesFile },
        given => NoticesFile.Write(given.GetRequiredValue(shippedList), given.GetRequiredValue(noticesFile))),
    Verb(new("formation", "Write a formation's two files and a preview from its description.") { descriptions, previews },
        given =>
            Array.ForEach(
                given.GetRequiredValue(descriptions),
                path => FormationTool.Run(path, given.GetRequiredValue(previews), Console.Out))),
};
return root.Parse(args).Invoke();

static Command Verb(Command command, Action<ParseResult> run)
{
    command.SetAction(given =>
    {
        try
        {
            run(given);
            return 0;
        }
        catch (Exception error) when (error is ContentException || SafeFile.IsFileError(error))
        {
            // Content and file errors are the user's to mend, so they show as a message without a
            // stack trace; any other exception passes through this handler.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    });
    return command;
}
