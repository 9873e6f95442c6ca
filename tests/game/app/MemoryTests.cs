/*
 * Checks that a level which has been left can be collected, by holding only a weak reference to it
 * and forcing a collection.
 */
using System.Runtime.CompilerServices;

namespace Galewing.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void A_level_that_has_been_left_is_not_kept_in_memory()
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        var level = Play(game, "1_1_easy");
        game.EnterMenu();
        game.RunSeconds(1f);

        GC.Collect();
        Assert.False(level.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that no local of the calling test can still hold the level when the
    /// collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Play(GameDriver game, string locationId)
    {
        game.EnterLevel(locationId);
        game.Press(Screen.Rect.Center);
        game.RunSeconds(6f);
        game.Release();
        return new WeakReference(Stage.Find<Level>());
    }
}
