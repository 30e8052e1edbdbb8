namespace Velmora.CorePlatform.Parents;

/// <summary>What a support agent asks for, in the forms in which a parent can hand it over.</summary>
sealed record SupportDetails(string System, string Model, string DeviceType, string Version, string? UserCode)
{
    public static SupportDetails Current =>
        new(
            Device.Facts.OperatingSystem,
            Device.Facts.Model,
            Device.Facts.Kind.ToString(),
            AppInfo.Version,
            BaseSingleton.Get().Account.UserStore.User?.LegacyId
        );

    public string ClipboardText =>
        $"Operating System: {System} \nDevice Model: {Model} \nDevice Type: {DeviceType} \nApp version: {Version} \nUser Code: {UserCode}";

    /// <summary>Every value is percent-encoded, so that none can add a field to the link.</summary>
    public string MailLink(AppUrlConfig urls) =>
        urls.SupportEmailUrl
        + "Please%20write%20your%20message%20below:%0D%0A%0D%0A%0D%0A%0D%0A"
        + "Here%20is%20some%20information%20about%20my%20device:"
        + $"%0D%0AOperating%20System:%20{Safe(System)}"
        + $"%20%0D%0ADevice%20Model:%20{Safe(Model)}"
        + $"%20%0D%0ADevice%20Type:%20{Safe(DeviceType)}"
        + $"%20%0D%0AApp%20version:%20{Safe(Version)}"
        + $"%20%0D%0AUser%20Code:%20{(string.IsNullOrEmpty(UserCode) ? "N/A" : Safe(UserCode))}";

    static string Safe(string value) => ApplicationURLDefines.SanitiseURLString(value);
}
