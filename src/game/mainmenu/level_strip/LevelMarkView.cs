namespace Galewing.Game.MainMenu;

/// <summary>What a level's mark shows.</summary>
public enum LevelMarkState : byte { NoSelected, Selected, Completed, Locked, ChapterLocked }

/// <summary>One level in the strip. Once completed, it stays so until it is reset.</summary>
/// <param name="details">Its stars and difficulty labels.</param>
public sealed class LevelMarkView(IReadOnlyDictionary<LevelMarkState, SceneObject> faces, IReadOnlyList<SceneObject> details)
    : Component
{
    private LevelMarkState _state;

    public void UpdateViewState(LevelMarkState state)
    {
        if (_state != LevelMarkState.Completed)
            Show(state);
    }

    /// <param name="progress">The number of the hardest difficulty won, or 0.</param>
    public void UpdateProgress(int progress)
    {
        details.SetActive(false);
        if (_state == LevelMarkState.Selected)
            return;

        UpdateViewState(progress switch
        {
            0 => LevelMarkState.Locked,
            1 or 2 => LevelMarkState.NoSelected,
            3 => LevelMarkState.Completed,
            _ => _state,
        });
    }

    public void ResetView() => Show(LevelMarkState.Locked);

    protected override void OnCreated()
    {
        details.SetActive(false);
        ResetView();
    }

    private void Show(LevelMarkState state)
    {
        _state = state;
        foreach (var (shownIn, face) in faces)
            face.SetActive(shownIn == state);
    }
}
