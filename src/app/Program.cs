/*
 * Reads the command line and returns the exit code: 2 for arguments that do not parse, otherwise
 * what the invoked action gives.
 */
using System.CommandLine;
using BarbellStreet.App;
using BarbellStreet.World.Scenes;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolderLock.UsualFolder,
};
var developer = new Option<bool>("--developer") { Description = "Adds the developer panel, which F1 opens" };
var command = new RootCommand("Barbell Street: take over a run-down gym and make it the pride of the street.") { dataDir, developer };
command.Directives.Clear();
command.SetAction(options =>
{
    Launch.IsDeveloperRun = options.GetValue(developer);
    return GameHost.Run(options.GetRequiredValue(dataDir));
});

// Without a replacer, an argument that begins with @ is not expanded from a response file.
var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} See --help.");
    return 2;
}

// Null keeps the library from handling termination signals, which GameHost registers for itself.
return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
