namespace Galewing.Game.Core;

/// <summary>Has the camera on its object ask for a depth texture, for devices that make none unasked.</summary>
public sealed class FixMobileDepth : Component
{
    protected override void OnCreated() => Node.Require<Camera>().DepthTextureMode |= DepthTextureMode.Depth;
}
