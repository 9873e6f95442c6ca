namespace Galewing.Game.MainMenu;

/// <summary>A developer's list that makes any level the one that Play hands to the game.</summary>
public sealed class TestSelectLocationView(SceneObject root, Dropdown levelDropdown, Button openButton, Button closeButton)
    : ComponentDisposable
{
    public void SetCtx(string[] locations, ObservableValue<string> onChangeLevel)
    {
        Dispose();
        levelDropdown.SetOptions(locations);
        AddDependency(levelDropdown.Changed.Subscribe(index => onChangeLevel.Value = locations[index]));
        AddDependency(openButton.Clicked.Subscribe(() => root.SetActive(true)));
        AddDependency(closeButton.Clicked.Subscribe(() => root.SetActive(false)));
    }
}
