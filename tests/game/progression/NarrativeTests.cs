/*
 * Drives story dialogues and hints through a running level and checks what they do to the flow of
 * time, the pause state and the screen. Story writes dialogue records into a setup, Start or Play
 * launches it, and a dialogue then opens by its trigger or by a request on a channel. The range
 * holds a finger on the screen, so the tests that click a panel away lift it first.
 */
using static Galewing.Game.Progression.HintSystemEntity;

namespace Galewing.Tests;

public sealed class NarrativeTests : RangeTest
{
    [Fact]
    public void An_opening_dialogue_holds_the_game_until_it_is_clicked_away_and_then_play_goes_on()
    {
        Start(Story(("briefing", "LevelStart", ["One", "Two"])));
        Game.RunSeconds(20);
        Assert.Equal((0, true), (Channels.playerAreaDist.Value, Game.Shows("One")));

        // The range's own finger came down on the panel.
        Range.LiftFinger();
        // Lifting the finger completes a click on the panel, which is enough to turn from One to
        // Two.
        Game.RunSeconds(20);
        Assert.Equal((0, true), (Time.Scale, Game.Shows("Two")));
        Game.Tap(NarrativeScreens.DialogueName);

        Range.PressFinger(Screen.Rect.Center);
        Range.RunUntilAlive();
        Game.RunSeconds(1);
        Assert.Equal((1, false), (Time.Scale, Game.Shows("Two")));
    }

    [Fact]
    public void Slow_reading_does_not_pause_the_game_which_goes_on_slowed_until_the_plane_is_held()
    {
        Play(Story(("taunt", "Custom", ["Well?"])));
        Range.LiftFinger();
        Channels.externalDialogueRequest.Notify("taunt");

        Game.RunSeconds(20);
        Assert.Equal(PauseEntity.State.None, Channels.pauseState.Value);
        Game.Tap(NarrativeScreens.DialogueName);
        Game.RunSeconds(1);
        // No finger is down when the dialogue closes, so the soft and UI pause flags are now set
        // together.
        Assert.Equal(PauseEntity.State.Soft | PauseEntity.State.UI, Channels.pauseState.Value);
    }

    [Fact]
    public void A_closing_dialogue_comes_before_the_results()
    {
        Play(Story(("debriefing", "LevelEnd", ["Well flown"])) with { Length = 30 });
        Game.RunUntil(() => Game.Shows("Well flown"));
        Range.LiftFinger();
        Game.RunSeconds(10);
        Assert.False(Game.CanTap("Next"));
        Game.Tap(NarrativeScreens.DialogueName);
        Game.RunUntil(() => Game.CanTap("Next"));
    }

    [Fact]
    public void A_request_replaces_the_open_dialogue_unless_it_names_none_and_leaving_the_level_frees_the_time()
    {
        Play(Story(("taunt", "Custom", ["Ha", "Ho"]), ("threat", "Custom", ["Beware"]), ("silence", "Custom", [])));
        // None of these opens a panel: an empty id, an unknown id, and a known dialogue that has
        // no messages.
        foreach (var id in (string[])["", "nonsense", "silence"])
        {
            Channels.externalDialogueRequest.Notify(id);
            Assert.Equal((1, false), (Time.Scale, Game.CanTap(NarrativeScreens.DialogueName)));
        }

        Channels.externalDialogueRequest.Notify("taunt");
        Channels.externalDialogueRequest.Notify("threat");
        Game.RunSeconds(0.3f);
        Assert.Equal((0, true), (Time.Scale, Game.Shows("Beware")));
        Game.EnterMenu();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_hint_lingers_after_it_is_hidden_but_does_not_take_the_next_one_with_it()
    {
        const string tip = """{ "id": "tip", "message": "Look up", "disappearDelay": 2 }""";
        Play(new RangeSetup { Records = { ["Narrative/Hints/tip"] = tip } });
        Assert.True(IsShownAfter(HintRequest.Action.Show, 0.5f));
        // Hiding starts the delay of 2 seconds, so after 1.9 the text is still up.
        Assert.True(IsShownAfter(HintRequest.Action.Hide, 1.9f));
        // This request arrives 0.1 seconds before that delay runs out. The hint must still stand 5
        // seconds later, which shows that the earlier hide no longer applies.
        Assert.True(IsShownAfter(HintRequest.Action.Show, 5));
        Assert.False(IsShownAfter(HintRequest.Action.Hide, 2.5f));

        bool IsShownAfter(HintRequest.Action action, float seconds)
        {
            Channels.hintRequest.Notify(new HintRequest("tip", action));
            Game.RunSeconds(seconds);
            return Game.Shows("Look up");
        }
    }

    /// <summary>
    /// The lines go into the JSON unescaped, so they must hold no quotes or backslashes. An empty
    /// array gives a dialogue without messages.
    /// </summary>
    private static RangeSetup Story(params (string Id, string Trigger, string[] Lines)[] dialogues)
    {
        var setup = new RangeSetup();
        foreach (var (id, trigger, lines) in dialogues)
        {
            var messages = lines.Select(line => $$"""{ "text": "{{line}}", "characterId": "commander" }""");
            setup.Records[$"Narrative/Dialogues/{id}"] = $$"""
                { "id": "{{id}}", "locationId": "{{RangeSetup.LocationId}}", "trigger": "{{trigger}}",
                  "messages": [{{string.Join(", ", messages)}}] }
                """;
        }

        return setup;
    }
}
