namespace Galewing.Workbench;

/// <summary>
/// The real game, with no window, started in a small level. A finger rests on the screen from the start,
/// so that the game does not slow down for its absence.
/// </summary>
public sealed class FiringRange : IDisposable
{
    // Not the driver's own finger, which stays free to tap buttons.
    private const int SteeringFinger = 7;

    private Vector2 _finger;

    /// <summary>Builds the level; the plane is about to fly in.</summary>
    public FiringRange(RangeSetup setup)
    {
        Game = setup.ToGameSetup().Start();
        Game.Bus.onLocationComplete.SubscribeWithSkip(Results.Add);
        Game.Bus.onAudioStateChange.SubscribeWithSkip(request => Sounds.Add(request.Type));
        Game.Bus.onTaskUpdated.SubscribeWithSkip(message => TaskProgress.Add((message.Type, message.Count)));
        PressFinger(Screen.Rect.Center);
    }

    /// <summary>Runs the frames, taps buttons, and throws on a logged error.</summary>
    public GameDriver Game { get; }

    public List<LocationCompleteData> Results { get; } = [];
    public List<AudioEventsType> Sounds { get; } = [];
    public List<(GoalType Type, float Count)> TaskProgress { get; } = [];

    public LevelChannels Channels =>
        (Game.Game.CurrentState as GameState)?.Location.Level.Channels ?? throw new GameFault("No level is being played.");

    public Level Level => Find<Level>();
    public PlayerView Plane => Find<PlayerView>();
    public LevelUiViewsProvider Views => Find<LevelUiViewsProvider>();

    /// <summary>The plane's x and z in the player area.</summary>
    public Vector2 Position => Channels.playerPosLocal.Value.XZ();

    public float Health => Game.Profile.playerHealth.Value;

    /// <summary>Until the plane is in play and follows the finger.</summary>
    public void RunUntilAlive()
    {
        Game.RunUntil(() => Channels.isPlayerUnderControl.Value && Channels.isStartEffectEnded.Value);
        Game.RunSeconds(0.1f);
    }

    public void PressFinger(Vector2 screenPoint) => Game.Host.Input.Press(SteeringFinger, _finger = screenPoint);

    public void MoveFinger(Vector2 pixels) => Game.Host.Input.Move(SteeringFinger, _finger += pixels);

    public void LiftFinger() => Game.Host.Input.Release(SteeringFinger);

    /// <summary>Drags until the plane is at a point of the player area.</summary>
    public void FlyTo(float x, float z)
    {
        var goal = Channels.playerPosLocal.Value with { X = x, Z = z };
        Game.RunUntil(() =>
        {
            // A part of the way at a time: the target answers two frames late, and the camera slides as the plane moves.
            MoveFinger((ToScreen(goal) - ToScreen(Channels.playerMovementTargetLocal.Value)) / 8f);
            return goal.IsEqual(Channels.playerPosLocal.Value, 0.01f)
                && goal.IsEqual(Channels.playerMovementTargetLocal.Value, 0.01f);
        }, what: $"the plane to reach ({x}, {z})");
    }

    /// <summary>Takes health as a hit would that nothing stops.</summary>
    public void Hurt(float damage) => Channels.onPlayerDamageTaken.Notify(damage);

    /// <summary>Destroys the plane, pays for its revival in gems, and runs until it is back in play.</summary>
    public void DieAndReturn()
    {
        Hurt(1_000_000f);
        Game.RunSeconds(Game.Content.GameSettings.DeathTimeout + 0.5f);
        Game.Tap(ReviveScreen.GemsButtonName);
        RunUntilAlive();
    }

    /// <summary>Drops a pickup just ahead of the plane.</summary>
    public void Drop(string pickupId) =>
        Channels.onSpawnLootEventTriggered.Notify(
            new ItemSpawnInfo(Channels.playerPosWorld.Value + Vectors.Forward, 1, pickupId, false));

    /// <summary>Sets up a target at flying height that keeps its place in the player area.</summary>
    public Dummy AddTarget(float x, float z, float health = 100f) =>
        new(Level.PlayerArea, Channels.playerPosLocal.Value with { X = x, Z = z }, health, Layers.FlyingEnemy);

    public void Dispose() => Game.Dispose();

    private static T Find<T>() where T : class =>
        Stage.Find<T>() ?? throw new GameFault($"The scene has no active {typeof(T).Name}.");

    private Vector2 ToScreen(Vector3 local) => Level.Camera.WorldToScreen(Level.PlayerArea.ToWorld(local)).AsVector2();
}
