using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>The verb that holds the shipped content to the rules that the code relies on.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var verb = new Command("check", "Reads every asset strictly, builds every template and scene, and follows every id.");
        verb.SetAction(_ => Run(new HostOptions(), Console.Out, Console.Error));
        return verb;
    }

    /// <summary>Checks the shipped assets, and whatever <paramref name="options"/> already holds besides.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(HostOptions options, TextWriter output, TextWriter errors)
    {
        using var host = HostFactory.CreateEmpty(options);
        var summary = $"check: {host.Resources.Paths.Count()} resources, {host.Resources.SceneNames.Count()} scenes";
        return Verb.Finish(summary, [.. ContentCheck.Run().Select(fault => fault.ToString())], output, errors);
    }
}
