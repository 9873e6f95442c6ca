namespace Galewing.Workbench;

/// <summary>
/// Plays the running level as a person would: by what is on the screen, a moment late, with the pointer and two keys.
/// It reads dialogues, follows lessons, and takes a revive only if its style takes free ones.
/// </summary>
public sealed class Pilot : IDisposable
{
    private const int FramesPerGlance = 6;
    private const int FramesPerTap = 20;
    private const int Crowd = 8;

    /// <summary>How much of the area's width a sweep takes in.</summary>
    private const float SweepShare = 0.8f;

    /// <summary>
    /// The last charge of super mode is kept for the end of a level, which is taken to be after this many seconds.
    /// </summary>
    private const float LateInLevel = 50f;

    private readonly GameDriver _game;
    private readonly PilotStyle _style;
    private readonly Random _random;
    private readonly Eyes _eyes;
    private readonly Hand _hand;
    private readonly Tactics _tactics;
    private readonly float _startTime = Time.Now;

    /// <summary>The glances that are on their way from eye to hand, oldest first.</summary>
    private readonly Queue<Glance> _glances = [];

    private Vector2? _goal;
    private Vector2 _slip;
    private float _slipUntil;
    private bool _hasUsedSuperMode;
    private int _frame;

    public Pilot(GameDriver game, PilotStyle style, int seed)
    {
        (_game, _style, _random) = (game, style, new Random(seed));
        Cockpit = new Cockpit(game);
        _eyes = new Eyes(Cockpit, style, _random);
        _hand = new Hand(game, Cockpit);
        _tactics = new Tactics(Cockpit.Layout.playerAreaSettings.ControlBounds, style);
        for (var delay = 0; delay <= MathF.Round(style.ReactionTime / (FramesPerGlance * FrameTime.DefaultStep)); delay++)
            _glances.Enqueue(new Glance());
    }

    public Cockpit Cockpit { get; }

    /// <inheritdoc cref="Eyes.CastawaysMet"/>
    public int CastawaysMet => _eyes.CastawaysMet;

    /// <summary>The latest glance, to which it has not reacted yet.</summary>
    public Glance View { get; private set; } = new();

    private LevelChannels Channels => Cockpit.Channels;

    /// <summary>By the player, or by the game when the player let go: a lesson waits under the pause screen then.</summary>
    private bool IsPaused =>
        Channels.pauseState.Value is not (PauseEntity.State.None or (PauseEntity.State.Hard | PauseEntity.State.NonFaded));

    /// <summary>Does what it would do next, and lets the game run for a frame, or for the few that a tap takes.</summary>
    public void Play()
    {
        _frame++;
        if (Channels.isPausedByTutorial.Value && !IsPaused)
            FollowLesson();
        else if (Time.Scale > 0f && Channels.isPlayerUnderControl.Value)
            Fly();
        else
            AnswerScreens();
        _game.RunFrames();
    }

    public void Dispose()
    {
        _hand.Lift();
        _eyes.Dispose();
    }

    private void Fly()
    {
        if (_frame % FramesPerGlance == 0)
        {
            _eyes.Look(View = _glances.Dequeue());
            _glances.Enqueue(View);
            if (_style.HandSpeed > 0f)
                ReactTo(_glances.Peek());
        }

        _hand.Steer(_goal ?? Cockpit.Plane, _style.HandSpeed);
    }

    private void ReactTo(Glance glance)
    {
        if (_style.SweepSeconds > 0f)
        {
            Sweep(glance);
            return;
        }

        var plan = _tactics.Choose(glance, Cockpit.Plane);
        if (Time.Now >= _slipUntil)
            (_slip, _slipUntil) = (Slip(), Time.Now + _style.AimHoldSeconds);
        _goal = Cockpit.Layout.playerAreaSettings.ControlBounds.ClosestPoint(plan.Goal + _slip);
        _hasUsedSuperMode |= Channels.superModeState.Value != PlayerSuperModePm.SuperModeState.None;
        if (!_style.UsesAbilities)
            return;

        if (plan.IsCornered || glance.Targets.Count >= Crowd)
            Hit(Key.Digit1);
        else if (glance.HasToughTarget && (!_hasUsedSuperMode || Time.Now - _startTime > LateInLevel))
            Hit(Key.Digit2);
    }

    /// <summary>
    /// Goes to and fro across the middle of the screen, or over the nearest rescue ring; the keys do nothing until their
    /// buttons are ready.
    /// </summary>
    private void Sweep(Glance glance)
    {
        var area = Cockpit.Layout.playerAreaSettings.ControlBounds;
        Vector2? ring = null;
        foreach (var human in glance.Humans)
        {
            var place = human.After(Time.Now - glance.Time);
            if (ring is not { } nearest || Vector2.Distance(place, Cockpit.Plane) < Vector2.Distance(nearest, Cockpit.Plane))
                ring = place;
        }

        var goal = ring ?? new Vector2(area.Center.X + Sway() * area.Width * SweepShare / 2f, Cockpit.MiddleOfScreen(area));
        if (Time.Now >= _slipUntil)
            (_slip, _slipUntil) = (Slip(), Time.Now + _style.AimHoldSeconds);
        _goal = area.ClosestPoint(goal + _slip);
        if (!_style.UsesAbilities)
            return;

        Hit(Key.Digit1);
        Hit(Key.Digit2);
    }

    /// <summary>From -1 to 1 and back at a steady pace, once in two sweeps.</summary>
    private float Sway()
    {
        var half = (Time.Now - _startTime) / _style.SweepSeconds % 2f;
        return half < 1f ? 2f * half - 1f : 3f - 2f * half;
    }

    private Vector2 Slip() => (new Vector2(_random.NextSingle(), _random.NextSingle()) * 2f - Vector2.One) * _style.Tremor;

    /// <summary>Every lesson ends with a drag or with the bomb.</summary>
    private void FollowLesson()
    {
        _hand.Drag(Vector2.UnitX * (_frame / FramesPerTap % 2 == 0 ? 0.2f : -0.2f));
        if (_frame % FramesPerTap == 0)
            Hit(Key.Digit1);
    }

    private void AnswerScreens()
    {
        _goal = null;
        _hand.Lift();
        if (_frame % FramesPerTap != 0)
            return;

        // A window opened by a stray touch, such as the settings over the pause screen, is closed first.
        var revive = _style.TakesFreeRevives ? UiInspector.FindButton(ReviveScreen.AdButtonName) : null;
        var button = revive ?? UiInspector.FindButton("Close") ?? UiInspector.FindButton("Give up")
            ?? UiInspector.FindButton("Continue");
        if (button is not null)
            _game.Tap(button);
        else if (Stage.Find<DialogueSystemView>() is not null)
            _game.Tap(Screen.Rect.Center);
        else if (Time.Scale == 0f)
            _hand.Drag(Vector2.Zero);
    }

    private void Hit(Key key)
    {
        _game.Host.Input.PressKey(key);
        _game.Host.Input.ReleaseKey(key);
    }
}
