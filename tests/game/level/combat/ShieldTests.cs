/*
 * Drives a shield entity on a plane dummy and checks which hits it absorbs, when it refuses to
 * start and what ends it. The constructor prepares the plane, the enemy shot and the bubble
 * template; each test then calls Build and sends activation data through _requests. The entity
 * reports through the observable fields, which the tests read back. _state links the two sides, as
 * the plane's damage receiver is bound to the same object.
 */
namespace Galewing.Tests;

public sealed class ShieldTests : CombatTest
{
    private readonly Subject<ShieldActivationData> _requests = new();
    private readonly ObservableValue<ShieldState> _state = new();
    private readonly ObservableValue<RangedFloat> _capacity = new();
    private readonly ObservableValue<RangedFloat> _timeout = new();
    private readonly ReactiveEvent<TaskMessage> _onTask = new();
    private readonly ReactiveTrigger _onActivation = new();
    private readonly Dummy _plane;

    public ShieldTests()
    {
        _plane = Range.AddDummy(Aloft(0f, 0f), layer: Layers.Player).Rebind(ctx => ctx with { shieldState = _state });
        Range.DefineProjectile("flak", Bullet, hasCollider: true);
        Host.Resources.AddTemplate("FX/Prefabs/bubble", () =>
        {
            // The view gets the same collider that sits on the node, so both refer to one sphere
            // of radius 2.
            var collider = new SphereCollider(2f);
            return new SceneObject("Bubble").With(collider, new ShieldView(collider), new DamageReceiverView());
        });
    }

    [Fact]
    public void A_capacity_shield_takes_the_hits_until_it_is_spent_but_not_while_a_timed_one_is_up()
    {
        var reported = 0f;
        _onTask.SubscribeWithSkip(message => reported += message.Count);
        Build();
        _requests.OnNext(new CapacityShieldData { Capacity = 50f });
        _requests.OnNext(new TimeoutShieldData { Time = 0.9f });

        // The first shot arrives while the 0.9 s shield is up, so the capacity stays at 50. The
        // second takes it to 20, the third uses up the rest without the excess reaching the plane,
        // and the fourth hits the plane for 30.
        Assert.Equal((50f, ShieldState.CapacityActive, 0f), AfterAShot());
        Assert.Equal((20f, ShieldState.CapacityActive, 0f), AfterAShot());
        Assert.Equal((0f, ShieldState.None, 0f), AfterAShot());
        Assert.Equal((0f, ShieldState.None, 30f), AfterAShot());
        // Three absorbed shots count with their full 30 each, including the one the timed shield
        // took and the one that met a capacity of just 20.
        Assert.Equal(90f, reported);

        (float, ShieldState, float) AfterAShot()
        {
            // Starts 5 ahead of the plane and flies back at it, so at 10 a second it arrives well
            // within the second that follows.
            Range.Fire("flak", Aloft(0f, 5f), 180f, Layers.EnemyAmmo);
            RunSeconds(1f);
            return (_capacity.Value.Value, _state.Value, _plane.Lost);
        }
    }

    [Fact]
    public void A_relative_capacity_needs_an_earlier_shield_to_measure_by()
    {
        Build();
        var half = new CapacityShieldData { Capacity = 0.5f, IsRelativeValue = true };

        _requests.OnNext(half);
        Assert.Equal(ShieldState.None, _state.Value);

        _requests.OnNext(new CapacityShieldData { Capacity = 80f });
        _requests.OnNext(half);
        // Half of the earlier 80 becomes both the new value and the new maximum.
        Assert.Equal(new RangedFloat(40f, 0f, 40f), _capacity.Value);
    }

    /// <summary>
    /// 0.4 rounds down to 0, -5 lies below it, and half of a shield that never existed is 0 as
    /// well. None may raise the state, or the plane would be shielded by nothing.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(-5f, false)]
    [InlineData(0.5f, true)]
    public void A_capacity_that_rounds_to_nothing_is_refused_silently_and_leaves_the_plane_open(float capacity, bool isRelative)
    {
        var sounds = 0;
        _onActivation.Subscribe(() => sounds++);
        Build();

        _requests.OnNext(new CapacityShieldData { Capacity = capacity, IsRelativeValue = isRelative });

        Assert.Equal((ShieldState.None, 0), (_state.Value, sounds));
        Assert.Equal(10f, _plane.Receiver.ProcessDamage(10f, DamageType.Regular).damageTaken);
    }

    [Fact]
    public void A_revived_plane_starts_shielded_a_new_time_replaces_the_old_and_destruction_ends_it()
    {
        Build(isRevived: true);
        RunSeconds(1.5f);
        // The shield from the revival is still up after 1.5 s with no request sent, and the
        // refused hit is answered with the default value.
        Assert.Equal(default, _plane.Receiver.ProcessDamage(10f, DamageType.Regular));

        _requests.OnNext(new TimeoutShieldData { Time = 3f });
        RunSeconds(1f);
        Assert.Equal(ShieldState.AbilityActive, _state.Value);

        _requests.OnNext(new DestructionShieldData());
        RunSeconds(1f);
        Assert.Equal(ShieldState.None, _state.Value);
        // The 3 s shield had run for 1 s when it was ended. The time left stays at 2 although
        // another second has passed, so the countdown stops with the shield.
        Assert.Equal(2f, _timeout.Value.Value, 0.01f);
    }

    /// <summary>
    /// The entity gets the test's own fields, so a test can send requests and read results without
    /// keeping a reference to it.
    /// </summary>
    private void Build(bool isRevived = false) => _ = new ShieldEntity(new ShieldEntity.Ctx
    {
        shieldId = "bubble",
        parent = _plane.Node,
        layer = _plane.Node.Layer,
        onShieldActivated = _requests,
        shieldState = _state,
        collisionDamage = 0f,
        iFrameLength = 0f,
        contentMap = Range.Content,
        shieldCapacity = _capacity,
        onTaskUpdate = _onTask,
        onAudioActivationPlay = _onActivation,
        isStartEffectEnd = new ObservableValue<bool>(isRevived),
        gameSettings = Range.Content.GameSettings,
        shieldTimeout = _timeout,
    });
}
