/*
 * Acts as a single tracker in front of a list of them, so callers report once and need not know
 * who listens. Every call runs through the list in turn on the caller's thread, and an exception
 * from one add-on keeps the call from those after it.
 */
namespace com.vorlix.corvels;

/// <summary>Passes every analytics call on to all add-ons, in the order they were registered.</summary>
public sealed class AddonBroadcast : CorvelsTrackerTemplate
{
    private readonly List<CorvelsTrackerTemplate> addons = [];

    /// <summary>
    /// Holds at most one add-on of each exact type; registering it again does nothing. The add-on
    /// is created here but not initialised, so one registered after Init misses that call.
    /// Registering from within a broadcast would change the list while ForEach walks it, which
    /// throws.
    /// </summary>
    public void RegisterAddon<T>() where T : CorvelsTrackerTemplate, new()
    {
        if (!addons.Exists(addon => addon.GetType() == typeof(T)))
            addons.Add(new T());
    }

    public override void Init() => addons.ForEach(addon => addon.Init());

    /// <summary>
    /// Only one answer can be returned, so the add-on registered first decides; with none
    /// registered the template's id is used.
    /// </summary>
    public override string? GetChannelID() => addons.Count > 0 ? addons[0].GetChannelID() : base.GetChannelID();

    public override void SetChargeRecordEnabled(bool value) => addons.ForEach(addon => addon.SetChargeRecordEnabled(value));

    public override void RecordUser() => addons.ForEach(addon => addon.RecordUser());

    public override void RecordServer(string? serverName) => addons.ForEach(addon => addon.RecordServer(serverName));

    public override void OnRecordPurchaseRequest(
        string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        addons.ForEach(addon => addon.OnRecordPurchaseRequest(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseSuccess(
        string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        addons.ForEach(addon => addon.OnRecordPurchaseSuccess(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseFail(string orderId, string productId) =>
        addons.ForEach(addon => addon.OnRecordPurchaseFail(orderId, productId));

    public override void OnRecordPurchaseSuccessOnly(
        string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        addons.ForEach(addon => addon.OnRecordPurchaseSuccessOnly(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) =>
        addons.ForEach(addon => addon.OnRecordAdEvent(adType, isSuccess));

    public override void OnRecordEvent(string EventName) => addons.ForEach(addon => addon.OnRecordEvent(EventName));
}
