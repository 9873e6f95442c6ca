namespace Galewing.Engine.Kits;

/// <summary>What the device and the attribution and social services call this installation.</summary>
public interface IIdentityKit
{
    string AttributionId { get; }

    string SocialAppId { get; }

    string OsVersion { get; }

    /// <summary>Answers later, or never on a device that has no such id.</summary>
    void RequestAdvertisingId(Action<string> onAnswer);
}
