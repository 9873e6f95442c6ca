namespace Galewing.Workbench;

/// <summary>
/// The starter aircraft against a boss. It keeps under the nearest part that can be hit, and is healed as it goes.
/// </summary>
public sealed class BossFight : IDisposable
{
    private const int ScriptLayer = 1;
    private const float PixelsPerUnit = 60f;

    /// <param name="locationJson">Further members of the location's record, such as <c>"goals": [...]</c>.</param>
    public BossFight(
        string bossId, int aircraftLevel, Place? place = null, Action<GameSetup>? amend = null, string locationJson = "")
    {
        Range = new FiringRange(new RangeSetup
        {
            AircraftId = "kestrel",
            AircraftLevel = aircraftLevel,
            Place = place,
            Speed = 6f,
            Length = 40f,
            LevelJson = $$""" "events": [{ "$type": "BossSpawnEvent", "OccurenceDistance": 55, "BossId": "{{bossId}}" }] """,
            LocationJson = locationJson,
            Amend = amend,
        });
        Range.Channels.onEnemyUnitDestroyed.SubscribeWithSkip(unit => Destroyed.Add(unit.modelId ?? ""));
        Range.Channels.onEnemyDestroyed.SubscribeWithSkip(enemy => IsOver |= enemy.enemyId == bossId);
        Range.Game.FrameEnded += Fly;
    }

    public FiringRange Range { get; }

    /// <summary>The model ids of the parts destroyed so far, the minions' among them.</summary>
    public List<string> Destroyed { get; } = [];

    public bool IsOver { get; private set; }

    /// <summary>Off, the plane stays where it is put, and is still healed.</summary>
    public bool Steers { get; set; } = true;

    /// <summary>The state that the boss is playing, once it is there.</summary>
    public string? Animation => Stage.FindAll<EnemyView>().FirstOrDefault(view => view.UnitViews.Count > 1)
        ?.MovementAnimationController?.CurrentState(ScriptLayer).Name;

    public void Dispose() => Range.Dispose();

    private void Fly()
    {
        var health = Range.Game.Profile.playerHealth;
        health.Value += health.Value.MaxValue;
        if (!Steers)
            return;

        var x = Range.Channels.playerMovementTargetLocal.Value.X;
        var goal = Stage.FindAll<EnemyUnitView>()
            .Where(unit => unit.ModelId != "hull" && unit.CollisionShape is { IsRunning: true })
            .Select(unit => unit.CollisionShape!.Bounds.Center.X)
            .DefaultIfEmpty(0f)
            .MinBy(target => MathF.Abs(target - x));
        Range.MoveFinger(new Vector2(Math.Clamp((goal - x) / 8f, -0.2f, 0.2f) * PixelsPerUnit, 0f));
    }
}
