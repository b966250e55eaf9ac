/*
 * Plays a rich game once for each part, then launches it again and again from wrecked copies of
 * its data folder. Play makes a Wreck for each launch and hands it to Trials, which notes a
 * failure and goes on to the next. Survive leads the player through menu, computer and the end of
 * a day, then leaves and compares log and files with the damage. The log is the link between them:
 * its lines decide which button is pressed and which stored values must still be found on the
 * disk.
 */
using System.Text.RegularExpressions;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Playtest.Monkey;

namespace BarbellStreet.Playtest.Safety;

/// <summary>Launches a rich game from damaged files. It must play, say what it could not read, and write over none of that.</summary>
public sealed partial class DamagedJourney : Journey
{
    /// <summary>
    /// With 120 trials the parts hold 50, 50 and 20 launches and are named "1", "51" and "101".
    /// </summary>
    private const int ShortForm = 12, LaunchesInAPart = 50, Pranks = 25;
    private const float LongFrame = 0.05f, RacingDaySeconds = 20;
    /// <summary>
    /// Marks in the log a save that was refused as a whole. The choice of button and the check for
    /// a kept copy both hang on it.
    /// </summary>
    private const string Refusal = "Yükleme/Şifre çözme hatası";

    private const string RemoteConfig = """
        {
          "daySpeed": 18, "boxingClubLevel": 7, "vitaminBarLevel": 5, "paintBuyCount": 10, "tileBuyCount": 10,
          "spawnRules": { "list": [{ "minLevel": 1, "maxLevel": 99, "dailyMaxCount": 40, "dailyRegisterCount": 4 }] },
          "firstDayRegisterCount": 6, "dailyMaxLimitThreshold": 5,
          "itemDatasV2": { "list": [{ "itemNameID": "item_wrench", "price": 10, "level": 1, "tier": 1, "quality": 1, "qcPrice": 1 }] },
          "estateDatas": { "list": [{ "id": "boxing", "price": 30000, "level": 7 }] },
          "membershipSettings": { "list": [{ "membershipType": 0, "registerPrice": 300, "registrationDayCount": 10 }] },
          "AdsSettings": { "interstitialTime": 900, "rewardReadyTime": 300, "moneyRewardedAmount": 500, "qcRewardedAmount": 5 },
          "CaseEconomy": { "bronzeCaseAmount": 1500, "silverCaseAmount": 3000, "goldCaseAmount": 6000 }
        }
        """;

    /// <summary>It names no server, so that no damage can send a request astray.</summary>
    private const string Services = """
        { "probe": "", "versions": "", "time": "", "signIn": "", "remoteConfig": "", "analytics": "", "store": "", "advertising": "",
          "communityPage": "https://games.example.org/forum", "feedbackPage": "https://games.example.org/feedback" }
        """;

    private const string Settings = """{ "masterVolume": 0.8, "isShadowsOn": true, "languageIndex": 0 }""";

    public override string Name => "damaged";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => Trials.InParts(options.Trials ?? ShortForm, LaunchesInAPart)
        .Select(part => new Sitting(player => Play(player, part.Numbers), part.Part) { IsWindowless = true });

    private static void Play(ScriptedPlayer host, int[] launches)
    {
        // Evaluated from the inside out: the rich game is played, the three files are added, and
        // only then does the Trials constructor end the host's game. The source folder is thus
        // complete before the first wreck is made from it.
        var (trials, source, damages) = (new Trials(WithEveryFile(host.BeginRich())), host.Options.DataDir!, 0);
        foreach (var launch in launches)
        {
            var folder = Directory.CreateDirectory(Path.Combine(source, "wrecks", $"{launch}"));
            // The launch number goes into the seed, so each launch has dice of its own whatever
            // part it falls in: seed 3 and launch 12 give 300012.
            var wreck = new Wreck(source, folder.FullName, new Dice(host.Options.Seed * 100_000 + launch));
            trials.Play($"damaged launch {launch}: {string.Join("; ", wreck.Damages)}", wreck.Folder, player => Survive(player, wreck));
            damages += wreck.Damages.Count;
            // Reached after a failed launch as well, since Trials.Play catches what the script
            // throws. The damages live on in the title of the report.
            folder.Delete(recursive: true);
        }

        Console.WriteLine($"{launches.Length} launches with {damages} damages");
        trials.ExpectAllPassed();
    }

    private static ScriptedPlayer WithEveryFile(ScriptedPlayer player)
    {
        File.WriteAllText(DataFolder.PathOf("remote_config.json"), RemoteConfig);
        File.WriteAllText(DataFolder.PathOf("services.json"), Services);
        File.WriteAllText(DataFolder.PathOf("game_settings.json"), Settings);
        return player;
    }

    /// <summary>
    /// The check in FramePassed looks for the line break and "at" with which .NET begins a stack
    /// trace, so an exception that the game caught and merely logged fails the launch too.
    /// </summary>
    private static void Survive(ScriptedPlayer player, Wreck wreck)
    {
        // Complaints are what is wanted here. Exceptions are not.
        player.ExpectsError("").FramePassed += () =>
            player.Check(player.Logged.Find(line => line.Contains("\n   at ")) is var thrown && thrown is null, $"no exception: {thrown}");

        player.Launch().PressPlay();
        if (GameManager.Instance.gameStatus == GameStatus.MainMenu)
        {
            // A refused save leaves nothing to continue, so the player starts anew.
            player.Click(HasLogged(player, Refusal) ? "btn_newGame" : "btn_continue");
        }

        // Long enough for the savers that restore late, and for everybody to take a step.
        player.UntilPlaying().Frames(80, LongFrame);
        MonkeyJourney.FindWayBack(player);
        player.Press(Key.I).Wait(0.2f).Press(Key.Escape).Press(Key.Tab).Wait(0.2f).Press(Key.Escape);
        ReadTheComputer(player);
        LetTheDayTurn(player);
        MonkeyJourney.FindWayBack(player);
        player.Leave();

        // Log and files are judged after leaving, so that whatever is written on the way out
        // counts as well. A wreck without a due complaint passes this check.
        player.Check(wreck.DueComplaint is null || HasLogged(player, wreck.DueComplaint), $"\"{wreck.DueComplaint}\" in the log");
        CheckNothingUnreadIsLost(player, wreck);
    }

    /// <summary>Its pages list the members, the staff and the prices. A game that has lost its gym has no computer to read.</summary>
    private static void ReadTheComputer(ScriptedPlayer player)
    {
        if (EstateManager.CheckOwnership(EstateIds.FirstGym))
        {
            MonkeyJourney.TryToUse(player, SystemHolder.Computer);
            MonkeyJourney.Romp(player, Pranks);
        }
    }

    /// <summary>Much of what is stored is first used when an hour or a day ends, so the clock is made to race.</summary>
    private static void LetTheDayTurn(ScriptedPlayer player)
    {
        Sky.DayLengthMinutes = RacingDaySeconds / 60;
        // 20 s in frames of 0.05 s are 400 frames, which is one whole day at the length set above.
        player.Frames((int)(RacingDaySeconds / LongFrame), LongFrame);
        Sky.Held = true;
    }

    private static void CheckNothingUnreadIsLost(ScriptedPlayer player, Wreck wreck)
    {
        // The pattern takes in the save itself and any copy beside it whose name begins the same
        // way.
        var kept = Directory.GetFiles(Path.GetDirectoryName(wreck.SavePath)!, "masterSave.dat*");
        var isRefused = HasLogged(player, Refusal);
        player.Check(isRefused || !wreck.IsSaveUnreadable, "the unreadable save to be logged");
        // A refused save must survive byte for byte in one of these files. Without a refusal there
        // is nothing to compare, and the check passes.
        player.Check(!isRefused || kept.Any(path => File.ReadAllBytes(path).SequenceEqual(wreck.Save)), "the unreadable save to be kept");
        foreach (var unread in player.Logged.Select(line => UnreadValue().Match(line)).Where(match => match.Success))
        {
            var (key, text) = (unread.Groups["key"].Value, unread.Groups["text"].Value);
            // The logged text must stand unchanged under its key in at least one file. If "walls"
            // is logged as unreadable with the text "[{", some file must still hold "[{" under
            // "walls".
            player.Check(kept.Any(path => StoredGame.Read(path).GetValueOrDefault(key) == text), $"the unreadable \"{key}\" to be kept");
        }
    }

    private static bool HasLogged(ScriptedPlayer player, string text) => player.Logged.Exists(line => line.Contains(text));

    /// <summary>
    /// Singleline lets the dot match line breaks, so a stored value of several lines is captured to
    /// its end. The key ends at the first closing bracket.
    /// </summary>
    [GeneratedRegex(@"Yükleme hatası \((?<key>[^)]*)\).*Depolanan Değer: (?<text>.*)", RegexOptions.Singleline)]
    private static partial Regex UnreadValue();
}
