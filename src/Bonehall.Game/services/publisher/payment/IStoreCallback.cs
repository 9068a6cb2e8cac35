/*
 * Names the handlers for purchase, restore and price messages, each of which takes one unparsed
 * text.
 */
namespace com.vorlix.corvels;

/// <summary>The payment SDK's messages.</summary>
public interface IStoreCallback
{
    void OnProcessPurchaseCallback(string text);
    void OnPurchaseFailedCallback(string text);
    void OnRestoreCallback(string text);
    void OnRequestPurchaseCallback(string text);
    void OnPriceGetCallback(string text);
}
