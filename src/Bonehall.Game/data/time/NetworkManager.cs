using System.Globalization;

namespace Bonehall.Game;

/// <summary>Fetches the server's time, one request at a time, and works out how long the player was away.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    /// <summary>The seconds by which the trusted now may run past the last server time.</summary>
    public const long INTERVAL_DATE = 7200;

    /// <summary>A device clock this many seconds ahead of the trusted now calls for a new server time.</summary>
    public const long INTERVAL_MARGIN = 10;

    private const float PollSeconds = 0.1f;
    private const int ReplyFields = 6;

    private bool _isDateRunning;

    private NetworkManager()
    {
    }

    private static string Host => Platform.Current.Settings.TimeHost;

    public static string GetParamString(IReadOnlyCollection<ParamEntity> parameters) => parameters.Count == 0
        ? ""
        : "?" + string.Join('&',
            parameters.Select(p => new ParamEntity(Uri.EscapeDataString(p.Name), Uri.EscapeDataString(p.Value))));

    public static void SetParam(IDictionary<string, string> form, IEnumerable<ParamEntity> parameters)
    {
        foreach (var (name, value) in parameters)
            form[name] = value;
    }

    public long GetRewardSec(DateTime openDate, DateTime closeDate) => Utils.GetNsecToSec(openDate.Ticks - closeDate.Ticks);

    /// <summary>Answers with the server's time to the minute, or with the zero date on any failure.</summary>
    public void GetUtcDate(Action<DateTime>? callback)
    {
        if (_isDateRunning)
        {
            Log.Info("NetworkManager: UTC日時 処理中のため終了");
            callback?.Invoke(default);
            return;
        }
        _isDateRunning = true;
        GetRequest(Host.Length > 0 ? Platform.Current.Web.Get($"https://{Host}/make_utcdate.php") : AskDeviceClock(), result =>
        {
            _isDateRunning = false;
            var date = result.IsSuccess ? ParseDate(result.Result) : default;
            Log.Info($"NetworkManager: UTC日時 {(!result.IsSuccess ? "失敗: " : date == default ? "解析失敗: " : "成功")}{result.Result}");
            callback?.Invoke(date);
        });
    }

    /// <summary>Reports the seconds away. It stays silent when the trusted clock is current and no time has passed.</summary>
    public void GetCloseSec(Action<long>? onComplete)
    {
        var network = DataManager.Instance.Network;
        var dateNow = Clock.UtcNow;
        // Read now: any save while the request is under way stamps the close time anew.
        long away = network.IsUtcDate ? GetRewardSec(dateNow, network.CloseUtcDate.Value) : 0;
        if (network.IsUtcDate)
        {
            long ahead = GetRewardSec(dateNow, network.UtcDateNow);
            if (ahead < INTERVAL_MARGIN)
            {
                if (away > 0)
                    Report();
                return;
            }
            Log.Info($"NetworkManager: 前回取得したサーバー日時との差分: {ahead}sec {dateNow}, {network.UtcDateNow} (更新予定)");
        }

        if (Host.Length > 0 && !Platform.Current.Web.IsReachable)
        {
            Fail("network_error_offline", "ネットワークに接続されていません。本アプリはネットワークへの接続を推奨しています。");
            return;
        }
        GetUtcDate(date =>
        {
            if (date == default)
            {
                Fail("network_error_server", "サーバーの問題があります。");
                return;
            }
            network.UpdateUtcDate(date);
            Report();
        });

        void Report()
        {
            network.UpdateCloseUtcDate();
            onComplete?.Invoke(Math.Max(away, 0));
        }

        void Fail(string term, string message)
        {
            OSManager.Instance.ShowToast(Utils.Localize(term));
            Log.Info($"NetworkManager: {message}");
            onComplete?.Invoke(0);
        }
    }

    // Polled by a tween, so that the answer comes on the main thread and waits while the game is paused.
    private static void GetRequest(
        Task<NetworkResultEntity> request, Action<NetworkResultEntity> callback) => Tween.Delay(PollSeconds, () =>
    {
        if (request.IsCompleted)
            callback(request.IsCompletedSuccessfully ? request.Result : new(Result: request.Exception?.Message ?? ""));
        else
            GetRequest(request, callback);
    }).OnRealTime();

    private static Task<NetworkResultEntity> AskDeviceClock() =>
        Task.FromResult(NetworkResultEntity.Create(200, Clock.UtcNow.ToString("yyyy,M,d,H,m,s", CultureInfo.InvariantCulture)));

    private static DateTime ParseDate(string reply) =>
        reply.Split(',', StringSplitOptions.TrimEntries) is { Length: >= ReplyFields } fields
        && DateTime.TryParseExact(string.Join(',', fields[..5]), "yyyy,M,d,H,m",
            CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : default;

    /// <summary>One parameter of a request.</summary>
    public sealed record ParamEntity(string Name = "", string Value = "")
    {
        public static ParamEntity Create(string name, string value) => new(name, value);

        public override string ToString() => $"{Name}={Value}";
    }
}
