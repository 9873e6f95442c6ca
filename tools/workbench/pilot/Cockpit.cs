namespace Galewing.Workbench;

/// <summary>
/// The running level as it looks from the pilot's seat. A place is an x and z in the player area at flying height;
/// what is lower counts as being where the camera's line of sight to it crosses that height.
/// </summary>
public sealed class Cockpit
{
    public Cockpit(GameDriver game)
    {
        var state = game.Game.CurrentState as GameState ?? throw new GameFault("No level is being played.");
        var location = game.Content.LocationContent.RequireData(game.Profile.selectedLocationId.Value);
        Channels = state.Location.Level.Channels;
        Layout = game.Content.LevelsContent.RequireData(location.levelDataId);
        Level = Stage.Find<Level>() ?? throw new GameFault("The scene has no level.");
    }

    public LevelChannels Channels { get; }
    public LevelData Layout { get; }
    public Level Level { get; }

    public Vector2 Plane => Channels.playerPosLocal.Value.XZ();

    /// <summary>How much of the level has scrolled by, from 0 to 1.</summary>
    public float Progress => Scalar.InverseLerp(
        Layout.playerAreaSettings.triggerOffset, Layout.levelEndDistance, Channels.triggerPos.Value);

    private Vector3 Scroll => Vectors.Forward * Channels.playerAreaDist.Value;

    /// <summary>How large a thing at this height looks, beside one at flying height.</summary>
    public float ScaleAt(float height)
    {
        var eye = Level.Camera.Node.Position.Y;
        return (eye - Layout.flyHeight) / (eye - height);
    }

    public Vector2 PlaceOf(Vector3 point) => Unscrolled(Vector3.Lerp(Level.Camera.Node.Position, point, ScaleAt(point.Y)));

    public Vector2 Unscrolled(Vector3 point) => (point - Scroll).XZ();

    public Vector2 ToScreen(Vector2 place) =>
        Level.Camera.WorldToScreen(new Vector3(place.X, Layout.flyHeight, place.Y) + Scroll).AsVector2();

    /// <summary>How far up the area the place lies that shows halfway up the screen.</summary>
    public float MiddleOfScreen(Rect area)
    {
        var (low, high) = (area.YMin, area.YMax);
        for (var step = 0; step < 16; step++)
        {
            var middle = (low + high) / 2f;
            if (ToScreen(new Vector2(area.Center.X, middle)).Y < Screen.Height / 2f)
                low = middle;
            else
                high = middle;
        }

        return (low + high) / 2f;
    }

    /// <summary>Whether any part of a box is on the screen.</summary>
    public bool IsInView(Bounds bounds)
    {
        var half = bounds.Extents with { Y = 0f };
        var min = Level.Camera.WorldToScreen(bounds.Center - half);
        var max = Level.Camera.WorldToScreen(bounds.Center + half);
        return max is { X: > 0f, Y: > 0f, Z: > 0f } && min is { X: < Screen.Width, Y: < Screen.Height };
    }
}
