namespace Galewing.Engine.Ui;

/// <summary>Shows one of several options; a click opens a list of them all.</summary>
/// <param name="list">Active while the list is open.</param>
/// <param name="items">The parent of the list's buttons.</param>
/// <param name="outside">Closes the list without a choice.</param>
public sealed class Dropdown(Label caption, SceneObject list, SceneObject items, Button outside, Func<string, Button> createItem)
    : Control
{
    private string[] _options = [];

    public UiEvent<int> Changed { get; } = new();

    /// <summary>Replaces the options and shows the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        SetWithoutNotify(0);
    }

    public void SetWithoutNotify(int index) => caption.Text = _options.ElementAtOrDefault(index);

    protected override void OnCreated() => outside.Clicked.Subscribe(() => list.SetActive(false));

    protected override void OnClicked()
    {
        foreach (var item in items.Children.ToArray())
            item.Destroy();
        foreach (var (index, option) in _options.Index())
        {
            var item = createItem(option);
            item.Clicked.Subscribe(() => Choose(index));
            item.Node.SetParent(items);
        }

        list.SetActive(true);
    }

    private void Choose(int index)
    {
        list.SetActive(false);
        SetWithoutNotify(index);
        Changed.Raise(index);
    }
}
