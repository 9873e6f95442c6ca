namespace Galewing.Workbench;

/// <summary>Holds the pointer down, and drags it so that the plane goes where it is wanted.</summary>
public sealed class Hand(GameDriver game, Cockpit cockpit)
{
    /// <summary>The share of the remaining way that is dragged in one frame; more would overshoot.</summary>
    private const float Eagerness = 0.45f;

    /// <summary>A finger that the game has not felt for this many frames came down on the interface.</summary>
    private const int NumbFrames = 10;

    private Vector2? _finger;
    private Vector2 _lastDrag;
    private int _unfeltFrames;

    public void Steer(Vector2 goal, float speed)
    {
        // The plane answers a frame late, so the last drag is still to come.
        var way = (goal - cockpit.Plane - _lastDrag) * Eagerness;
        Drag(way.ToXZ().ClampLength(speed * FrameTime.DefaultStep).XZ());
    }

    public void Drag(Vector2 way)
    {
        _unfeltFrames = cockpit.Channels.isInputActive.Value ? 0 : _unfeltFrames + 1;
        if (_finger is { } finger && _unfeltFrames < NumbFrames)
        {
            _finger = finger += cockpit.ToScreen(cockpit.Plane + way) - cockpit.ToScreen(cockpit.Plane);
            _lastDrag = way;
            game.Move(finger);
            return;
        }

        Lift();
        _finger = Screen.Rect.Center;
        game.Press(Screen.Rect.Center);
    }

    public void Lift()
    {
        (_finger, _lastDrag, _unfeltFrames) = (null, Vector2.Zero, 0);
        game.Release();
    }
}
