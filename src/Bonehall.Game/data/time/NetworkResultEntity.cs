namespace Bonehall.Game;

/// <summary>How a web request ended: the HTTP status and the body, or the network code and the error's text.</summary>
public sealed record NetworkResultEntity(long Code = NetworkResultEntity.CODE_ERR_NETWORK, string Result = "")
{
    public const long CODE_ERR_NETWORK = -1;

    public bool IsSuccess => Code is >= 200 and <= 299;

    public static NetworkResultEntity Create(long code, string result) => new(code, result);

    public override string ToString() => $"[NetworkResultEntity: code:{Code}, result: {Result}]";
}
