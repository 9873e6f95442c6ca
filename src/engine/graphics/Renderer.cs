namespace Galewing.Engine.Graphics;

/// <summary>A component that is drawn while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private static readonly HostLocal<Roster<Renderer>> ActiveInHost = new(() => new Roster<Renderer>());

    public static Roster<Renderer> Active => ActiveInHost.Value;

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
