/*
 * Holds what the combat tests share: a stock bullet record that they vary with "with" expressions,
 * the arena, the list of requested sounds in order, and helpers for placing and comparing.
 */
namespace Galewing.Tests;

/// <summary>Gives each test a <see cref="Crossfire"/>, and notes the sounds asked for in it.</summary>
public abstract class CombatTest : HostTest
{
    protected static readonly ProjectileData Bullet = new() { type = ProjectileData.Type.Bullet, speed = 10f, damage = 30f };

    protected CombatTest(HostOptions? options = null)
        : base(options)
    {
        Range = new Crossfire();
        Range.OnAudio.SubscribeWithSkip(Sounds.Add);
    }

    protected Crossfire Range { get; }
    protected List<AudioContext> Sounds { get; } = [];

    protected static Vector3 Aloft(float x, float z) => Crossfire.Aloft(x, z);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Takes the place where the dummy appears among things aloft and doubles it for height 0: seen
    /// at (3, 8), it stands at (6, 0, 16).
    /// </summary>
    protected Dummy AddGroundDummy(float seenAtX, float seenAtZ) =>
        Range.AddDummy(new Vector3(seenAtX * 2f, 0f, seenAtZ * 2f), layer: Layers.GroundEnemy);
}
