namespace Galewing.Game.Core;

public enum QualityLevel { VeryLow, Low, Medium }

/// <summary>Something that is drawn more cheaply at a lower quality level.</summary>
public interface IQualityRule : IDisposable
{
    void OnQualityChanged(QualityLevel level);
}
