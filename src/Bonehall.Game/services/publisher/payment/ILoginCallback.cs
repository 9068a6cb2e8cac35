namespace com.vorlix.corvels;

public interface ILoginCallback
{
    void OnLoginComplete(string msg);
    void OnLoginFailed(string error);
}
