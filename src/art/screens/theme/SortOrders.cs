namespace Galewing.Art.Screens;

/// <summary>The sort order of each canvas, lowest first.</summary>
public static class SortOrders
{
    public const int Screen = 0;
    public const int Popup = 50;
    public const int Purchase = 100;
    public const int Developer = 200;
    public const int Kit = 300;
}
