namespace Galewing.Game.Core;

/// <summary>Tells analytics which kind of build is running.</summary>
public sealed class ProductionChecker
{
    public bool IsProduction() => true;
}
