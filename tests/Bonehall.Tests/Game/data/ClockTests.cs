/*
 * Checks the game's sense of time: the server's date, the seconds spent away, cooldowns, timers
 * and the income meter. Each test runs on a loaded save with a scripted web client in place of the
 * network, and turns the game's clock by hand or lets it run with Wait. A time server exists only
 * after UseServer; until then no request goes out. The last test alone uses real sockets, on the
 * local machine.
 */
using System.Net;
using System.Net.Sockets;

namespace Bonehall.Tests;

public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the client exists when the platform
    /// is adapted to it.
    /// </summary>
    private readonly ScriptedWeb _web = new();
    private readonly TestGame _game;

    public ClockTests() =>
        _game = SaveStoreTests.Loaded(new TestGame { AdaptPlatform = platform => platform with { Web = _web } });

    private static DataManager Manager => DataManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(200, "2024,2,29,23,59,7", "2024-02-29T23:59:00.0000000Z")]
    [InlineData(200, "2024, 02, 09, 03, 05,x\n", "2024-02-09T03:05:00.0000000Z")]
    [InlineData(200, "2024,2,29,23,59", null)]
    [InlineData(200, "2023,2,29,23,59,7", null)]
    [InlineData(200, "<html>,a,b,c,d,e", null)]
    [InlineData(500, "2024,2,29,23,59,7", null)]
    public void EveryReplyIsAnsweredAndASecondRequestDoesNotDisturbTheFirst(int code, string body, string? expected)
    {
        UseServer();
        List<string?> answers = [];
        // The second request comes while the first is open. It is answered with no date and sends
        // nothing, and the reply then goes to the first, hence null ahead of the expected date.
        for (int i = 0; i < 2; i++)
            NetworkManager.Instance.GetUtcDate(date => answers.Add(date == default ? null : date.ToString("O")));
        _game.Wait(0.3);
        _web.Reply.SetResult(new(code, body));
        _game.Wait(0.2);

        Assert.Equal([null, expected], answers);
        Assert.Equal("https://time.example/make_utcdate.php", Assert.Single(_web.Urls));
    }

    [Fact]
    public void TimeAwayCountsFromTheLastSaveEvenIfTheGameSavesWhileItAsks()
    {
        Assert.Equal(0, AskTimeAway());
        Assert.Equal(600, AskTimeAway(after: 600));
        // A clock set back gives no time away.
        Assert.Null(AskTimeAway(after: -3600));
        // The save made while the clock was an hour behind does not move the last save back. The
        // clock has gained 30,000 - 3600 seconds since that one, and just these count.
        Assert.Equal(30_000 - 3600, AskTimeAway(after: 30_000));
        Assert.Empty(_web.Urls);
    }

    [Theory]
    [InlineData(false, "network_error_offline")]
    [InlineData(true, "network_error_server")]
    public void WithoutAnAnswerNothingIsPaidAndTheTrustedClockStops(bool isReachable, string toast)
    {
        AskTimeAway();
        UseServer();
        _web.IsReachable = isReachable;
        // An empty result stands for a request that failed.
        _web.Reply.SetResult(new());

        Assert.Equal(0, AskTimeAway(after: 3 * 3600));
        Assert.Contains($"Toast: {Utils.Localize(toast)}", _game.Log.Lines);
        // Three hours have passed, but without a fresh answer the trusted clock runs on for only
        // two.
        Assert.Equal(TimeSpan.FromHours(2), Manager.Network.UtcDateNow - Manager.Network.UtcDate.Value);
    }

    [Fact]
    public void ACooldownIsReadyUntilUsedAndNeverLongerThanItself()
    {
        var roulette = Manager.Game.Roulette;
        Assert.True(Manager.Game.AllItem.IsReady());
        roulette.SetDate(Clock.UtcNow);
        Assert.Equal(3600, roulette.GetSecLeft());

        Manager.Network.UpdateUtcDate(Clock.UtcNow);
        // One second short of the 3600 second cooldown.
        _game.Clock.Now += TimeSpan.FromSeconds(3599);
        Assert.Equal(1, roulette.GetSecLeft());
    }

    [Fact]
    public void ATimerEndsOnceAndLosesNoTimeToFrequentSavesOrAClockSetBack()
    {
        var timer = TimeData.Create(5, 3);
        int ends = 0;
        timer.OnUpdate += _ => ends++;
        // Seven half seconds with a save after each make 3.5, read as 3. A save that dropped the
        // fraction would leave the timer at 0.
        for (int i = 0; i < 7; i++)
        {
            _game.Wait(0.5);
            timer.Save();
        }
        Assert.Equal((3, 0, 0), (timer.Sec(), timer.SecLeft(), ends));

        // The hour taken from the clock must not reach the timer: 3.5 + 5.1 = 8.6 reads as 8, with
        // a single end.
        _game.Clock.Now -= TimeSpan.FromHours(1);
        timer.Save();
        _game.Wait(5.1);
        Assert.Equal((8, 1), (timer.Sec(), ends));
        Assert.Equal("1:02:05", TimeData.GetHoursString(3725));
    }

    [Fact]
    public void TheIncomeMeterSumsOneMinuteAndThenKeepsItsFigure()
    {
        var meter = Manager.Game.Cpm;
        // Adds 11 at seconds 1, 6 and so on up to 61. By the last the first is a minute old and
        // has dropped out, so 12 * 11 = 132 remain.
        for (int i = 0; i < 13; i++)
        {
            _game.Wait(i == 0 ? 1 : 5);
            meter.Add(10);
            meter.Add(1);
        }
        Assert.Equal(132, meter.Value);
        // After more than a minute without income the value rests at one round's 11 instead of
        // falling to 0, and the peak is kept.
        _game.Wait(70);
        Assert.Equal((11, 132), (meter.Value, meter.ValueMax));
    }

    [Fact]
    public void ParametersAreEscaped() =>
        Assert.Equal("?a=x%26y%3Dz&b=1", NetworkManager.GetParamString([new("a", "x&y=z"), new("b", "1")]));

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\nnone", 404)]
    [InlineData("", NetworkResultEntity.CODE_ERR_NETWORK)]
    public async Task TheHttpClientHandsOnAReplyAndGivesUpOnASilentServer(string reply, long code)
    {
        // Port 0 lets the system choose a free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited yet, because the reply is sent further down in this same method.
        var request = new HttpWebClient { Timeout = reply == "" ? TimeSpan.FromSeconds(0.2) : Programs.Patience }
            .Get($"http://{server.LocalEndpoint}/");
        // In the silent case nobody accepts or answers, so only the short timeout ends the
        // request.
        using var caller = reply == "" ? null : await server.AcceptSocketAsync();
        caller?.Receive(new byte[1024]);
        caller?.Send(System.Text.Encoding.ASCII.GetBytes(reply));

        Assert.Equal(code, (await request).Code);
    }

    /// <summary>
    /// Changes only the settings, so the scripted web client stays in place.
    /// </summary>
    private static void UseServer() => Platform.Install(Platform.Current with { Settings = new() { TimeHost = "time.example" } });

    /// <summary>
    /// Saves, moves the clock by the given seconds and asks how long the game was away. The second
    /// save falls between question and answer, and must not reset the time being measured. Gives
    /// null if no number arrived.
    /// </summary>
    private long? AskTimeAway(double after = 0)
    {
        Manager.Save();
        _game.Clock.Now += TimeSpan.FromSeconds(after);
        long? seconds = null;
        NetworkManager.Instance.GetCloseSec(away => seconds = away);
        Manager.Save();
        _game.Wait(0.2);
        return seconds;
    }

    /// <summary>
    /// Notes each address and hands the same pending task to each caller, so a test decides when
    /// the reply arrives. The reply can be set only once.
    /// </summary>
    private sealed class ScriptedWeb : IWebClient
    {
        public TaskCompletionSource<NetworkResultEntity> Reply { get; } = new();

        public List<string> Urls { get; } = [];

        public bool IsReachable { get; set; } = true;

        public Task<NetworkResultEntity> Get(string url)
        {
            Urls.Add(url);
            return Reply.Task;
        }
    }
}
