namespace com.vorlix.corvels;

/// <summary>A payment message that is only its text.</summary>
public sealed class PaymentCallbackMsg(string tMsg = "") : IPaymentCallbackMsg
{
    public string GetMsg() => tMsg;
}
