namespace Galewing.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float HeldProgress = 0.9f;

    private readonly Func<IEnumerable<SceneObject>> _build;
    private SceneObject[]? _roots;

    internal SceneLoad(string name, Func<IEnumerable<SceneObject>> build, long askedInFrame)
    {
        Name = name;
        _build = build;
        AskedInFrame = askedInFrame;
    }

    public string Name { get; }

    /// <summary>While false, the load stops at progress 0.9 and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1f : _roots == null ? 0f : HeldProgress;

    /// <summary>The scene is active and its start hooks have run.</summary>
    public bool IsDone { get; private set; }

    internal long AskedInFrame { get; }

    /// <summary>The scene's roots once built, until it is active.</summary>
    internal SceneObject[]? Roots => _roots;

    internal SceneObject[] Build() => _roots ??= [.. _build()];

    internal void Finish() => (IsDone, _roots) = (true, null);
}
