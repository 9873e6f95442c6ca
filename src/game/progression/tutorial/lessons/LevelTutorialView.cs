namespace Galewing.Game.Progression;

/// <summary>The finger and the frame with which a lesson points at a place on the screen.</summary>
public sealed class LevelTutorialView(UiRect fingerContainer, UiRect frameContainer) : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<Vector2?> finger, ReadOnlyObservableValue<Vector2?> frame)
    {
        AddDependency(finger.Subscribe(point => Place(fingerContainer, point)));
        AddDependency(frame.Subscribe(point => Place(frameContainer, point)));
    }

    protected override void OnAttached()
    {
        Place(fingerContainer, null);
        Place(frameContainer, null);
    }

    private static void Place(UiRect container, Vector2? screenPoint)
    {
        container.Node.SetActive(screenPoint is not null);
        if (screenPoint is { } point)
            container.ScreenPosition = point;
    }
}
