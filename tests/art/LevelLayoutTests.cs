namespace Galewing.Tests;

public sealed class LevelLayoutTests
{
    [Theory]
    [InlineData("1_2_easy")]
    [InlineData("1_4_easy")]
    public void The_start_countdown_lies_clear_of_the_opening_dialogue_and_the_rescue_banner(string locationId)
    {
        using var game = new Sortie(new Mission(locationId, AircraftLevel: 1)).Launch();
        var countdown = Stage.Find<LevelUiViewsProvider>()!.StartGameEffect.Node.Require<UiRect>();
        var (frames, speakerSeen) = (0, false);
        game.RunUntil(() =>
        {
            // The dial shows from the first number on.
            if (countdown.Node.Children[0].IsActive)
            {
                foreach (var part in Stage.FindAll<UiRect>())
                {
                    if (part.Node.Name is "Speaker" or "Panel" || part.Node.Parent?.Name == "MissionGoal")
                    {
                        speakerSeen |= part.Node.Name == "Speaker";
                        Assert.False(countdown.ScreenBounds.Overlaps(part.ScreenBounds), $"{part.Node} at frame {frames}");
                    }
                }
            }

            return ++frames > 240;
        });
        Assert.True(speakerSeen);
    }
}
