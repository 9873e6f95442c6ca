/*
 * Turns touches, frame by frame, into an event stream for one finger count and one direction. Each
 * subscription to ObserveSwipe gets its own Gesture, which is advanced once per frame and adds up
 * the fingers' average movement and the time taken. Once no finger is left, the gesture judges the
 * swipe and clears itself for the next.
 */
namespace Galewing.Game.Core;

/// <summary>Reports quick swipes of several fingers, each when its last finger lifts.</summary>
public static class SwipeDetector
{
    public enum Direction { Up, Right, Down, Left }

    /// <summary>As a fraction of the screen.</summary>
    private const float MinSwipeLength = 0.2f;

    private const float MaxSwipeTime = 0.5f;

    public static Observable<Unit> ObserveSwipe(int pointersCount, Direction direction)
    {
        // Its dot product with a movement in pixels is a fraction of the screen: for Up at a
        // height of 1000 it is (0, 0.001), so 250 pixels upwards give 0.25.
        var way = GetDirection(direction) / GetScreenSize(direction);
        return Observable.Defer(() =>
        {
            var gesture = new Gesture(pointersCount, way);
            return Frames.Update.Where(_ => gesture.Advance());
        });
    }

    /// <summary>How far the fingers moved in this frame on average, in pixels.</summary>
    public static Vector2 AvgInputDelta()
    {
        var sum = Vector2.Zero;
        foreach (var touch in Touches.All)
            sum += touch.Delta;
        // The minimum of 1 avoids dividing zero by zero when nothing touches the screen.
        return sum / Math.Max(1, Touches.All.Length);
    }

    public static float GetScreenSize(Direction direction) => GetDirection(direction).X == 0 ? Screen.Height : Screen.Width;

    public static Vector2 GetDirection(Direction direction) => direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Right => Vector2.UnitX,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "There is no such direction."),
    };

    private sealed class Gesture(int pointersCount, Vector2 screensPerPixel)
    {
        private bool _wasSwiped;
        private float _totalDeltaTime;
        private Vector2 _totalDelta;

        /// <summary>Follows one frame, and tells whether a swipe ended in it.</summary>
        public bool Advance()
        {
            if (Touches.All.Length == pointersCount)
            {
                _totalDeltaTime += Time.RealDelta;
                _totalDelta += AvgInputDelta();
                // Latched, so moving back before lifting does not undo a swipe that was long
                // enough.
                _wasSwiped |= Vector2.Dot(_totalDelta, screensPerPixel) > MinSwipeLength;
                return false;
            }

            // While some other number of fingers is down, the totals wait unchanged, since fingers
            // may land and lift in different frames.
            if (Touches.All.Length > 0)
                return false;

            var isSwipe = _wasSwiped && _totalDeltaTime <= MaxSwipeTime;
            (_wasSwiped, _totalDeltaTime, _totalDelta) = (false, 0, Vector2.Zero);
            return isSwipe;
        }
    }
}
