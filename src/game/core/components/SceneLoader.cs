namespace Galewing.Game.Core;

/// <summary>Loads a scene in the background once it has started, and shows the progress as an image's fill.</summary>
public sealed class SceneLoader(Image loaderImage, string sceneId) : Component, IUpdatable
{
    private SceneLoad? _load;

    public void Update()
    {
        if (_load is { IsDone: false })
            loaderImage.FillAmount = _load.Progress;
    }

    protected override void OnStarted() => _load = Stage.Load(sceneId);
}
