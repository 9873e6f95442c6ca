/*
 * Binds two buttons to the ability states found in its context and turns clicks into trigger
 * notifications. Attaching the panel hides its parent object; SetCtx shows it again and sets up
 * each ability for which a state exists. The local SetupAbility serves both, with the roles of
 * pressed and other button swapped. The panel holds no rules on charges or cooldowns: what a press
 * does is up to the listeners of the triggers.
 */
namespace Galewing.Game.Levels;

/// <summary>
/// A panel with the two ability buttons, hidden until it is bound. Each use hides the other ability while it lasts.
/// </summary>
/// <param name="playerSafeArea">While the plane is in this part of the screen, the buttons fade so as not to hide it.</param>
public sealed class AbilitiesView(
    SceneObject abilityParent, UiRect playerSafeArea, AbilityButtonView bomb, AbilityButtonView superMode)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onSuperModeButton { get; init; }
        public required ReactiveTrigger onBombButton { get; init; }
        public required ReadOnlyObservableValue<bool> isButtonsEnabled { get; init; }
        public required AbilitiesState abilitiesState { get; init; }
        public required IReadOnlyDictionary<string, AbilitiesPm.AbilityState> abilitiesStatesLocal { get; init; }
    }

    public UiRect PlayerSafeArea => playerSafeArea;
    public SceneObject BombButton => bomb.Button.Node;
    public SceneObject SuperModeButton => superMode.Button.Node;

    public void SetCtx(Ctx ctx)
    {
        abilityParent.SetActive(true);
        if (ctx.abilitiesStatesLocal.TryGetValue(AbilitiesPm.BombId, out var bombState))
            SetupAbility(bomb, bombState, ctx.abilitiesState.isBombAvailable, ctx.onBombButton, superMode);

        if (ctx.abilitiesStatesLocal.TryGetValue(AbilitiesPm.SuperModeId, out var superState))
        {
            // Super mode also needs a charge to be shown, so using the last one removes its button
            // at once; the bomb depends on availability alone.
            var isVisible = ctx.abilitiesState.isSuperModeAvailable
                .CombineLatest(superState.chargesCount, (isAvailable, charges) => isAvailable && charges > 0);
            SetupAbility(superMode, superState, isVisible, ctx.onSuperModeButton, bomb);
        }

        void SetupAbility(AbilityButtonView view, AbilitiesPm.AbilityState state, Observable<bool> isVisible,
            ReactiveTrigger press, AbilityButtonView other)
        {
            AddDependency(view);
            view.SetCtx(
                new AbilityButtonView.Ctx { state = state, isVisible = isVisible, isButtonsEnabled = ctx.isButtonsEnabled });
            AddDependency(view.Button.Clicked.Subscribe(() =>
            {
                // Notify comes first, since an accepted use writes the ability's active time to
                // delay, which is read right after.
                press.Notify();
                other.HideFor(state.delay.Value);
            }));
        }
    }

    protected override void OnAttached() => abilityParent.SetActive(false);
}
