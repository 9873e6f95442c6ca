using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>The verb that holds the shipped content to the rules that the code relies on.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var verb = new Command("check", "Reads every asset strictly, builds every template and scene, and follows every id.");
        verb.SetAction(_ => Run());
        return verb;
    }

    private static int Run()
    {
        using var host = HostFactory.CreateEmpty(new HostOptions());
        var summary = $"check: {host.Resources.Paths.Count()} resources, {host.Resources.SceneNames.Count()} scenes";
        return Verb.Finish(summary, [.. ContentCheck.Run().Select(fault => fault.ToString())]);
    }
}
