/*
 * Connects the dialogue rules to the panel that shows them. It creates the values for speaker,
 * text, title and header colour, which DialogueSystemPm writes and DialogueSystemView displays,
 * and a click trigger that runs the other way. Neither side knows the other; they meet only in
 * these shared objects.
 */
namespace Galewing.Game.Progression;

/// <summary>Tells a level's story: builds the dialogue rules and binds their panel.</summary>
public sealed class DialogueSystemEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required DialogueSystemView dialogueSystemView { get; init; }
        public required IDataProvider<DialogueData> dialogueContent { get; init; }
        public required IResourceProvider<Sprite> characterImagesProvider { get; init; }
        /// <summary>
        /// With null or an empty id, the level begins without a dialogue; the end id below works
        /// the same way.
        /// </summary>
        public required string? levelBeginDialogueId { get; init; }
        public required string? levelEndDialogueId { get; init; }
        public required Observable<Unit> onLevelBegin { get; init; }
        public required Observable<Unit> onLevelEnd { get; init; }
        public required IReadOnlyReactiveEvent<string> onExternalDialogueRequest { get; init; }
        /// <summary>
        /// Comes from the caller instead of being created here, so code outside can follow whether
        /// a dialogue is open. DialogueSystemPm sets it.
        /// </summary>
        public required ObservableValue<bool> isDialogueActive { get; init; }
    }

    /// <summary>
    /// The header's colour until a message brings one that can be parsed.
    /// </summary>
    private static readonly Color Magenta = new(1, 0, 1);

    public DialogueSystemEntity(Ctx ctx)
    {
        // Starts with no image, for which the view hides all three places.
        var character = AddUnsafe(new ObservableValue<(Sprite? image, CharacterPosition position)>());
        var content = AddUnsafe(new ObservableValue<string>(""));
        var title = AddUnsafe(new ObservableValue<string>(""));
        var headerColor = AddUnsafe(new ObservableValue<Color>(Magenta));
        var onClick = AddUnsafe(new ReactiveTrigger());

        AddUnsafe(new DialogueSystemPm(new DialogueSystemPm.Ctx
        {
            dialogueContent = ctx.dialogueContent,
            characterImagesProvider = ctx.characterImagesProvider,
            levelBeginDialogueId = ctx.levelBeginDialogueId,
            levelEndDialogueId = ctx.levelEndDialogueId,
            onLevelBegin = ctx.onLevelBegin,
            onLevelEnd = ctx.onLevelEnd,
            onExternalDialogueRequest = ctx.onExternalDialogueRequest,
            isDialogueActive = ctx.isDialogueActive,
            character = character,
            content = content,
            title = title,
            headerColor = headerColor,
            onClick = onClick,
        }));
        // The view is made elsewhere but registered with this entity, like the objects above. It
        // gets the very same values as the rules, since a separate instance would never receive a
        // message.
        AddUnsafe(ctx.dialogueSystemView).SetCtx(new DialogueSystemView.Ctx
        {
            isActive = ctx.isDialogueActive,
            title = title,
            content = content,
            headerColor = headerColor,
            character = character,
            onClick = onClick,
        });
    }
}
