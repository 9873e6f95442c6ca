/*
 * Runs the check command on content with one misspelt member and expects exit code 1, the summary
 * on the output and the fault on the error writer.
 */
namespace Galewing.Tests;

public sealed class CheckVerbTests
{
    [Fact]
    public void The_verb_names_each_fault_by_file_and_member_and_ends_with_its_summary()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var options = new HostOptions();
        options.Resources.AddText("Explosion/probe", """{ "raduis": 2 }""");

        Assert.Equal(1, CheckVerb.Run(options, output, errors));
        // The anchored pattern allows no other output, and line endings are unified for Windows.
        Assert.Matches(@"^check: \d+ resources, \d+ scenes, 1 faults\n$", output.ToString().ReplaceLineEndings("\n"));
        Assert.StartsWith("assets/Explosion/probe.json: raduis: correct or remove it: ", errors.ToString());
    }
}
