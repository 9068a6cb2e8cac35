/*
 * Stands in where no advert can be shown: it calls the success callback before the show returns,
 * and never the failure callback.
 */
namespace com.vorlix.corvels;

/// <summary>The plugin without adverts: every show succeeds at once.</summary>
public sealed class CorvelsAdPCStub : CorvelsAdTemplate
{
    public override void Init() => Log.Warning("[CorvelsAdPCStub::Init] Init CorvelsAdPCStub");

    public override void ShowRewardAd(Action? successCallback, Action? failCallback) => successCallback?.Invoke();

    public override void ShowInterstitial(Action? successCallback, Action? failCallback) => successCallback?.Invoke();
}
