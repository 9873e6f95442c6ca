namespace Galewing.Game.Progression;

/// <summary>Shows a level's hints: builds their rules and binds their balloon.</summary>
public sealed class HintSystemEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required HintView hintView { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IReadOnlyReactiveEvent<HintRequest> hintRequest { get; init; }
    }

    /// <summary>Asks to show the hint with an id, or to hide the one that is shown.</summary>
    public readonly record struct HintRequest(string id, HintRequest.Action action)
    {
        public enum Action { Show, Hide }
    }

    public HintSystemEntity(Ctx ctx)
    {
        var character = AddUnsafe(new ObservableValue<Sprite?>());
        var message = AddUnsafe(new ObservableValue<string>(""));
        var opacity = AddUnsafe(new ObservableValue<float>());

        AddUnsafe(new HintSystemPm(new HintSystemPm.Ctx
        {
            contentMap = ctx.contentMap,
            message = message,
            character = character,
            opacity = opacity,
            hintRequest = ctx.hintRequest,
        }));
        AddUnsafe(ctx.hintView).SetCtx(new HintView.Ctx { message = message, character = character, opacity = opacity });
    }
}
