using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Galewing.Workbench;

/// <summary>What one job of a <see cref="Batch"/> has to say: a line to print, and what went wrong.</summary>
public sealed record Outcome(string Line, IReadOnlyList<string> Faults)
{
    /// <summary>Whatever else the verb's summary needs to know.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];
}

/// <summary>How a worker's outcomes cross to its parent, written without reflection.</summary>
[JsonSerializable(typeof(Outcome))]
internal sealed partial class OutcomeJson : JsonSerializerContext;

/// <summary>
/// Runs a verb's jobs and prints their lines in order. A process has one host, so jobs are shared among processes.
/// </summary>
public sealed class Batch
{
    private readonly Option<int> _processes = new("--processes")
    {
        Description = "How many jobs run at once.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    // A worker is given its parent's command line and this, and answers with one line of JSON for each of its jobs.
    private readonly Option<int?> _worker = new("--worker") { Hidden = true };

    public Batch(Command verb)
    {
        verb.Add(_processes);
        verb.Add(_worker);
    }

    /// <returns>The exit code.</returns>
    public int Run<T>(
        ParseResult given, string header, IReadOnlyList<T> jobs, Func<T, Outcome> work, Func<List<Outcome>, string> summarise)
    {
        var processes = Math.Clamp(given.GetValue(_processes), 1, Math.Max(1, jobs.Count));
        if (given.GetValue(_worker) is { } worker)
        {
            for (var index = worker; index < jobs.Count; index += processes)
                Console.WriteLine(JsonSerializer.Serialize(Guard(jobs[index], work), OutcomeJson.Default.Outcome));
            return 0;
        }

        Console.WriteLine(header);
        var outcomes = new List<Outcome>();
        foreach (var outcome in processes == 1 ? jobs.Select(job => Guard(job, work)) : Share(jobs, processes))
        {
            Console.WriteLine(outcome.Line);
            outcomes.Add(outcome);
        }

        return Verb.Finish(summarise(outcomes), [.. outcomes.SelectMany(outcome => outcome.Faults)]);
    }

    private static Outcome Guard<T>(T job, Func<T, Outcome> work)
    {
        try
        {
            return work(job);
        }
        catch (Exception failure)
        {
            return Failed(job, failure is GameFault ? failure.Message : failure.ToString());
        }
    }

    private static Outcome Failed<T>(T job, string reason) => new($"{job} failed", [$"{job}: {reason}"]);

    private IEnumerable<Outcome> Share<T>(IReadOnlyList<T> jobs, int processes)
    {
        var workers = Enumerable.Range(0, processes).Select(StartWorker).ToList();
        foreach (var (index, job) in jobs.Index())
        {
            var answer = workers[index % processes].StandardOutput.ReadLine();
            yield return JsonSerializer.Deserialize(answer ?? "null", OutcomeJson.Default.Outcome) ?? Failed(job, "Its process died.");
        }

        workers.ForEach(worker => worker.Dispose());
    }

    private Process StartWorker(int number)
    {
        var program = Executable.Workbench;
        string[] arguments = [.. Environment.GetCommandLineArgs().Skip(1), _worker.Name, $"{number}"];
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{program} does not start.");
    }
}
