namespace Galewing.Engine.Ui;

/// <summary>
/// One line of text that is typed at its end. A click gives it the keyboard; Enter, Escape or a press elsewhere takes it.
/// </summary>
public sealed class TextField(Label label, Image caret) : Control, IUpdatable
{
    private const float BlinkSeconds = 1;

    public UiEvent<string> Changed { get; } = new();
    public bool HasFocus => UiSystem.Current.Focus == this;

    public Color CaretColor
    {
        get => caret.Color;
        set => caret.Color = value;
    }

    public string Text
    {
        get => label.Text;
        set
        {
            if (value == label.Text)
                return;

            label.Text = value;
            Changed.Raise(value);
        }
    }

    public void Update() => caret.Enabled = HasFocus && Time.Real % BlinkSeconds < BlinkSeconds * 0.6f;

    internal void ReadKeyboard(InputState input)
    {
        if (input.TypedText.Length > 0)
            Text += input.TypedText;
        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
            OnDisabled();
    }

    protected override void OnClicked() => UiSystem.Current.Focus = this;

    protected override void OnDisabled()
    {
        if (HasFocus)
            UiSystem.Current.Focus = null;
    }
}
