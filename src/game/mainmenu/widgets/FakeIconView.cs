namespace Galewing.Game.MainMenu;

/// <summary>The icon of an aircraft that is still to come, in the hangar's row.</summary>
public sealed class FakeIconView(SceneObject selectedView, Button button, IconLoader iconLoader, string fakeIconPostfix)
    : Component
{
    public IconLoader IconLoader => iconLoader;
    public string FakeIconPostfix => fakeIconPostfix;
    public int Index { get; set; }
    public Action? onClicked { get; set; }

    public void ShowSelected() => selectedView.SetActive(true);

    /// <summary>Takes the selection mark away.</summary>
    public void Dispose(Action? disposeAction = null)
    {
        selectedView.SetActive(false);
        disposeAction?.Invoke();
    }

    protected override void OnCreated() => button.Clicked.Subscribe(() =>
    {
        ShowSelected();
        onClicked?.Invoke();
    });

    protected override void OnDestroyed() => button.Clicked.Clear();
}
