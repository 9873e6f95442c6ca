namespace Galewing.Engine.Ui;

/// <summary>Fades an object with all that is below it, or lets fingers pass through it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}
