namespace Galewing.Game.Progression;

/// <summary>A shelf of the bank: its header, below which the rows of cards are put.</summary>
public sealed class BankCategoryView(Label header) : Component
{
    public UiRect Header => header.Rect;
    public CurrencyType CurrencyType { get; private set; }

    public void SetCtx(string headerText, CurrencyType type) => (header.Text, CurrencyType) = (headerText, type);
}
