/*
 * Decides once, while being constructed, whether the rating prompt is due, and then reacts to its
 * three buttons. The rule text is parsed into conditions that OpenConditionsSequence evaluates; if
 * they hold, isShown turns true and the time is stored in RateUsState. Each button ends in Hide,
 * and the positive one may open the store page first.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Opens the prompt if its rules hold, and acts on the answer. It counts as shown whether or not one is given.</summary>
public sealed class RateUsPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required RateUsState rateUsState { get; init; }
        public required IReadOnlyReactiveTrigger onNegativePressed { get; init; }
        public required IReadOnlyReactiveTrigger onPositivePressed { get; init; }
        public required IReadOnlyReactiveTrigger onClosePressed { get; init; }
        public required ObservableValue<bool> isShown { get; init; }
        public required string rateUsShowRules { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required string storeLink { get; init; }
    }

    private readonly Ctx _ctx;

    public RateUsPm(Ctx ctx)
    {
        _ctx = ctx;
        // This is the only check, so conditions that come true later go unnoticed until another
        // RateUsPm is created.
        ShowIfDue();
        AddUnsafe(ctx.onNegativePressed.Subscribe(Hide));
        AddUnsafe(ctx.onClosePressed.Subscribe(Hide));
        AddUnsafe(ctx.onPositivePressed.Subscribe(Accept));
    }

    private void ShowIfDue()
    {
        var rules = new List<GameTask.TaskOpenCondition>();
        new TasksOpenConditionParser().ParseOpenCondition(rules, _ctx.rateUsShowRules);
        if (!_ctx.openConditionsSequence.IsConditionCompleted(rules))
            return;

        _ctx.isShown.Value = true;
        // ToBinary keeps the UTC kind together with the ticks, so the value has to be read back
        // with DateTime.FromBinary and not as plain ticks.
        _ctx.rateUsState.LastShownBinary.Value = WallClock.UtcNow.ToBinary();
    }

    /// <summary>
    /// On a double tap the first call opens the store and sets isShown to false; the second finds
    /// it false and only hides again, so the page opens once.
    /// </summary>
    private void Accept()
    {
        // The button can still be reached while the prompt shrinks away.
        if (_ctx.isShown.Value)
            OpenStore();
        Hide();
    }

    private void OpenStore()
    {
        // Only an absolute https address is opened. A null, relative or malformed link, or one
        // with another scheme such as http, is skipped silently, and the prompt still closes.
        if (Uri.TryCreate(_ctx.storeLink, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
            Platform.Links.Open(_ctx.storeLink);
    }

    private void Hide() => _ctx.isShown.Value = false;
}
