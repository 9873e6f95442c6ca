/*
 * Mirrors the message, character and opacity of a hint onto its balloon. SetCtx adds its bindings
 * without ending earlier ones, so it is meant to be called once per view.
 */
namespace Galewing.Game.Progression;

/// <summary>The balloon of a hint, with its speaker if it has one.</summary>
public sealed class HintView(Label message, Image character, UiGroup group) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<string> message { get; init; }
        public required ReadOnlyObservableValue<Sprite?> character { get; init; }
        public required ReadOnlyObservableValue<float> opacity { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        AddDependency(ctx.message.Subscribe(text => message.Text = text));
        AddDependency(ctx.character.Subscribe(ShowCharacter));
        AddDependency(ctx.opacity.Subscribe(Fade));
    }

    private void ShowCharacter(Sprite? image)
    {
        character.Node.SetActive(image is not null);
        character.Sprite = image;
    }

    /// <summary>
    /// At 0 the whole node is switched off, not merely transparent; the subscription stays, so the
    /// first step of a fade-in above 0 switches it on again.
    /// </summary>
    private void Fade(float opacity)
    {
        group.Alpha = opacity;
        Node.SetActive(opacity > 0);
    }
}
