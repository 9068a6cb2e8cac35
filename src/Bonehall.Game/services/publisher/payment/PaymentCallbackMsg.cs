namespace com.vorlix.corvels;

public sealed class PaymentCallbackMsg(string tMsg = "") : IPaymentCallbackMsg
{
    public string GetMsg() => tMsg;
}
