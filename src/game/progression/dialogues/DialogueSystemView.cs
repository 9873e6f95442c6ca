namespace Galewing.Game.Progression;

/// <summary>The dialogue panel: a speaker in one of three places, their name on a coloured header, and their words.</summary>
/// <param name="surface">Covers the whole panel, so that a click anywhere goes on.</param>
public sealed class DialogueSystemView(
    Button surface, Image header, Label title, Label content, Image left, Image center, Image right)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<bool> isActive { get; init; }
        public required ReadOnlyObservableValue<string> title { get; init; }
        public required ReadOnlyObservableValue<string> content { get; init; }
        public required ReadOnlyObservableValue<Color> headerColor { get; init; }
        public required ReadOnlyObservableValue<(Sprite? image, CharacterPosition position)> character { get; init; }
        public required ReactiveTrigger onClick { get; init; }
    }

    private bool _isBound;

    public void SetCtx(Ctx ctx)
    {
        _isBound = true;
        AddDependency(ctx.title.Subscribe(text => title.Text = text));
        AddDependency(ctx.content.Subscribe(text => content.Text = text));
        AddDependency(ctx.headerColor.Subscribe(color => header.Color = color));
        AddDependency(ctx.character.Subscribe(character => ShowCharacter(character.image, character.position)));
        AddDependency(ctx.isActive.Subscribe(Node.SetActive));
        AddDependency(surface.Clicked.Subscribe(ctx.onClick.Notify));
    }

    protected override void OnCreated()
    {
        if (_isBound)
            return;

        ShowCharacter(null, CharacterPosition.Left);
        Node.SetActive(false);
    }

    private void ShowCharacter(Sprite? image, CharacterPosition position)
    {
        var holder = position switch
        {
            CharacterPosition.Left => left,
            CharacterPosition.Center => center,
            CharacterPosition.Right => right,
            _ => throw new ArgumentOutOfRangeException(nameof(position), position, null),
        };
        left.Node.SetActive(false);
        center.Node.SetActive(false);
        right.Node.SetActive(false);
        holder.Sprite = image;

        // With no sprite, an image would be drawn as a plain rectangle.
        holder.Node.SetActive(image is not null);
    }
}
