/*
 * Defines the calls a tracker can receive, with empty bodies so that an add-on overrides only what
 * it reports. AddonBroadcast derives from it too and passes the calls on.
 */
namespace com.vorlix.corvels;

/// <summary>
/// A new value needs its own case in CorvelsTrackerTD, which sends nothing for types it does not
/// know.
/// </summary>
public enum ADAnalyticsType { BANNER, INST, VIDEO }

/// <summary>The base of the analytics add-ons, which hears everything and reports nothing.</summary>
public abstract class CorvelsTrackerTemplate
{
    public virtual void Init() { }

    /// <summary>
    /// Also the answer of AddonBroadcast without add-ons, and of CorvelsTrackerTD before its
    /// settings are read.
    /// </summary>
    public virtual string? GetChannelID() => "kestamo8";

    public virtual void SetChargeRecordEnabled(bool value) { }

    public virtual void RecordUser() { }

    public virtual void RecordServer(string? serverName) { }

    public virtual void OnRecordPurchaseRequest(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    { }

    public virtual void OnRecordPurchaseSuccess(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    { }

    public virtual void OnRecordPurchaseFail(string orderId, string productId) { }

    public virtual void OnRecordPurchaseSuccessOnly(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    { }

    public virtual void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) { }

    public virtual void OnRecordEvent(string EventName) { }
}
