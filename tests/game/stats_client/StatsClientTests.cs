/*
 * Checks how the game's event posts are sent, retried, stored and logged, by running whole games
 * against a loopback web service or a network that fails at once. Start points a game's settings
 * at the service, and Settle waits until the posts have ended and the stored queue has the
 * expected length. The assertions then read the service's posts, the urls DeadNetwork collected,
 * or the queue in Preferences. The service refuses posts until Open is called, so the place of
 * that call decides which run can deliver.
 */
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

public sealed class StatsClientTests : IDisposable
{
    private const string Events = "/api/v1/events/";

    /// <summary>
    /// Wall-clock limit for each of the two waits in Settle, not game time.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly LoopbackService _service = new();

    /// <summary>
    /// Parsed again at each read, so it shows the queue as stored at that moment. A missing key
    /// counts as an empty list, while text that is not a JSON array throws and fails the test.
    /// </summary>
    private static JArray Queue => JArray.Parse(Preferences.GetString("StoredRequests", "[]"));

    public void Dispose() => _service.Dispose();

    /// <summary>
    /// A start makes two posts, the install and the session start. Status 500 therefore gives 2 x 5
    /// = 10 requests, and both posts stay queued. Status 204 is not retried at once, yet it does
    /// not count as delivered either.
    /// </summary>
    [Theory]
    [InlineData(200, 2, 0)]
    [InlineData(204, 2, 2)]
    [InlineData(500, 10, 2)]
    public void Only_200_takes_a_post_off_the_queue_and_an_error_is_tried_five_times(int status, int received, int queued)
    {
        _service.Open(status);
        using var game = Start();

        Settle(game, posts: 2, queued);

        Assert.Equal(received, _service.Posts.Count);
        Assert.All(_service.Posts, post => Assert.Equal("application/json", post.ContentType));
    }

    [Fact]
    public void Posts_refused_in_one_run_are_delivered_in_the_next_and_the_install_is_reported_once()
    {
        using var game = Start();
        // The service is not open yet, so both posts fail and are stored, the install first.
        Settle(game, posts: 2, queued: 2);
        Assert.Equal(["Url", "PayloadString"], Queue[0].Cast<JProperty>().Select(member => member.Name));
        Assert.EndsWith(Events + "install", (string?)Queue[0]["Url"]);

        _service.Open(200);
        game.Restart();
        // The log carries on across the restart: 2 refused posts from the first run plus 3 from
        // the second, which are the two stored ones and a new start_session, make 5.
        Settle(game, posts: 5, queued: 0);

        Assert.Equal(
            [Events + "install", Events + "start_session", Events + "start_session"],
            _service.Posts.Select(post => post.Path).Order());
        // Counts the distinct values of a body member over the three posts. The expected 1, 2 and
        // 3 mean one id for the installation, one per run and one per post, so a stored post must
        // keep the session_id of the run that made it.
        int Different(string key) => _service.Posts.DistinctBy(post => (string?)post.Body[key]).Count();
        Assert.Equal((1, 2, 3), (Different("vetrelgames_id"), Different("session_id"), Different("request_id")));
    }

    [Fact]
    public void A_purchase_is_reported_with_its_token_and_the_advertising_id_neither_of_which_is_logged()
    {
        _service.Open(200);
        using var game = Start(new GameSetup { Kits = kits => kits with { Identity = new KnownDevice() } });
        game.RunFrames();
        game.Bus.onBuyAttempt.Notify(new InAppBuyAttemptConfig("gems_medium", null, null));
        game.Tap(StoreSheet.ConfirmButtonName);
        // The three posts are the install, the session start and the purchase.
        Settle(game, posts: 3, queued: 0);

        var body = _service.Posts.Single(post => post.Path == Events + "purchase").Body;
        // Joining the names checks the order of the members as well as their presence.
        Assert.Equal(
            "transaction_id product_id localized_price currency_code receipt request_id session_id client_time "
            + "marketplace app_name app_version vetrelgames_id appsflyer_id facebook_id "
            + "onesignal_id onesignal_push_token idfa gaid os_name os_version",
            string.Join(' ', body.Properties().Select(member => member.Name)));
        Assert.StartsWith("SIMULATED-", (string?)body["transaction_id"]);
        Assert.Equal(("gems_medium", "4.99"), ((string?)body["product_id"], (string?)body["localized_price"]));
        Assert.Matches(@"^2030-03-0\dT\d\d:\d\d:\d\d\.\d{3}[+-]\d\d:\d\d$", (string?)body["client_time"]);
        // Guid.Parse throws unless the receipt is a GUID, so this line also checks its form before
        // the log is searched for it.
        var token = Guid.Parse((string)body["receipt"]!).ToString();
        Assert.Equal((KnownDevice.AdvertisingId, "attribution"), ((string?)body["gaid"], (string?)body["appsflyer_id"]));
        Assert.DoesNotContain(
            game.Logged, message => message.Text.Contains(token) || message.Text.Contains(KnownDevice.AdvertisingId));
    }

    /// <summary>
    /// Three ways to be unreadable: no JSON at all, a Payload that is an object instead of a
    /// string, and JSON that is well formed at each level but holds nothing besides a purchase
    /// token. The result must carry the untouched text with the fixed transaction id.
    /// </summary>
    [Theory]
    [InlineData("secret")]
    [InlineData("""{"Payload":{"json":"secret"}}""")]
    [InlineData("""{"Payload":"{\"json\":\"{\\\"purchaseToken\\\":\\\"secret\\\"}\"}"}""")]
    public void An_unreadable_receipt_is_passed_on_whole_and_not_logged(string receipt)
    {
        using var game = new GameSetup().WithoutTutorial().ExpectingError("Receipt parsing failed").Start();

        Assert.Equal(new("test-transaction-id", receipt), IapReceiptDataParser.ParseMarketplacePayload(receipt));
        Assert.DoesNotContain(game.Logged, message => message.Text.Contains("secret"));
    }

    [Fact]
    public void A_ping_goes_out_each_minute_and_a_failing_post_gets_ten_more_tries()
    {
        var http = new DeadNetwork();
        using var game = Start(new GameSetup { Kits = kits => kits with { Http = http } });

        game.RunSeconds(59);
        // One sending makes five attempts, so ten mean the first sending and one retry within 59
        // seconds. The first ping is due only after that.
        Assert.Equal((2 * 5, 0), (http.Attempts("install"), http.Attempts("ping")));
        game.RunSeconds(2);
        Assert.NotEqual(0, http.Attempts("ping"));

        // 150 frames of 6 s are 15 minutes, long enough for the remaining retries and for an extra
        // one to show up. The first sending and ten retries make 11 x 5 = 55 attempts.
        for (var step = 0; step < 150; step++)
            game.Host.RunFrame(6);
        Assert.Equal(11 * 5, http.Attempts("install"));
    }

    [Fact]
    public void Hours_offline_keep_the_install_and_the_latest_hundred_posts_only()
    {
        var http = new DeadNetwork();
        using var game = Start(new GameSetup { Kits = kits => kits with { Http = http } });

        // Frames of 6 s, so a ping every 66 s: two hours give 109 of them, which is 11 too many.
        for (var step = 0; step < 1200; step++)
            game.Host.RunFrame(6);

        var kinds = Queue.Select(post => ((string)post["Url"]!).Split('/')[^1]).ToList();
        // Install, start_session and 109 pings are 111 posts. The limit of 100 must cost 11 pings
        // and leave 98, with the install still in front.
        Assert.Equal(["install", "start_session", .. Enumerable.Repeat("ping", 98)], kinds);
    }

    [Fact]
    public void With_no_address_nothing_is_sent_nor_ever_queued_and_an_unreadable_queue_is_emptied_once()
    {
        // This game is built without the Start helper, because that would patch in an address.
        var http = new DeadNetwork();
        using var game = new GameSetup { Kits = kits => kits with { Http = http } }.WithoutTutorial()
            .WithPreference("StoredRequests", "[{ cut").ExpectingError("\"StoredRequests\" cannot be read").Start();
        // Reading Queue would throw if the damaged text were still stored, so this also shows that
        // it was overwritten.
        Assert.Empty(Queue);

        // Starts at -1 so that the test fails if the purchase never succeeds and the handler is
        // not called.
        var queuedAfterPurchase = -1;
        game.Bus.onPurchaseSuccess.SubscribeWithSkip(_ => queuedAfterPurchase = Queue.Count);
        game.RunFrames();
        game.Bus.onBuyAttempt.Notify(new InAppBuyAttemptConfig("gems_small", null, null));
        game.Tap(StoreSheet.ConfirmButtonName);
        // Runs past the minute at which a ping would be due.
        game.RunSeconds(62);
        game.Restart();

        Assert.Empty(http);
        Assert.Equal(0, queuedAfterPurchase);
        Assert.Empty(Queue);
        // The game has started twice by now. One message means that the second start found a
        // readable queue.
        Assert.Single(game.Logged, message => message.Text.Contains("cannot be read"));
    }

    /// <summary>
    /// The .invalid domain never resolves, so the text of the error matters: it shows that the
    /// scheme was refused, not that a connection failed.
    /// </summary>
    [Fact]
    public async Task Nothing_is_posted_in_the_clear_to_another_machine() =>
        Assert.Contains("not an https address", (await new WebPoster().Post("http://example.invalid/", [], "text/plain")).Error);

    /// <summary>
    /// The address can be read before the service is opened, which lets a game start against a
    /// service that still refuses.
    /// </summary>
    private GameDriver Start(GameSetup? setup = null) => (setup ?? new GameSetup()).WithoutTutorial()
        .WithPatch("KitSettings/DefaultSettings", $$"""{ "AnalyticsAddress": "{{_service.Address}}" }""").Start();

    /// <summary>
    /// Waits until so many posts have ended and the queue has that length. No game time passes, so no retry starts.
    /// </summary>
    private static void Settle(GameDriver game, int posts, int queued)
    {
        // The count must match exactly, so one post too many runs into the time limit just as a
        // missing one does. A post logs one response after its last attempt, not one per attempt.
        Assert.True(SpinWait.SpinUntil(
            () => game.Logged.Count(message => message.Text.StartsWith("[POST] Response")) == posts, Patience));
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Host.RunFrame(0);
                return Queue.Count == queued;
            },
            Patience));
    }

    /// <summary>A device whose advertising id is known at once.</summary>
    private sealed class KnownDevice : IIdentityKit
    {
        public const string AdvertisingId = "38400000-8cf0-11bd-b23e-10b96e40000d";

        public string AttributionId => "attribution";

        public string SocialAppId => "";

        public string OsVersion => "15";

        public void RequestAdvertisingId(Action<string> onAnswer) => onAnswer(AdvertisingId);
    }

    /// <summary>
    /// Keeps each requested url in order and answers with a task that is already complete. Nothing
    /// runs in the background, so tests that use it need no Settle and can count attempts right
    /// after running frames.
    /// </summary>
    private sealed class DeadNetwork : List<string>, IHttpKit
    {
        public int Attempts(string path) => this.Count(url => url.EndsWith(Events + path));

        public Task<HttpAnswer> Post(string url, byte[] body, string contentType)
        {
            Add(url);
            return Task.FromResult(new HttpAnswer(0, "", "No network."));
        }
    }
}
