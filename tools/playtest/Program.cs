/*
 * Parses the command line, gathers the options into one checked RunOptions and hands the journeys
 * to the Director, or to SittingHost when a single sitting is asked for. The number that the
 * chosen branch returns becomes the exit code of the process.
 */
using System.CommandLine;

var names = new Argument<string[]>("journeys")
{
    Description = "The journeys to play, \"all\", or \"list\" for their names. NAME:PART plays one part of tour, gallery, monkey or bench.",
    Arity = ArgumentArity.OneOrMore,
};
var window = new Option<bool>("--window") { Description = "Play in the real window." };
var shots = new Option<string>("--shots") { Description = "With --window: the folder for the pictures." };
var size = new Option<string>("--size") { Description = "The window's size.", DefaultValueFactory = _ => "1280x720" };
var language = new Option<string>("--language") { Description = "The language to play in.", DefaultValueFactory = _ => Texts.Fallback };
var days = new Option<int>("--days") { Description = "How long soak and career play.", DefaultValueFactory = _ => 3 };
var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
// Nullable and without a default, so that leaving it out stays distinct from any number given.
var trials = new Option<int?>("--trials") { Description = "How often killed, damaged and interrupted try. A few unless given." };
var dataDir = new Option<string>("--data-dir") { Description = "Use and keep this data folder, in place of a temporary one." };
var sitting = new Option<int?>(Director.SittingOption) { Hidden = true };

var command = new RootCommand("Plays Barbell Street as a person would.")
{
    names, window, shots, size, language, days, seed, trials, dataDir, sitting,
};
command.SetAction(given =>
{
    try
    {
        var options = new RunOptions(
            given.GetValue(window), given.GetValue(shots), given.GetRequiredValue(size), given.GetRequiredValue(language),
            given.GetValue(days), given.GetValue(seed), given.GetValue(dataDir));
        // Kept inside the try, so that a UsageException from the check prints its message and
        // gives 2.
        options = (options with { Trials = given.GetValue(trials) }).Checked();
        // The first match wins. "list" counts only when alone; "tour" with sitting 0 plays that
        // one sitting, as 0 is not null; "tour" without a sitting, or several names, go to the
        // Director.
        return (given.GetRequiredValue(names), given.GetValue(sitting)) switch
        {
            (["list"], _) => Director.List(),
            ([var name], { } index) => SittingHost.Play(Journey.Named(name), index, options),
            (var wanted, _) => new Director(options).Play(wanted),
        };
    }
    catch (UsageException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 2;
    }
});
return command.Parse(args).Invoke();
