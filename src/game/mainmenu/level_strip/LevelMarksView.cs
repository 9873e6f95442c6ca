namespace Galewing.Game.MainMenu;

/// <summary>A strip of level marks that keeps the selected one in view.</summary>
public sealed class LevelMarksView(IReadOnlyList<LevelMarkView> marks, ScrollView scrollRect) : ComponentDisposable
{
    private int _previousSelectedMarkIndex = -1;

    public void CenterInObject(int index) => scrollRect.NormalizedPosition = (float)index / marks.Count;

    public void Select(int index)
    {
        marks.ElementAtOrDefault(_previousSelectedMarkIndex)?.UpdateViewState(LevelMarkState.NoSelected);
        marks[index].UpdateViewState(LevelMarkState.Selected);
        _previousSelectedMarkIndex = index;
        CenterInObject(index);
    }

    /// <summary>For a chapter that is completed, or locked.</summary>
    public void MarkAll(LevelMarkState state)
    {
        foreach (var mark in marks)
            mark.UpdateViewState(state);
    }

    public void ShowProgress(IEnumerable<int> progressLevels)
    {
        foreach (var (mark, progress) in marks.Zip(progressLevels))
            mark.UpdateProgress(progress);
    }
}
