/*
 * Runs one dialogue at a time and publishes its current message through the shared observable
 * values. The level's begin and end and outside requests lead to ShowDialogue, which loads the
 * data, stops time and shows the first message. Each click then calls NextMessage, until the
 * messages run out and Close lets time go on. The place in the story is kept in _dialogue and
 * _messageIndex.
 */
namespace Galewing.Game.Progression;

/// <summary>Goes through a dialogue message by message, and holds the game still while it is open.</summary>
public sealed class DialogueSystemPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IDataProvider<DialogueData> dialogueContent { get; init; }
        public required IResourceProvider<Sprite> characterImagesProvider { get; init; }
        public required string? levelBeginDialogueId { get; init; }
        public required string? levelEndDialogueId { get; init; }
        public required Observable<Unit> onLevelBegin { get; init; }
        public required Observable<Unit> onLevelEnd { get; init; }
        public required IReadOnlyReactiveEvent<string> onExternalDialogueRequest { get; init; }
        public required IReadOnlyReactiveTrigger onClick { get; init; }
        public required ObservableValue<bool> isDialogueActive { get; init; }
        public required ObservableValue<(Sprite? image, CharacterPosition position)> character { get; init; }
        public required ObservableValue<string> content { get; init; }
        public required ObservableValue<string> title { get; init; }
        public required ObservableValue<Color> headerColor { get; init; }
    }

    /// <summary>
    /// Used both to set and to clear the time override, so that Close lifts the one that
    /// ShowDialogue made.
    /// </summary>
    public const uint DialoguePriority = 300;

    private readonly Ctx _ctx;
    /// <summary>
    /// Also remembers a null, so an image that was not found is not looked up again.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _characterImages = [];
    private DialogueData? _dialogue;
    /// <summary>
    /// Stands one before the first message, because NextMessage steps forward before it reads.
    /// </summary>
    private int _messageIndex = -1;

    public DialogueSystemPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onLevelBegin.Subscribe(_ => ShowDialogue(ctx.levelBeginDialogueId)));
        AddUnsafe(ctx.onLevelEnd.Subscribe(_ => ShowDialogue(ctx.levelEndDialogueId)));
        AddUnsafe(ctx.onExternalDialogueRequest.SubscribeWithSkip(ShowDialogue));
        AddUnsafe(ctx.onClick.Subscribe(NextMessage));
    }

    /// <summary>Takes the place of a dialogue that is open. An id that names none changes nothing.</summary>
    public void ShowDialogue(string? id)
    {
        // Returns before anything is touched, so a dialogue that is already open goes on.
        if (string.IsNullOrEmpty(id) || _ctx.dialogueContent.LoadData(id) is not { } dialogue)
            return;

        _ctx.isDialogueActive.Value = true;
        (_dialogue, _messageIndex) = (dialogue, -1);
        TimeScaleManager.OverrideTimeScale(0, DialoguePriority);
        NextMessage();
    }

    /// <summary>
    /// With two messages, ShowDialogue shows index 0, the first click index 1, and the second click
    /// finds nothing at 2 and closes. A dialogue without messages closes again within ShowDialogue.
    /// </summary>
    public void NextMessage()
    {
        if (_dialogue?.messages.ElementAtOrDefault(++_messageIndex) is not { } message)
        {
            Close();
            return;
        }

        _ctx.title.Value = message.title;
        _ctx.content.Value = message.text;
        _ctx.character.Value = (GetCharacterImage(message.characterId), message.position);
        // A colour that cannot be parsed leaves the header as the last valid one set it, even if
        // that was in an earlier dialogue.
        if (Color.TryParse(message.headerColor, out var color))
            _ctx.headerColor.Value = color;
    }

    /// <summary>
    /// May run with no dialogue open, as on disposal or a late click; it then just clears and sets
    /// the same state again.
    /// </summary>
    public void Close()
    {
        TimeScaleManager.ClearTimeScaleOverride(DialoguePriority);
        _ctx.isDialogueActive.Value = false;
    }

    public Sprite? GetCharacterImage(string id)
    {
        if (!_characterImages.TryGetValue(id, out var image))
            _characterImages[id] = image = _ctx.characterImagesProvider.GetResource(id);
        return image;
    }

    /// <summary>
    /// Without this, a level left in the middle of a dialogue would leave the time scale held at 0.
    /// </summary>
    protected override void OnDispose() => Close();
}
