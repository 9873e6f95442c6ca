namespace Galewing.Desktop.Kits;

/// <summary>A desktop has no advertising id, and is known to no attribution or social service.</summary>
public sealed class LocalIdentity : IIdentityKit
{
    public string AttributionId => "";

    public string SocialAppId => "";

    public string OsVersion => Environment.OSVersion.Version.ToString();

    public void RequestAdvertisingId(Action<string> onAnswer) { }
}
