namespace com.vorlix.corvels;

/// <summary>The text that comes with the result of a payment.</summary>
public interface IPaymentCallbackMsg
{
    string GetMsg();
}
