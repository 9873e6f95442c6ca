/*
 * Remembers cameras seen with post-processing on and sets that flag from the quality level. The
 * set has to outlive a switch-off, because a search finds only cameras whose flag is on and would
 * miss those this rule turned off.
 */
namespace Galewing.Game.Core;

/// <summary>Switches post-processing off at the low quality levels, on the cameras whose scenes ask for it.</summary>
public sealed class PostProcessingRule : IQualityRule
{
    private readonly HashSet<Camera> _cameras = [];
    private readonly IDisposable _sceneLoads;
    private QualityLevel _currentLevel = QualityEntity.MaxLevel;

    public PostProcessingRule()
    {
        CollectCameras();
        _sceneLoads = Stage.Loaded.Subscribe(_ =>
        {
            CollectCameras();
            // Cameras just found still have it on, so the current level is applied to them.
            OnQualityChanged(_currentLevel);
        });
    }

    public void OnQualityChanged(QualityLevel level)
    {
        _currentLevel = level;
        foreach (var camera in _cameras)
            camera.PostProcessing = level > QualityLevel.Low;
    }

    public void Dispose() => _sceneLoads.Dispose();

    private void CollectCameras()
    {
        _cameras.RemoveWhere(camera => !camera.Exists());
        _cameras.UnionWith(Stage.FindAll<Camera>(includeInactive: true).Where(camera => camera.PostProcessing));
    }
}
