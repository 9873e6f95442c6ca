/*
 * Wires the overlay together around one colour, which DamageFeedbackUIPm writes from the player's
 * health and the view shows.
 */
namespace Galewing.Game.Levels;

/// <summary>A tint over the whole screen that tells of the player's health.</summary>
public sealed class DamageFeedbackUIEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<RangedFloat> playerHealth { get; init; }
        public required DamageFeedbackUIView view { get; init; }
        public required UISettings.DamageFeedback uiSettings { get; init; }
        public required GameSettings.DamageFeedback gameSettings { get; init; }
    }

    public DamageFeedbackUIEntity(Ctx ctx)
    {
        // Clear has zero alpha, so the view keeps its image off until a health change writes a
        // tint. This entity owns the colour and the rules, but not the view.
        var color = AddUnsafe(new ObservableValue<Color>(Color.Clear));
        AddUnsafe(new DamageFeedbackUIPm(new DamageFeedbackUIPm.Ctx
        {
            color = color,
            uiSettings = ctx.uiSettings,
            gameSettings = ctx.gameSettings,
            playerHealth = ctx.playerHealth,
        }));
        ctx.view.SetCtx(color);
    }
}
