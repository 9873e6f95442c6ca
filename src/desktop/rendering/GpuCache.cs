/*
 * Makes a copy of an original on its first look-up and disposes it once the original has been
 * collected. The indexer enters each new copy in both the weak table and the list; FreeOrphans
 * works from the list alone, and nothing is freed until it is called.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of the engine's objects. A copy is made on first use, and freed after its original.
/// </summary>
internal sealed class GpuCache<TOriginal, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TCopy>(
    Func<TOriginal, TCopy> upload)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    /// <summary>
    /// Holds the copies strongly, so that one can still be disposed after its original has gone.
    /// </summary>
    private readonly List<(WeakReference Original, TCopy Copy)> _owned = [];
    private int _sweptAfterCollections;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (_copies.TryGetValue(original, out var copy))
                return copy;

            copy = upload(original);
            _copies.Add(original, copy);
            _owned.Add((new WeakReference(original), copy));
            return copy;
        }
    }

    public bool Holds(TOriginal original) => _copies.TryGetValue(original, out _);

    public void FreeOrphans()
    {
        // Weak references die only in a collection, so an unchanged count means no new orphans.
        if (_sweptAfterCollections == GC.CollectionCount(0))
            return;

        _sweptAfterCollections = GC.CollectionCount(0);
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            if (_owned[i].Original.IsAlive)
                continue;

            _owned[i].Copy.Dispose();
            _owned.RemoveAt(i);
        }
    }
}
