namespace Galewing.Game.Progression;

/// <summary>Marks a label of a bank card as showing its price, or how much it gives of one currency.</summary>
public sealed class BankCardCurrencyText(Label? text = null) : Component
{
    private const string Placeholder = "{0}";

    public bool IsSpend { get; init; }
    public CurrencyType CurrencyType { get; init; }
    public bool AddIcon { get; init; }
    public string Mask { get; init; } = Placeholder;
    public Label TextComponent => text ?? Node.Require<Label>();

    /// <summary>What is written is put into the <see cref="Mask"/>.</summary>
    public string Text
    {
        get => TextComponent.Text;
        set => TextComponent.Text = Mask.Replace(Placeholder, value);
    }
}
