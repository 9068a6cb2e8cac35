namespace com.vorlix.corvels;

/// <summary>Hears how a login to the payment service ends.</summary>
public interface ILoginCallback
{
    void OnLoginComplete(string msg);
    void OnLoginFailed(string error);
}
