namespace com.vorlix.corvels;

public interface IPaymentCallbackMsg
{
    string GetMsg();
}
