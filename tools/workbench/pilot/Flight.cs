namespace Galewing.Workbench;

/// <summary>One level, flown by a pilot from where it stands to its end, and what became of it.</summary>
public sealed class Flight : IDisposable
{
    /// <summary>A level that lasts longer than this cannot be ended.</summary>
    private const float PatienceSeconds = 480f;

    private readonly GameDriver _game;
    private readonly CompositeDisposable _subscriptions = [];
    private readonly PopInWatch _popIns;

    /// <summary>For each enemy id, the requests and boss events that have had no destruction record yet.</summary>
    private readonly Dictionary<string, int> _unended = [];
    private readonly float _startTime = Time.Now;
    private LocationCompleteData? _result;
    private (float Time, float Trigger)? _lullStart;

    /// <summary>The game is in a level that has not ended.</summary>
    public Flight(GameDriver game, PilotStyle style, int seed = 1)
    {
        _game = game;
        LocationId = game.Profile.selectedLocationId.Value;
        Pilot = new Pilot(game, style, seed);
        _popIns = new PopInWatch(Pilot.Cockpit, game.Content);
        _subscriptions.Add(game.Bus.onLocationComplete.SubscribeWithSkip(result => _result = result));
        _subscriptions.Add(Channels.onEnemySpawned.SubscribeWithSkip(_popIns.Expect));
        _subscriptions.Add(Channels.onEnemySpawned.SubscribeWithSkip(request => Open(request.enemyId)));
        _subscriptions.Add(Channels.onLevelEventFired.SubscribeWithSkip(fired =>
        {
            if (fired is BossSpawnEvent boss)
                Open(boss.BossId);
        }));
        _subscriptions.Add(Channels.onEnemyDestroyed.SubscribeWithSkip(Count));
        _subscriptions.Add(Channels.onMissionGoalEvent.SubscribeWithSkip(goal => Rescues += goal.Count));
    }

    public string LocationId { get; }
    public Pilot Pilot { get; }

    public bool HasEnded => _result is not null;
    public bool IsWon => _result?.endOfLevelMode == EndOfLevelMode.LevelComplete;

    /// <summary>Of game time.</summary>
    public float Seconds { get; private set; }

    public int Kills { get; private set; }
    public int Escapes { get; private set; }
    public int Rescues { get; private set; }
    public int Revives { get; private set; }

    /// <inheritdoc cref="Eyes.CastawaysMet"/>
    public int CastawaysMet => Pilot.CastawaysMet;

    /// <summary>The level's score at its end.</summary>
    public int Score => _result?.score ?? 0;

    public int Coins => _result?.collectibles.OfType<SoftCurrencyPickupData>().Sum(coin => coin.amount) ?? 0;

    /// <summary>As a share of full health.</summary>
    public float LowestHealth { get; private set; } = 1f;

    /// <summary>The longest stretch with no enemy in view, and where the trigger line was when it began.</summary>
    public (float Seconds, float Trigger) LongestLull { get; private set; }

    public IReadOnlyList<string> PopIns => _popIns.Found;

    private LevelChannels Channels => Pilot.Cockpit.Channels;

    /// <param name="watch">Called after every frame.</param>
    public Flight FlyToEnd(Action<Flight>? watch = null)
    {
        for (var deadline = Time.Real + PatienceSeconds; !HasEnded;)
        {
            if (Time.Real > deadline)
                throw new GameFault($"{LocationId} does not end. {DescribeStandstill()}");

            Pilot.Play();
            TakeNotes();
            watch?.Invoke(this);
        }

        // The level counts only how many are in play, so a record with the wrong id could stand in for a missing one.
        if (IsWon && _unended.Count > 0)
        {
            var unended = _unended.Select(entry => $"{entry.Value} of \"{entry.Key}\"");
            throw new GameFault($"{LocationId} was won, yet these requests had no destruction record: {string.Join(", ", unended)}.");
        }

        return this;
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        Pilot.Dispose();
    }

    private void Open(string? enemyId) => _unended[enemyId ?? ""] = _unended.GetValueOrDefault(enemyId ?? "") + 1;

    private void Count(EnemyDestructionData enemy)
    {
        // A record may also end a request that came before this flight began.
        if (_unended.TryGetValue(enemy.enemyId ?? "", out var unended))
        {
            if (unended > 1)
                _unended[enemy.enemyId ?? ""] = unended - 1;
            else
                _unended.Remove(enemy.enemyId ?? "");
        }

        if (enemy.isKilledByPlayer)
            Kills++;
        else
            Escapes++;
    }

    private void TakeNotes()
    {
        Seconds = Time.Now - _startTime;
        Revives = Channels.revivesCount.Value;
        LowestHealth = MathF.Min(LowestHealth, _game.Profile.playerHealth.Value.Percent);
        _popIns.Watch();

        var isFighting = Channels.isStartEffectEnded.Value && Channels.isPlayerUnderControl.Value;
        _lullStart = isFighting && Pilot.View.Targets.Count == 0 ? _lullStart ?? (Time.Now, Channels.triggerPos.Value) : null;
        if (_lullStart is var (since, trigger) && Time.Now - since > LongestLull.Seconds)
            LongestLull = (Time.Now - since, trigger);
    }

    private string DescribeStandstill()
    {
        var enemies = Stage.FindAll<EnemyView>()
            .Select(enemy => $"{enemy.Node.Name} at {Pilot.Cockpit.PlaceOf(enemy.Node.Position):0}");
        return $"In play: {string.Join(", ", enemies.Take(8))}. The screen shows: {string.Join(" | ", _game.Texts)}";
    }
}
