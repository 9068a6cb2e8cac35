/*
 * Turns game events into calls on the platform's usage client. Init starts that client on Android,
 * and RecordUser sets the user id that orders are sent under. A purchase takes two steps: the
 * request places an order and keeps it in orderCache, and the success takes it out again and pays
 * it. Amounts are sent in hundredths of the currency unit.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Reports the start of use, adverts and purchases to the usage analytics.</summary>
public sealed class CorvelsTrackerTD : CorvelsTrackerTemplate
{
    /// <summary>The borders between the price buckets, in whole units of the currency.</summary>
    private static readonly int[] PriceSteps = [0, 10, 30, 50, 100, 300, 500, 1000];

    /// <summary>
    /// Orders placed but not yet paid, by order id. They live in memory only, so a success for a
    /// request made in an earlier run finds nothing and is not sent.
    /// </summary>
    private readonly Dictionary<string, UsageOrder> orderCache = [];
    private bool enableChargeRecord = true;
    /// <summary>
    /// Null until Init has run on Android, which also makes it the mark that Init is done.
    /// </summary>
    private QTDConfig? mConfig;
    private string userId = "0";

    private static IUsageClient Client => Platform.Current.Usage;

    /// <summary>Orders are counted only where a phone's store took them.</summary>
    private bool RecordsCharges => enableChargeRecord && Platform.Current.IsMobileOs;

    public override void Init()
    {
        if (mConfig != null || Platform.Current.Kind != DeviceKind.Android)
            return;
        mConfig = new();
        mConfig.ReadConfig(CVCoreUtils.ReadTextFileFromAssets("TDConf.json"));
        Client.EnableExceptionReports();
        Client.Start(mConfig.Config.AnalyticsAppID, mConfig.Config.AnalyticsChannelID);
        RecordUser();
    }

    /// <summary>
    /// Gives the template's id until the settings are read, and afterwards the configured one,
    /// which is null if the JSON lacks it.
    /// </summary>
    public override string? GetChannelID() => mConfig == null ? base.GetChannelID() : mConfig.Config.AnalyticsChannelID;

    public override void SetChargeRecordEnabled(bool value) => enableChargeRecord = value;

    /// <summary>
    /// Sets userId within the call, so orders placed later carry the same id that is registered
    /// here.
    /// </summary>
    public override void RecordUser() => Client.RegisterAnonymous(userId = "android" + CVCoreUtils.GetDeviceCRC(), "anonymous");

    public override void OnRecordPurchaseRequest(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (!RecordsCharges)
            return;
        int amount = Hundredths(price);
        // The order is cached and placed in one step, with the product as its single item at the
        // full amount. A second request with the same order id replaces the cached one.
        Client.PlaceOrder(
            userId, orderCache[orderId] = new(orderId, amount, currencyType, new(productId, "iap", productId, amount, 1)));
        Log.Warning("TD::OnRecordPurchaseRequest()");
    }

    public override void OnRecordPurchaseSuccess(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (!RecordsCharges)
            return;
        // Remove succeeds once for each cached order, so a success reported twice is paid only
        // once.
        if (orderCache.Remove(orderId, out var order))
        {
            RecordCustomPrices(productId, price, currencyType, paymentMethod);
            Client.PayOrder(userId, paymentMethod, order);
        }
        Log.Warning("TD::OnRecordPurchaseSuccsee()");
    }

    public override void OnRecordPurchaseFail(string orderId, string productId)
    {
        if (RecordsCharges)
            Log.Warning("TD::OnRecordPurchaseFail()");
    }

    public override void OnRecordPurchaseSuccessOnly(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (RecordsCharges)
            Log.Warning("TD::OnRecordPurchaseSuccessOnly()");
    }

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
        // Banner and inst adverts use one key with 1 or 0 for the outcome; video uses a separate
        // key for each outcome, with the value 1. An unknown type leaves label null, and nothing
        // is sent.
        var (label, key, value) = adType switch
        {
            ADAnalyticsType.BANNER => ("banner", "ad_banner_show_success", isSuccess ? 1 : 0),
            ADAnalyticsType.INST => ("inst", "ad_inst_show_success", isSuccess ? 1 : 0),
            ADAnalyticsType.VIDEO => ("video", isSuccess ? "ad_video_show_success" : "ad_video_show_fail", 1),
            _ => default,
        };
        if (label != null)
            Client.Event("adevent", label, new Dictionary<string, object> { [key] = value });
    }

    public override void OnRecordEvent(string EventName) => Client.Event(EventName);

    /// <summary>
    /// Rounds because a float product can land just under the whole number: 4.99 must give 499, not
    /// 498.
    /// </summary>
    private static int Hundredths(float price) => (int)MathF.Round(price * 100);

    private static void RecordCustomPrices(string productId, float price, string currencyType, string paymentMethod)
    {
        // Finds the first border above the price, starting at index 1 so that there is a lower one
        // to name. A price of 30 stops at 50 and gives "30~50", so a border belongs to the bucket
        // it opens. From 1000 on nothing is found, and the -1 picks the open-ended label.
        int above = Array.FindIndex(PriceSteps, 1, step => Hundredths(price) < step * 100);
        Client.Event("iapevent", productId, new Dictionary<string, object>
        {
            ["价格(元)"] = above < 0 ? "1000以上" : $"{PriceSteps[above - 1]}~{PriceSteps[above]}",
            ["货币单位"] = currencyType,
            ["支付方式"] = paymentMethod,
        });
    }
}
