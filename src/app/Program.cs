using System.CommandLine;
using BarbellStreet.App;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolderLock.UsualFolder,
};
var command = new RootCommand("Barbell Street: take over a run-down gym and make it the pride of the street.") { dataDir };
command.Directives.Clear();
command.SetAction(options => GameHost.Run(options.GetRequiredValue(dataDir)));

var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} See --help.");
    return 2;
}

return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
