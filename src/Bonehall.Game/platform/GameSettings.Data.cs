namespace Bonehall.Game;

public sealed partial record GameSettings
{
    /// <summary>
    /// With <see cref="SaveSalt"/>, the source of the save's key. A save opens only with the pair that wrote it.
    /// </summary>
    public string SavePassword { get; init; } = "k7Qm2VxT9bLr4HcZ8wNe";

    public string SaveSalt { get; init; } = "P3dY6sJu1GfA5nRo0XtB";

    public string LegacyFilePassword { get; init; } = "h4Tz8Kq2Wm";

    /// <summary>The time server's host. Without one the device's clock answers.</summary>
    public string TimeHost { get; init; } = "";

    public string DeveloperLinkIos { get; init; } = "";

    public string DeveloperLinkAndroid { get; init; } = "";

    public string OfficialLink { get; init; } = "";

    public string UtilitiesLink { get; init; } = "";

    public string AppIdIos { get; init; } = "";

    public string StoreUrlIos { get; init; } = "";

    public string SupportMailIos { get; init; } = "";

    public string SupportMailAndroid { get; init; } = "";

    public string SupportMail { get; init; } = "";
}
