/*
 * Drives the advert services through a running game whose feed, native SDK or web access is
 * scripted, and compares the answers, log lines and requests that come out. Most tests build a
 * TestGame, swap in a scripted platform part before it starts, call the advert code and step the
 * game until the callbacks have run. The feed test instead goes through the real HTTP client to a
 * small server on the loopback address. Two private classes at the end supply a feed that reports
 * when it has answered and a video client that loads slowly.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using com.vorlix.corvels;

namespace Bonehall.Tests;

public class AdvertTests
{
    [Fact]
    public void AsShippedAVideoRewardsAtOnceAndNothingIsFetched()
    {
        var feed = new ScriptedFeed();
        using var game = new TestGame { AdaptPlatform = platform => platform with { Feed = feed } }.Launch();
        int rewards = 0;

        GameAdManager.Instance.ShowVideo(() => rewards++);

        // One comparison holds all three facts: a single reward, no request to the feed, and one
        // tracker line for the shown video.
        Assert.Equal(
            (1, 0, 1), (rewards, feed.Requests.Count, game.Logged("Tracker: event adevent video ad_video_show_success=1")));
    }

    /// <summary>
    /// The callbacks answer once, whatever follows. Two closes give one reward, a failure followed
    /// by a close gives only "fail", and a video that was shown and completed but not closed gives
    /// nothing yet, since the reward comes with the close.
    /// </summary>
    [Theory]
    [InlineData("onADCloseCallback onADCloseCallback", "reward")]
    [InlineData("onShowFailedCallback onADCloseCallback", "fail")]
    [InlineData("onShowSuccessCallback onADCompleteCallback", "")]
    public void TheNativeSdkAnswersAVideoOnce(string messages, string expected)
    {
        var native = new ScriptedNative();
        using var game = new TestGame { AdaptPlatform = platform => platform with { Native = native } }.Power();
        var config = CorvelsAdMgr.GetConfig()!;
        // Both platforms are chosen before Init, so that banner and video alike reach the scripted
        // native side, whose calls are compared in order below.
        config.AndroidBannerPlatform = config.AndroidVideoPlatform = ScriptableCVADConfig.E_AndroidAdPlatform.CVADSDK;
        string answers = "";

        GameAdManager.Instance.Init();
        GameAdManager.Instance.ShowVideo(() => answers += "reward", () => answers += "fail");
        Array.ForEach(messages.Split(' '), message => NativeMessages.Send("CVADPontraMgr", message, ""));
        game.Step();

        Assert.Equal(["initialize()", "setBannerLayoutGravity(87)", "showVideoAd()"], native.Calls);
        Assert.Equal(expected, answers);
    }

    /// <summary>
    /// The first body has a number in quotes and a stray semicolon and line break after it, and is
    /// still accepted. In the second, -2 and "soon" are unusable, so the defaults 3 and 60 stand
    /// without an error. A pace of 0 marks a case that must fail.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"cfg_show_rate\":\"5\",\"inst_interval\":120};\r\n", 5, 120)]
    [InlineData(200, "{\"cfg_show_rate\":\"-2\",\"inst_interval\":\"soon\"}", 3, 60)]
    [InlineData(200, "{\"cfg_show_rate\":}", 0, 0)]
    [InlineData(200, "[]", 0, 0)]
    [InlineData(500, "{\"cfg_show_rate\":\"5\"}", 0, 0)]
    public async Task TheFeedSetsThePaceOrFails(int status, string body, int pace, int interval)
    {
        // Port 0 lets the system pick a free port; LocalEndpoint gives the real one once the
        // listener has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The server needs its own thread because this one has to keep stepping the game. It
        // serves one connection and returns the request line for the last assertion.
        var request = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            var reader = new StreamReader(client.GetStream());
            string? line = reader.ReadLine();
            // Reads on to the blank line that ends the headers, so the reply goes out after the
            // whole request has been taken in.
            while (!string.IsNullOrEmpty(reader.ReadLine()))
                continue;
            // Content-Length counts bytes while body.Length counts characters; they agree only
            // because the bodies are plain ASCII.
            client.GetStream().Write(
                Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            return line;
        });
        var feed = new AwaitedFeed();
        using (var game = new TestGame { Settings = new() { AdFeedHost = $"http://{server.LocalEndpoint}", PackageId = "a&b" } })
        {
            game.AdaptPlatform = platform => platform with { Feed = feed };
            game.ExpectError("[FetchAdConfig] ERROR").Launch();
            // The game is stepped inside the condition, as the reply is handled while it runs. The
            // null check is there only to make the step part of the expression.
            Assert.True(SpinWait.SpinUntil(() => game.Step() != null && feed.IsAnswered, Programs.Patience));

            // A failed feed logs one error and leaves the pace at 3 and the interval at 60; a good
            // one logs none and sets both, such as 5 and 120.
            Assert.Equal(pace == 0 ? (1, 3, 60) : (0, pace, interval),
                (game.Logged("[FetchAdConfig] ERROR"), GameAdManager.InstCounter, XPlayerPrefs.GetInt("inst_interval", 60)));
        }
        // The ampersand in the package id must arrive as %26, or it would split the query in two.
        Assert.Equal("GET /ads/?p=android&b=a%26b&f=json&c=desktop HTTP/1.1", await request);
    }

    [Fact]
    public void TheHouseAdsShowTheirPicturesAndOpenWebLinksOnly()
    {
        var feed = new ScriptedFeed();
        // The picture must be scaled to a width of 800: 333 * 800 / 1000 = 266.4, hence the 266
        // expected below.
        byte[] picture = Png.Encode(1000, 333, new uint[333_000]);
        // Four adverts go in and two come out. The third has bytes that are no picture, and the
        // fourth has a picture at a file address, which must not even be requested. The second is
        // shown, but its file link must not open.
        feed.Advertise("HTTPS://example.org/a", picture);
        feed.Advertise("file:///etc/passwd", picture);
        feed.Advertise("https://example.org/broken", [1, 2, 3]);
        feed.Advertise("https://example.org/local", picture, "file:///picture.png");
        using var game =
            new TestGame { AdaptPlatform = platform => platform with { Feed = feed, Web = feed } }.Prepare(Saves.Early).Enter();
        int closed = 0;

        SimpleWebview.ShowWebviewInformation(ScriptedFeed.Address, () => closed++);
        var adverts = game.Wait(1).Find("adverts").GetAllBelow<GViewButton>();
        Assert.Equal([new(800, 266), new(800, 266)], adverts.Select(advert => advert.PictureSize));
        Assert.DoesNotContain(feed.Requests, url => url.IsFile);

        // Each advert is clicked twice, yet the web link may open only once.
        adverts.ForEach(advert => game.ClickAt(advert.Node.Position).ClickAt(advert.Node.Position));
        Assert.Equal(["https://example.org/a"], game.Opened);
        Assert.False(game.Click("CVWebviewInformation/close").Shows("adverts"));

        // With the feed out of reach no window stays to be closed, so the callback must still run:
        // once for the close above and once here makes 2.
        feed.IsReachable = false;
        game.ExpectError("NotReachable");
        SimpleWebview.ShowWebviewInformation(ScriptedFeed.Address, () => closed++);
        Assert.Equal(2, closed);
    }

    [Fact]
    public void AFeedInHtmlGivesItsLinkedPictures()
    {
        using var game = new TestGame { Settings = new() { PublisherUrl = "https://example.org" } }.Power();
        // The picture's address is completed with PublisherUrl while the link stays as written,
        // and a link without a picture gives no item.
        var info = KestamoAdMsgParser.ParseHtml("<a href=\"one\">\r\n<img src=\"/1.png\"></a><a href=\"two\">text</a>");
        Assert.Equal([new("one", "https://example.org/1.png")], info.Items);
    }

    [Fact]
    public void ACountdownGivesWayToItsButton()
    {
        using var game = TestGame.Start(Saves.Early);
        var group = new Node("holder").TimeAds("timer", "icon_pick", at: default, null);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; below an hour the hour part is
        // dropped. At 0 the time is gone, so the text is null and the button is enabled.
        foreach (var (seconds, text) in new[] { (3725, "1:02:05"), (65, "01:05"), (0, null) })
        {
            group.OnGetSeconds = () => seconds;
            var shown = game.Wait(0.2).FindAll("holder/time").FirstOrDefault()?.Get<WorldText>()!.Text;
            Assert.Equal((text, seconds == 0), (shown, group.AdsButton.BtnEnable));
        }
    }

    [Theory]
    [InlineData(1, "start True")]
    [InlineData(11, "False")]
    public void ADirectVideoWaitsForItsLoadUntilTheTimeOut(float loadSeconds, string expected)
    {
        using var game = TestGame.Bare();
        List<string> events = [];
        AdmobVideoAdsController.Create(new SlowVideos(loadSeconds))
            .Show(() => events.Add("start"), isReward => events.Add($"{isReward}"));
        // Waits past both loads, so the one that takes 11 seconds also ends within the test and
        // would show up if it added an event after the time-out's "False".
        game.Wait(13);
        Assert.Equal(expected, string.Join(' ', events));
    }

    /// <summary>The real client, with time to spare on a busy machine.</summary>
    private sealed class AwaitedFeed : IFeedClient
    {
        public bool IsAnswered { get; private set; }

        /// <summary>
        /// The caller's timeout is replaced by a longer one. The flag is added behind onDone and so
        /// is set only after the game has dealt with the reply.
        /// </summary>
        public void Get(Uri url, TimeSpan timeout, Action<FeedReply> onDone) =>
            new HttpFeedClient().Get(url, Programs.Patience, onDone + (_ => IsAnswered = true));
    }

    private sealed class SlowVideos(float loadSeconds) : IVideoAdClient
    {
        public bool IsInitialized => true;

        /// <summary>
        /// Turns true a tenth of a second before Load reports, so a small difference in timing
        /// cannot make a finished load look unready.
        /// </summary>
        public bool IsReady => Clock.RealTime >= loadSeconds - 0.1;

        public void Initialize(Action<string?> onDone) => onDone(null);

        public void Load(Action<string?> onDone) => Tween.Delay(loadSeconds, () => onDone(null));

        public void Show(Action<VideoAdResult> onDone) => Runtime.Post(() => onDone(VideoAdResult.Finished));
    }
}
