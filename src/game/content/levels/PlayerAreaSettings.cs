using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>The lines and the steering area that travel with the level's distance.</summary>
public struct PlayerAreaSettings
{
    /// <summary>How far ahead routes and events fire.</summary>
    public float triggerOffset;

    /// <summary>Where things count as left behind; negative, since it lies below the view.</summary>
    public float destructionZoneOffset;

    /// <summary>Where the plane can be steered. Its x and y are the area's centre.</summary>
    public Rect controlRect;

    /// <summary>The area of <see cref="controlRect"/>, whose x and y are its centre.</summary>
    [JsonIgnore]
    public readonly Rect ControlBounds => new(controlRect.Min - controlRect.Size / 2, controlRect.Size);
}
