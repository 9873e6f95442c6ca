/*
 * Drives the host at a steady 30 frames a second and checks that QualityEntity, given a
 * PostProcessingRule, switches the camera's post-processing off only after the first ten seconds.
 */
namespace Galewing.Tests;

public sealed class QualityTests : HostTest
{
    [Fact]
    public void A_slow_game_loses_its_post_processing_but_not_in_the_first_ten_seconds()
    {
        var reports = new List<string>();
        Host.Logger.Written += message => reports.Add(message.Text);
        var camera = Stage.Add(new SceneObject("Camera")).Add(new Camera());
        using var rule = new PostProcessingRule();
        using var quality = new QualityEntity(new QualityEntity.Settings { Rules = [rule] });

        RunSlowlyUntil(9.9f);
        Assert.True(camera.PostProcessing);
        RunSlowlyUntil(11);

        Assert.False(camera.PostProcessing);
        Assert.Contains("Quality changed to Low", reports);
    }

    /// <summary>
    /// Overshoots by at most one frame, so a run to 9.9 stops by about 9.93, still inside the ten
    /// seconds.
    /// </summary>
    private void RunSlowlyUntil(float time)
    {
        while (Time.Real < time)
            Host.RunFrame(1 / 30d);
    }
}
