namespace Galewing.Workbench;

/// <summary>
/// Does at random all that a player can do to the game. It is a <see cref="GameFault"/> if an error is logged, a balance falls
/// below zero, a level cannot be ended, a screen cannot be left, or a restart changes the profile.
/// </summary>
public sealed class Monkey
{
    private const int SecondFinger = 1;
    private const int DeedsRemembered = 12;

    /// <summary>What belongs to one life of the plane, and is set anew for the next.</summary>
    private static readonly string[] Transient = ["playerHealth", "lootRadius"];

    /// <summary>What starting works out afresh, and the prompt that the menu may then open with.</summary>
    private static readonly string[] SetAtStart =
        [.. Transient, "tutorialState.status", "tutorialState.currentStage", "rateUsState.LastShown"];

    /// <summary>Early in the tutorial the game starts into a level, and pays for that.</summary>
    private static readonly string[] SetByForcedLevel = ["selectedLocationId", "currency.Energy"];

    /// <summary>What the calendar renews, if it has moved on since the game last looked.</summary>
    private static readonly string[] Daily = ["taskStates", "profileTasks", "energyDealsCurrentIteration"];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly (int Weight, Action Do)[] _repertoire;
    private readonly Dictionary<string, int> _taps = [];
    private readonly Queue<string> _lastDeeds = [];
    private object? _endedLevel;
    private bool _hasClockJumped;

    /// <summary>
    /// The saved profile that the last start after a clock jump began from. While it is still the saved one, no save point
    /// has written what that start renewed, and the next start renews it again.
    /// </summary>
    private string? _unsavedRenewalFrom;
    private int _frames;

    public Monkey(GameDriver game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _repertoire =
        [
            (240, TapButton), (20, TapTwice), (20, TapTwoButtons), (30, TapAnywhere), (40, Drag), (10, TurnWheel), (30, HitKey),
            (20, Wait), (16, Fly), (6, Minimise), (4, JumpClock), (4, FindWayOut), (2, Restart), (1, Crash),
        ];
        game.FrameEnded += CheckFrame;
        FollowLevelEnds();
    }

    public ScreenLog Screens { get; } = new();
    public int Deeds { get; private set; }
    public int Restarts { get; private set; }

    private bool IsInFlight => _game.IsInLevel && _game.Game.CurrentState != _endedLevel;

    public void Play(TimeSpan time)
    {
        try
        {
            for (; _frames * FrameTime.DefaultStep < time.TotalSeconds; Deeds++)
            {
                Choose(_repertoire, deed => deed.Weight).Do();
                _game.RunFrames(_random.Next(3) == 0 ? _random.Next(3) : _random.Next(30));
            }

            FindWayOut();
            if (IsInFlight)
                FlyToEnd(PilotStyle.Ace);
            Restart();
        }
        catch (GameFault fault)
        {
            throw new GameFault($"{fault.Message}\n  at deed {Deeds}, after: {string.Join(", ", _lastDeeds)}");
        }
    }

    private T Choose<T>(IReadOnlyList<T> options, Func<T, double> weightOf)
    {
        var left = _random.NextDouble() * options.Sum(weightOf);
        return options.FirstOrDefault(option => (left -= weightOf(option)) < 0, options[^1]);
    }

    private void Tell(string deed)
    {
        _lastDeeds.Enqueue(deed);
        if (_lastDeeds.Count > DeedsRemembered)
            _lastDeeds.Dequeue();
    }

    private void FollowLevelEnds() => _game.Bus.onLocationComplete.SubscribeWithSkip(result =>
    {
        _endedLevel = _game.Game.CurrentState;
        Screens.Note(result);
    });

    private void CheckFrame()
    {
        _frames++;
        foreach (var (currency, balance) in _game.Profile.currency)
        {
            if (balance.Value < 0)
                throw new GameFault($"The balance of {currency} is {balance.Value}.");
        }

        if (_game.Profile.currencyHidden[HiddenCurrencyType.Star].Value < 0)
            throw new GameFault("There are fewer than no stars.");
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Rect.Size;

    /// <summary>Curious: the less it has tapped a button, the likelier it is to.</summary>
    private Vector2 SomeButton()
    {
        var buttons = UiInspector.ReachableButtons();
        if (buttons.Count == 0)
            return Anywhere();

        foreach (var each in buttons)
            Screens.Note(each);
        var button = Choose(buttons, each => 1d / (1 + _taps.GetValueOrDefault(each.Node.ToString())));
        _taps[button.Node.ToString()] = _taps.GetValueOrDefault(button.Node.ToString()) + 1;
        Tell(button.Node.Name);
        return button.FindHitPoint() ?? Anywhere();
    }

    private void TapButton() => _game.Tap(SomeButton());

    private void TapTwice()
    {
        var point = SomeButton();
        Tell("and again");
        _game.Tap(point);
        _game.Tap(point);
    }

    private void TapTwoButtons()
    {
        var (first, second) = (SomeButton(), SomeButton());
        Tell("both at once");
        _game.Host.Input.Press(SecondFinger, second);
        _game.Host.Input.Release(SecondFinger);
        _game.Tap(first);
    }

    private void TapAnywhere()
    {
        Tell("a stray tap");
        _game.Tap(Anywhere());
    }

    private void Drag()
    {
        Tell("a drag");
        _game.Drag(Anywhere(), Anywhere() * 1.4f - Screen.Rect.Size * 0.2f, _random.NextSingle());
    }

    private void TurnWheel()
    {
        Tell("the wheel");
        _game.Host.Input.Hover = Anywhere();
        _game.Host.Input.TurnWheel(_random.Next(-12, 13));
    }

    private void HitKey()
    {
        var key = _random.GetItems([Key.Digit1, Key.Digit2, Key.Escape, Key.Escape, Key.Enter, Key.Space], 1)[0];
        Tell($"the {key} key");
        _game.Hit(key);
    }

    private void Wait()
    {
        Tell("a wait");
        _game.RunSeconds(_random.NextSingle() * 7f);
    }

    private TimeSpan SomeTime()
    {
        _hasClockJumped = true;
        return TimeSpan.FromMinutes(Math.Pow(10, _random.NextDouble() * 4.5));
    }

    /// <summary>In the middle of a drag, which loses its finger.</summary>
    private void Minimise()
    {
        Tell("minimising");
        _game.Press(Anywhere());
        _game.RunFrames(2);
        _game.Host.Input.CancelAll();
        _game.Minimise(SomeTime());
    }

    private void JumpClock()
    {
        var jump = _random.Next(3) == 0 ? -SomeTime() : SomeTime();
        if (_random.Next(2) == 0)
            JumpClock(jump);
        else
            JumpClockAndBack(jump);
    }

    /// <summary>
    /// Sets the clock and, a moment later, back again, as a player who hopes for a day's energy or tasks: nothing that the
    /// clock governs may have moved on by more than the moment.
    /// </summary>
    private void JumpClockAndBack(TimeSpan jump)
    {
        Tell($"a clock jump of {jump.TotalHours:0} h and back");
        var (energy, periodStart) = (Energy.Value, _game.Profile.profileTasks.LastReloadDate.Value);
        var offers = _game.Profile.limitedTimeOffersState.ActiveOffers.ToDictionary();
        _game.Clock.Jump(jump);
        _game.RunFrames(_random.Next(1, 30));
        _game.Clock.Jump(-jump);
        _game.RunFrames(2);

        if (Energy.Value > energy + 1)
            throw new GameFault($"Energy rose from {energy} to {Energy.Value} with a clock set by {jump} and back.");
        if (_game.Profile.profileTasks.LastReloadDate.Value != periodStart)
            throw new GameFault($"The tasks' period moved from {periodStart:O} with a clock set by {jump} and back.");
        foreach (var (id, end) in _game.Profile.limitedTimeOffersState.ActiveOffers)
        {
            if (offers.TryGetValue(id, out var before) && before != end)
                throw new GameFault($"The end of the offer {id} moved with a clock set by {jump} and back.");
        }
    }

    private ObservableValue<long> Energy => _game.Profile.currency[CurrencyType.Energy];

    public void JumpClock(TimeSpan jump)
    {
        _hasClockJumped = true;
        Tell($"a clock jump of {jump.TotalHours:0} h");
        _game.Clock.Jump(jump);
    }

    private void FindWayOut()
    {
        Tell("looking for a way out");
        _game.CloseWindowsUntil(() => _game.IsAtHome() || IsFlyable() || IsAskedToFlyAgain(), "Give up", "Menu", "Continue");
        if (_game.IsInMenu && Time.Scale != 1f)
            throw new GameFault($"The menu runs at a time scale of {Time.Scale}.");
    }

    /// <summary>A lesson may hold the game, but no window or pause screen may lie over it.</summary>
    private bool IsFlyable() => IsInFlight && !_game.CanTap("Close") && !_game.CanTap("Continue")
        && new Cockpit(_game).Channels is { isPlayerUnderControl.Value: true } level
        && (level.isPausedByTutorial.Value || Time.Scale > 0f || !level.pauseState.Value.HasFlag(PauseEntity.State.UI));

    /// <summary>Early in the tutorial there is no menu to go back to.</summary>
    private bool IsAskedToFlyAgain() => _game.Profile.tutorialState.status.Value.HasFlag(TutorialStatus.LobbyUnavailable)
        && (_game.CanTap("Next") || _game.CanTap("Play"));

    /// <summary>
    /// Random drags seldom win or lose a level, so a pilot takes over: until the plane is lost or for a while, or sometimes
    /// to the level's end.
    /// </summary>
    private void Fly()
    {
        if (!IsInFlight)
            return;

        FindWayOut();
        if (!IsInFlight)
            return;

        var style = Choose(PilotStyle.All, _ => 1);
        if (_random.Next(4) == 0)
        {
            FlyToEnd(style);
            return;
        }

        Tell($"flying as {style.Name}");
        using var pilot = new Pilot(_game, style, _random.Next());
        var frames = _random.Next(2) == 0 ? _random.Next(900) : _random.Next(9_000);
        for (; frames > 0 && IsInFlight && !_game.Profile.playerHealth.Value.IsMin; frames--)
            pilot.Play();
    }

    /// <summary>However the level stands, it must come to an end.</summary>
    private void FlyToEnd(PilotStyle style)
    {
        Tell($"flying to the end as {style.Name}");
        using var flight = new Flight(_game, style, _random.Next());
        flight.FlyToEnd();
    }

    private void Restart()
    {
        Tell("a restart");
        _game.Host.Quit();
        new ProfileRecord(_game.Profile).RequireSameAs(ReadSaved(), "Quitting did not save all", Transient);
        StartAgain();
    }

    /// <summary>Ends the game where it stands, with no chance to save, and starts it again.</summary>
    public void Crash()
    {
        if (_game.Saved(ProfilePm.ProfileStateKey) is null)
            return;

        Tell("a crash");
        StartAgain();
    }

    private ProfileRecord ReadSaved() => new(_game.Saved(ProfilePm.ProfileStateKey) ?? "{}");

    private void StartAgain()
    {
        var savedText = _game.Saved(ProfilePm.ProfileStateKey);
        var saved = ReadSaved();
        var mayRenew = _hasClockJumped || (_unsavedRenewalFrom is not null && _unsavedRenewalFrom == savedText);
        _game.CrashAndRestart();
        string[] excused = [.. SetAtStart, .. _game.IsInMenu ? [] : SetByForcedLevel, .. mayRenew ? Daily : []];
        saved.RequireSameAs(new ProfileRecord(_game.Profile), "Starting changed the profile", excused);
        (_hasClockJumped, _unsavedRenewalFrom, Restarts) = (false, mayRenew ? savedText : null, Restarts + 1);
        FollowLevelEnds();
    }
}
