/*
 * Runs the game against a small local server whose answers each sitting can change. Served starts
 * that server, gives it good answers, writes its addresses to services.json and then hands over to
 * the sitting, which launches the game and so has to make any startup changes first. AllIsWell
 * leaves a claimed gift and a sent form behind, and AfterARestart checks them. The others cover a
 * withdrawn version, a lost connection, refused services and no server addresses, mostly using the
 * bronze case price to tell whether the remote settings arrived.
 */
using System.Text.Json;
using System.Web;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Services.Clock;

namespace BarbellStreet.Playtest.Journeys.Rewards;

/// <summary>The game against a server of its own that works, refuses, goes away and comes back.</summary>
public sealed class OnlineJourney : Journey
{
    /// <summary>
    /// The ampersand and percent sign put the form's encoding to the test: sent raw, the text would
    /// be cut off at the ampersand.
    /// </summary>
    private const string Opinion = "Great & 100% sweaty";

    /// <summary>
    /// These names are both the keys in services.json and the paths on the server.
    /// </summary>
    private static readonly string[] Services =
        ["probe", "versions", "time", "signIn", "remoteConfig", "analytics", "push", "feedback", "store", "advertising"];

    public override string Name => "online";

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [Served(AllIsWell), Served(AfterARestart), Served(VersionWithdrawn), Served(ServerDown), Served(SignInFails), Served(Offline)];

    /// <summary>A sitting whose every address points at a well-behaved server.</summary>
    public static Sitting Served(Action<ScriptedPlayer, LoopbackServer> play) => new(player =>
    {
        // Each sitting gets a server of its own, disposed of when play returns, so changed answers
        // do not leak into the next one.
        using var server = new LoopbackServer();
        server.Answer("/probe", "").Answer("/time", "").Answer("/analytics", "").Answer("/feedback", "")
            .Answer("/versions/android_remote.json", $$"""{ "versions": ["0.9", "{{GameLoop.Version}}"] }""")
            .Answer("/signIn", """{ "playerId": "p-17", "token": "for-this-run" }""")
            .Answer("/remoteConfig", """{ "CaseEconomy": { "bronzeCaseAmount": 777, "silverCaseAmount": 10, "goldCaseAmount": 25 } }""")
            .Answer("/push", """{ "messages": [{ "title": "Leg day" }] }""")
            .Answer("/store", """{ "products": [{ "id": "starter_pack", "price": 3.49, "currency": "EUR" }], "transactionId": "t-1" }""")
            .Answer("/advertising", """{ "title": "Chalk and Co.", "text": "Get a grip.", "network": "Test", "revenue": 0.01 }""");
        SetAddresses(name => server.Address("/" + name));
        play(player, server);
    });

    /// <summary>
    /// Rewrites the whole file, so a later call replaces the earlier addresses.
    /// </summary>
    private static void SetAddresses(Func<string, string> addressOf) =>
        File.WriteAllText(DataFolder.PathOf("services.json"), JsonSerializer.Serialize(Services.ToDictionary(name => name, addressOf)));

    private static void AllIsWell(ScriptedPlayer player, LoopbackServer server)
    {
        // Dates the last such reward by the server's clock, and flushes it to disk so that the
        // launch finds it.
        StartingPoints.EmptyGym.Saved("last_sub_reward", $"{server.Date.Ticks}").InSave!();
        CustomSaveSystem.FlushToDisk();
        player.Launch().UntilScene(SceneIndex.Menu).Sees(Words("3.49 EUR"));
        BronzeCaseCosts(player, "777");
        player.Click("mm_gifts").Click("gift_claim").Sees(Words("Chalk and Co.")).WatchAd().Sees(Words("00:59:59")).Click("close");
        player.Check(player.Logged.Exists(line => line.EndsWith("Leg day", StringComparison.Ordinal)), "the push message in the log");
        player.Check(server.Requests.Any(request => request.Body.Contains("ad_impression")), "the impression to reach the analytics");

        // The refusal must keep the player's text on screen. The answer is then replaced, and the
        // same form goes through on a second click.
        server.Answer("/feedback", "", status: 503);
        // Both bug answers are clicked, and the later one has to win: the form is expected to say
        // No.
        player.Click("btn_feedback").Click("fb_liked_yes").Click("fb_bug_yes").Click("fb_bug_no")
            .Fill(Gui.Shown<TextField>().Single(), Opinion);
        player.Click("fb_send").Sees(Text("fb_failed")).Sees(Words(Opinion)).Shot("feedback-refused");
        server.Answer("/feedback", "");
        player.Click("fb_send").Sees(Text("fb_sent"));
        // The refused attempt is among the requests too, so the last one is taken.
        var form = HttpUtility.ParseQueryString(server.Requests.Last(request => request.Path == "/feedback").Body);
        player.Expect(
            "the form",
            (Opinion, "Yes", "No", GameLoop.Version),
            (form["entry.text"], form["entry.liked"], form["entry.bug"], form["entry.version"]));
    }

    private static void AfterARestart(ScriptedPlayer player, LoopbackServer server)
    {
        // The player's calendar jumps a month while the server moves on 45 minutes. Of the gift's
        // hour a quarter must remain, which shows that the wait goes by the server.
        player.Calendar.Start += TimeSpan.FromDays(30);
        server.Date += TimeSpan.FromMinutes(45);
        player.Launch().UntilScene(SceneIndex.Menu).CloseOffers().Sees(Money(13_000)).Click("mm_gifts");
        player.WaitUntil(
            "a quarter of an hour to be left", () => ScreenTexts().Any(text => text.StartsWith("00:15:", StringComparison.Ordinal)));
        // Having sent the form must be remembered after the restart.
        player.Click("close").Click("btn_feedback").Sees(Text("fb_sent")).Wait(0.3f);
        player.Check(!Pointing.Controls("fb_send").Any(Pointing.IsClickable), "the form to stay locked");
    }

    private static void VersionWithdrawn(ScriptedPlayer player, LoopbackServer server)
    {
        // The running version is missing from the list now, so the game must stay in the start
        // scene and offer nothing past the notice.
        server.Answer("/versions/android_remote.json", """{ "versions": ["9.0"] }""");
        player.Launch().Sees(Text("net_update")).Wait(3).Shot("update").Expect("the scene", SceneIndex.Start, Stage.Index);
        player.Click("net_quit").Check(GameLoop.QuitRequested, "the game to quit");
    }

    private static void ServerDown(ScriptedPlayer player, LoopbackServer server)
    {
        // Stopped before the launch, so the first connection fails, and so does a retry while the
        // server is still down.
        server.Stop();
        player.ExpectsError("İnternet Yok!").ExpectsError("Bağımlılıklar çözülemedi");
        player.Launch().Sees(Text("net_failed")).Wait(0.3f).Shot("no-connection").Click("net_retry").Sees(Text("net_failed"));
        server.Restart();
        // A retry has to be enough once the server is back. The price of 777 shows that the
        // settings were fetched after all, without a new launch.
        BronzeCaseCosts(player.Click("net_retry").UntilScene(SceneIndex.Menu), "777");
    }

    private static void SignInFails(ScriptedPlayer player, LoopbackServer server)
    {
        // The time service still answers, so the network clock must run although sign-in and
        // settings fail.
        server.Answer("/signIn", "", status: 500).Answer("/remoteConfig", "", status: 500);
        BronzeCaseCosts(player.ExpectsError("Remote Config Hatası!").Launch().UntilScene(SceneIndex.Menu), "1,500");
        player.Check(TimerCore.Instance.isInitialized, "the network clock to run");
    }

    private static void Offline(ScriptedPlayer player, LoopbackServer server)
    {
        // Replaces the addresses that Served has just written, before the game starts. The server
        // stays up so that it can count requests, and none may arrive.
        SetAddresses(_ => "");
        BronzeCaseCosts(player.ExpectsError("case ad").Launch().UntilScene(SceneIndex.Menu), "1,500");
        player.PressPlay().Click("btn_continue").UntilPlaying().Wait(3).Expect("the number of requests", 0, server.Requests.Count);
    }

    /// <summary>
    /// Needs the menu scene, and closes the case screen again so that the caller can go on from the
    /// menu.
    /// </summary>
    private static void BronzeCaseCosts(ScriptedPlayer player, string price) =>
        player.CloseOffers().Click("mm_cases").Sees(Words(price)).Click("close");
}
