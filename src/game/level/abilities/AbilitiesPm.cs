/*
 * Decides whether a press counts as a use and times what follows. The constructor creates a state
 * per ability, publishes it in the shared dictionary and subscribes to that ability's trigger;
 * from then on ActivateAbility drives the state through two chained timers. Two separate locks
 * apply: a flag shared by both abilities holds for the active time, while each state's own enabled
 * flag stays off until its cooldown has ended too. Results leave through the states, the button
 * flag and the activation event.
 */
namespace Galewing.Game.Levels;

/// <summary>Lets one ability be used at a time; each is then active for a while, and cools down after that.</summary>
public sealed class AbilitiesPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IDataProvider<AbilityDataBase> abilitiesContent { get; init; }
        public required IReadOnlyReactiveTrigger onSuperModeButton { get; init; }
        public required IReadOnlyReactiveTrigger onBombButton { get; init; }
        public required ReactiveEvent<AbilityDataBase> activateAbilityEvent { get; init; }
        public required Observable<Vector3> playerPosWorld { get; init; }
        public required Camera camera { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
        public required ObservableValue<float> supermodeDuration { get; init; }
        public required ObservableValue<bool> isButtonsEnabled { get; init; }
        public required Dictionary<string, AbilityState> abilitiesStates { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required UISettings.Abilities settings { get; init; }
        public required UiRect playerSafeArea { get; init; }
    }

    /// <param name="alpha">The opacity of its button.</param>
    /// <param name="cooldownEnd">The game time at which the ability can be used again, where its countdown ends.</param>
    /// <param name="delay">How long a use stays active.</param>
    public sealed record AbilityState(
        ObservableValue<int> chargesCount,
        ObservableValue<bool> enabled,
        Observable<float> alpha,
        ObservableValue<float> cooldownEnd,
        ObservableValue<float> delay);

    public const string BombId = "bomb";
    public const string SuperModeId = "super_mode";

    private readonly Ctx _ctx;
    /// <summary>
    /// True for the active time of either ability. It turns isButtonsEnabled off, which is how a
    /// running ability blocks the other; the cooldown does not count, so the other can be used
    /// during it.
    /// </summary>
    private readonly ObservableValue<bool> _isAbilityActive;

    public AbilitiesPm(Ctx ctx)
    {
        _ctx = ctx;
        _isAbilityActive = AddUnsafe(new ObservableValue<bool>());
        var isPlayerClose = AddUnsafe(ctx.playerPosWorld
            .Select(position => ctx.playerSafeArea.ContainsScreenPoint(ctx.camera.WorldToScreen(position).AsVector2()))
            .ToReadOnlyValue());

        OfferBomb(isPlayerClose);
        OfferSuperMode(isPlayerClose);

        // Read anew: an appearance that completes the level takes control back before its own notice has arrived.
        AddUnsafe(ctx.isPlayerUnderControl
            .CombineLatest(_isAbilityActive, (_, isActive) => ctx.isPlayerUnderControl.Value && !isActive)
            .Subscribe(isEnabled => ctx.isButtonsEnabled.Value = isEnabled));
    }

    private void OfferBomb(Observable<bool> isPlayerClose)
    {
        // Its one charge is never spent: only time limits the bomb.
        var bomb = _ctx.abilitiesContent.RequireData(BombId);
        var state = _ctx.abilitiesStates[BombId] = CreateState(isPlayerClose, bomb.timeActive, 1);
        AddUnsafe(_ctx.onBombButton.Subscribe(() =>
        {
            ActivateAbility(state, bomb);
            _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.PlayerBombAbility));
        }));
    }

    private void OfferSuperMode(Observable<bool> isPlayerClose)
    {
        // The cast is needed for initialCount and throws if the content under this id is of
        // another type.
        var superMode = (CollectibleAbilityData)_ctx.abilitiesContent.RequireData(SuperModeId);
        var state = _ctx.abilitiesStates[SuperModeId] = CreateState(isPlayerClose, superMode.timeActive, superMode.initialCount);
        _ctx.supermodeDuration.Value = superMode.timeActive;
        AddUnsafe(_ctx.onSuperModeButton.Subscribe(() =>
        {
            // A charge is taken only for an accepted use. With an initial count of 2, two uses
            // bring it to 0, after which ActivateAbility refuses and the panel hides the button.
            if (ActivateAbility(state, superMode))
                state.chargesCount.Value--;
        }));
    }

    private AbilityState CreateState(Observable<bool> isPlayerClose, float processTime, int initialCharges)
    {
        var enabled = new ObservableValue<bool>(true);
        // Closeness wins over availability: while the player is in the safe area, the button gets
        // PlayerCloseAlpha even during its cooldown.
        var alpha = isPlayerClose.CombineLatest(enabled, (isClose, isEnabled) =>
            isClose ? _ctx.settings.PlayerCloseAlpha : isEnabled ? 1 : _ctx.settings.UnavailableAlpha);
        // The cooldown end starts at the current time, so no countdown runs before the first use.
        return new AbilityState(new(initialCharges), enabled, alpha, new(Time.Now), new(processTime));
    }

    private bool ActivateAbility(AbilityState state, AbilityDataBase ability)
    {
        // Looks only at this ability's own state; the lock between the two abilities works through
        // isButtonsEnabled, which the buttons follow.
        if (!state.enabled.Value || state.chargesCount.Value <= 0)
            return false;

        _ctx.activateAbilityEvent.Notify(ability);
        _isAbilityActive.Value = true;
        state.enabled.Value = false;
        // With 5 seconds active and 10 of cooldown, a use at 100 gives 115. The shared flag clears
        // at about 105, and enabled returns at about 115, when the second timer, started by the
        // first, runs out.
        state.cooldownEnd.Value = Time.Now + ability.timeActive + ability.cooldown;
        state.delay.Value = ability.timeActive;
        AddUnsafe(Timers.After(ability.timeActive, () =>
        {
            _isAbilityActive.Value = false;
            AddUnsafe(Timers.After(ability.cooldown, () => state.enabled.Value = true));
        }));
        return true;
    }
}
