/*
 * Pins down how ReactiveEvent, ReactiveTrigger and ObservableValue deliver to their subscribers,
 * including when handlers subscribe, leave, notify, throw or dispose in the middle of a delivery.
 * Handlers made by Hear append their name and the value to _heard, so one list shows both who was
 * called and in what order.
 */
namespace Galewing.Tests;

public sealed class ReactiveEventTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void An_event_replays_its_latest_value_and_repeats_equal_ones_where_a_value_stays_silent()
    {
        var @event = new ReactiveEvent<int>(1);
        var value = new ObservableValue<int>(1);
        @event.Subscribe(Hear("event"));
        @event.SubscribeWithSkip(Hear("skip"));
        @event.SubscribeOnceWithSkip(Hear("once"));
        value.Subscribe(Hear("value"));

        // Equal to the value already held, yet the event repeats it to all three subscribers. The
        // value below stays silent when set to 1 again and speaks only at 2.
        @event.Notify(1);
        @event.Notify(2);
        value.Value = 1;
        value.Value = 2;

        Assert.Equal(["event1", "value1", "event1", "skip1", "once1", "event2", "skip2", "value2"], _heard);
    }

    [Fact]
    public void A_running_delivery_reaches_an_events_new_subscribers_but_not_a_triggers()
    {
        var @event = new ReactiveEvent<int>();
        var trigger = new ReactiveTrigger();
        // The new subscriber hears 7 twice: once as the replay on subscribing, and once because
        // the running delivery still gets to it.
        @event.SubscribeOnceWithSkip(_ => @event.Subscribe(Hear("event")));
        trigger.Subscribe(() => trigger.Subscribe(() => _heard.Add("trigger")));

        @event.Notify(7);
        trigger.Notify();

        Assert.Equal(["event7", "event7"], _heard);
    }

    [Fact]
    public void Subscribers_that_leave_during_a_delivery_are_skipped_and_the_rest_keep_their_order()
    {
        var @event = new ReactiveEvent<int>();
        var subscriptions = new List<IDisposable>();
        // The remover has index 0 and b to j have 1 to 9, so sparing 3 and 8 leaves d and i. It
        // also disposes itself, and so does not run for the second notification.
        subscriptions.Add(
            @event.SubscribeWithSkip(_ => subscriptions.Where((_, i) => i is not (3 or 8)).ToList().ForEach(s => s.Dispose())));
        subscriptions.AddRange("bcdefghij".Select(name => @event.SubscribeWithSkip(Hear($"{name}"))));

        @event.Notify(1);
        @event.SubscribeWithSkip(Hear("k"));
        subscriptions[3].Dispose();
        @event.Notify(2);

        Assert.Equal(["d1", "i1", "i2", "k2"], _heard);
    }

    [Fact]
    public void A_notification_from_a_handler_is_delivered_first_and_stays_the_latest()
    {
        var @event = new ReactiveEvent<int>();
        // The single-use subscription must end before its handler runs, or the nested notification
        // would call the handler again without end.
        @event.SubscribeOnceWithSkip(_ => @event.Notify(2));
        @event.SubscribeWithSkip(Hear("b"));

        @event.Notify(1);
        @event.Subscribe(Hear("late"));

        Assert.Equal(["b2", "b1", "late2"], _heard);
    }

    [Fact]
    public void A_handlers_error_reaches_the_notifier_and_cuts_the_delivery_short()
    {
        var @event = new ReactiveEvent<int, int>();
        @event.SubscribeOnceWithSkip((_, _) => throw new InvalidOperationException());
        @event.SubscribeWithSkip((a, b) => _heard.Add($"{a}{b}"));

        Assert.Throws<InvalidOperationException>(() => @event.Notify(1, 2));
        // The throwing handler was used up by the first call, so this one gets through to the
        // second subscriber.
        @event.Notify(3, 4);

        Assert.Equal(["34"], _heard);
    }

    [Fact]
    public void A_disposed_event_is_silent_even_in_mid_delivery_and_a_disposed_trigger_is_an_error()
    {
        var @event = new ReactiveEvent<int>();
        @event.SubscribeWithSkip(_ => @event.Dispose());
        @event.Skip(1).Subscribe(Hear("operator"), _ => _heard.Add("completed"));
        var trigger = new ReactiveTrigger();
        trigger.Dispose();

        @event.Notify(1);
        @event.Subscribe(Hear("late"));

        Assert.Equal(["completed"], _heard);
        Assert.Throws<ObjectDisposedException>(trigger.Notify);
        Assert.Throws<ObjectDisposedException>(() => trigger.Subscribe(() => { }));
    }

    [Fact]
    public void A_read_only_copy_follows_until_it_is_disposed()
    {
        var source = new ObservableValue<int>(1);
        var copy = source.Select(value => value / 10).ToReadOnlyValue();
        copy.Subscribe(Hear(""));

        // Integer division gives 0 again, so the copy stays silent until 30 makes it 3.
        source.Value = 2;
        source.Value = 30;
        copy.Dispose();
        source.Value = 40;

        Assert.Equal(["0", "3"], _heard);
    }

    private Action<int> Hear(string name) => value => _heard.Add($"{name}{value}");
}
