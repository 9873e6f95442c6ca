namespace Galewing.Game.Content;

/// <summary>Marks an event that acts on all of a route's enemies when the first one passes it.</summary>
public interface ICommonPathEvent;

/// <summary>Lets the passing enemy fire.</summary>
public sealed class StartShootingEvent : PathEventWithStringArg;

/// <summary>Holds the passing enemy's fire.</summary>
public sealed class StopShootingEvent : PathEventBase;

/// <summary>Lets every enemy of the route fire.</summary>
public sealed class StartShootingAllEvent : PathEventBase, ICommonPathEvent;

/// <summary>Holds the fire of every enemy of the route.</summary>
public sealed class StopShootingAllEvent : PathEventBase, ICommonPathEvent;
