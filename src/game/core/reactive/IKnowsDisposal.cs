namespace Galewing.Game.Core;

/// <summary>A disposable that can tell its owner that it has ended, so that the owner may let go of it.</summary>
public interface IKnowsDisposal : IDisposable
{
    bool IsDisposed { get; }
}
