/*
 * Runs the game's web services against a loopback server that refuses, breaks off, stalls or
 * answers nonsense. A test sets the server's behaviour, points services.json at it, starts the
 * game and steps frames until the outcome shows. The services share the address "/", so one answer
 * serves them together, and what a test sets there replaces what they get next. The services file
 * has to be written before the game starts.
 */
using System.Text.Json;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Clock;
using BarbellStreet.Game.Services.Config;
using BarbellStreet.Game.Services.Connection;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.World.Data;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Tests.World.Services;

/// <summary>The HTTP forms of the services against a real server that goes wrong in every way.</summary>
public sealed class BadServerTests() : GameTest(inPlay: false)
{
    /// <summary>
    /// One body that suits several services at once: case prices, a sign-in, a product list and a
    /// version list. Its 777 differs from the local 1500, so a test can tell which value is in
    /// force.
    /// </summary>
    private const string Tuning =
        """{ "CaseEconomy": { "bronzeCaseAmount": 777 }, "playerId": "p", "token": "t", "products": [], "versions": ["1.0.0"] }""";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each has a server of its own and Dispose
    /// ends it.
    /// </summary>
    private readonly LoopbackServer server = new();

    public static TheoryData<string> Faults => ["refuses", "fails", "hangs up", "garbage", "wrong shape", "far too much"];

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Whatever the fault, the launch has to reach the menu and keep the local price of 1500. An
    /// unavailable advertisement must not run its reward callback, which would fail the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void The_menu_opens_with_the_local_values(string fault)
    {
        Break(fault);
        PointAtServer("remoteConfig", "store", "push", "advertising");
        Launch.Start();
        Await(() => Stage.Index == SceneIndex.Menu);
        Await(() => Logged.Exists(line => line.StartsWith("[IAP] Init", StringComparison.Ordinal)));

        Assert.Equal(1500, GameData.CasePrices.bronzeCaseAmount);
        AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.Money, () => Assert.Fail("It paid."));
        Assert.Contains("Ödüllü reklam hazır değil.", Logged);
        TakeError("Remote Config Hatası!");
        TakeError("[IAP] Init Hatası");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_version_check_and_the_sign_in_report_a_failure(string fault)
    {
        Break(fault);
        Assert.Equal("failed", CheckVersion("1.0.0"));
        TakeError("JSON");

        // Null means that no answer has come yet. The callback's own null, which stands for
        // success, is turned into "none" so that the two can be told apart.
        string? problem = null;
        new HttpSignIn(server.Address("/")).SignIn(answer => problem = answer ?? "none");
        Await(() => problem is not null);
        Assert.NotEqual("none", problem);
    }

    /// <summary>
    /// Spaces around a version are ignored on both sides, but the rest must match in full: 1.0.40
    /// does not pass for 1.0.4. The editor's version passes even with an empty list.
    /// </summary>
    [Theory]
    [InlineData("1.0.4 ", """["1.0.3", " 1.0.4"]""", "allowed")]
    [InlineData("1.0.40", """["1.0.4"]""", "mismatch")]
    [InlineData("1.0.4", "[]", "mismatch")]
    [InlineData("2-editor", "[]", "allowed")]
    public void A_version_passes_only_if_it_is_listed(string version, string listed, string outcome)
    {
        server.Answer("/", $$"""{ "versions": {{listed}} }""");
        Assert.Equal(outcome, CheckVersion(version));
    }

    [Fact]
    public void Frames_go_on_while_a_server_is_slow_and_its_answer_then_counts()
    {
        // Requests wait on this one task, so a single SetResult releases those already waiting and
        // lets later ones through at once.
        var mayAnswer = new TaskCompletionSource();
        server.Misbehave("/", async stream =>
        {
            await mayAnswer.Task;
            await LoopbackServer.Write(stream, server.Response(Tuning));
        });
        PointAtServer("remoteConfig", "signIn", "time");
        Launch.Start();
        // Seconds is used here because Await steps no frames while a request is under way and
        // would never return before the release.
        Seconds(2);
        Assert.Equal((SceneIndex.Start, false), (Stage.Index, TimerCore.Instance.isInitialized));

        mayAnswer.SetResult();
        Await(() => Stage.Index == SceneIndex.Menu && TimerCore.Instance.isInitialized);
        // The group arrives with only bronzeCaseAmount, and goldCaseAmount, which Tuning does not
        // name, reads 0.
        Assert.Equal((777, 0), (GameData.CasePrices.bronzeCaseAmount, GameData.CasePrices.goldCaseAmount));
        // The body of Tuning holds no date, so the clock takes its time from elsewhere in the
        // answer. A minute is allowed for time that passes meanwhile.
        Assert.Equal(new DateTime(2031, 5, 4, 9, 30, 0), TimerCore.Instance.GetNow(), TimeSpan.FromMinutes(1));
        Assert.Contains(server.Requests, request => request.Head.Contains("Authorization: Bearer t"));
        Await(() => Logged.Contains("[IAP] Haftalık ödüller verildi."));
        TakeError("case added");
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        server.Misbehave("/", _ => Task.Delay(Timeout.Infinite));
        WebAnswer? answer = null;
        WebRequest.Get(server.Address("/")).Send(received => answer = received);
        // The limit is 10 s of simulated time: nothing has come at 9.9 s, and the step to 10.1 s
        // crosses it.
        Seconds(9.9f);
        Assert.Null(answer);

        Seconds(0.2f);
        Await(() => answer is not null);
        Assert.Equal("No answer within 10 s", answer!.Error);
    }

    /// <summary>
    /// While the time is unknown the gift button stays disabled and the money stays at 12,000. Four
    /// requests in about 15 s show that the clock neither gives up nor asks in every frame.
    /// </summary>
    [Fact]
    public void Without_the_time_nothing_is_paid_and_the_clock_asks_again_ever_more_slowly()
    {
        Break("fails");
        PointAtServer("time");
        OpenMenu();
        Stage.FindAll<MainMenuUI>().Single().OpenFreeGiftPanel();
        Await(() => Time.RealNow > 15);
        Assert.Equal(4, server.Requests.Count);
        Assert.False(EventManager.FreeGifts!().freeGiftPanel.watchAdButton.Interactable);
        Assert.Equal(12_000, MoneySystem.MoneyCount);

        // An empty body is enough for the clock. The money then rises by 20,000 without a click
        // from the test.
        server.Answer("/", "");
        Await(() => MoneySystem.MoneyCount == 32_000);
        TakeError("case added");
    }

    [Fact]
    public void A_purchase_that_the_server_refuses_grants_nothing()
    {
        server.Answer("/", """{ "products": [{ "id": "money_10000", "price": 1 }] }""");
        PointAtServer("store");
        OpenMenu();
        var (store, failure) = (Stage.FindAll<PurchasingManager>().Single(), "");
        store.OnPurchaseFailedEvent += reason => failure = reason;
        Await(store.IsInitialized);

        // The server breaks only after the store has its product list, so the failure met is that
        // of the purchase and not of the start.
        Break("fails");
        store.BuyProduct(0);
        Gui.Shown<Button>().Single(button => button.Object.GetInChildren<Label>()?.Text == "Confirm").Clicked.Raise();
        Await(() => failure == "PaymentDeclined");
        Assert.Equal(12_000, MoneySystem.MoneyCount);
    }

    /// <summary>Steps frames, but none while an answer is on its way, since simulated time would outrun the server.</summary>
    private static void Await(Func<bool> condition) =>
        Until(() => SpinWait.SpinUntil(() => WebRequest.UnderWay == 0, Timeout.Infinite) && condition(), 40);

    /// <summary>
    /// The handlers are attached before the check starts. They append rather than assign, so two
    /// events raised together would give a text such as "allowedmismatch" and fail the comparison.
    /// </summary>
    private string CheckVersion(string version)
    {
        var (checker, outcome) = (Spawn(new ConnectionChecker { jsonURL = server.Address("/"), version = version }), "");
        checker.OnConnectionSuccess += () => outcome += "allowed";
        checker.OnVersionMismatch += () => outcome += "mismatch";
        checker.OnConnectionFailed += () => outcome += "failed";
        checker.CheckInternet();
        Await(() => outcome.Length > 0);
        return outcome;
    }

    /// <summary>
    /// Writes the whole file anew, so a second call replaces the services named by the first.
    /// </summary>
    private void PointAtServer(params string[] services) =>
        File.WriteAllText(
            DataFolder.PathOf("services.json"), JsonSerializer.Serialize(services.ToDictionary(name => name, _ => server.Address("/"))));

    private void Break(string fault)
    {
        // The address can still be asked for after the stop, so the services are sent to a server
        // that no longer runs.
        if (fault == "refuses")
        {
            server.Stop();
        }

        // Several faults carry a good body, so that one thing alone gives them away. "fails" has
        // only the status 500 against it. "hangs up" loses two of the three spaces added at the
        // end, so the JSON is complete though the answer is not. The last arm adds 3 << 20 spaces,
        // about three million, to valid JSON.
        server.Misbehave("/", stream => LoopbackServer.Write(stream, fault switch
        {
            "fails" => server.Response(Tuning, status: 500),
            "hangs up" => server.Response(Tuning + "   ")[..^2],
            "garbage" => "\u0001\u0002 not HTTP at all\r\n\r\n",
            "wrong shape" => server.Response("[1, 2]"),
            _ => server.Response(Tuning + new string(' ', 3 << 20)),
        }));
    }
}
