namespace Galewing.Game.MainMenu;

/// <summary>A developer's list that makes any level the one that Play hands to the game. Disposing it closes its panel.</summary>
public sealed class TestSelectLocationView(SceneObject root, Dropdown levelDropdown, Button openButton, Button closeButton)
    : ComponentDisposable
{
    public void SetCtx(string[] locations, ObservableValue<string> onChangeLevel)
    {
        Dispose();
        SetupLevelDropdown(locations, HandleValueChanged);
        AddDependency(openButton.Clicked.Subscribe(() => root.SetActive(true)));
        AddDependency(closeButton.Clicked.Subscribe(() => root.SetActive(false)));

        void HandleValueChanged(int index) => onChangeLevel.Value = locations[index];
    }

    protected override void OnDispose() => root.SetActive(false);

    private void SetupLevelDropdown(string[] locations, Action<int> onChosen)
    {
        levelDropdown.SetOptions(locations);
        AddDependency(levelDropdown.Changed.Subscribe(onChosen));
    }
}
