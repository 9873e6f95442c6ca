namespace Galewing.Game.MainMenu;

/// <summary>The root of an offer's popup.</summary>
public sealed class LimitedTimeOfferView(Button closeButton, Button buyButton) : Component
{
    public Button CloseButton => closeButton;
    public Button BuyButton => buyButton;
}

/// <summary>The root of an offer's icon on the main screen.</summary>
public sealed class LimitedTimeOfferIconView(Image image, Button button) : Component
{
    public Image Image => image;
    public Button Button => button;
}
