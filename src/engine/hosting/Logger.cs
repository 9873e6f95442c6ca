namespace Galewing.Engine.Hosting;

public enum LogKind
{
    Info,
    Warning,
    Error,
}

/// <summary>One entry of the log. The text of an exception holds its stack.</summary>
public readonly record struct LogMessage(LogKind Kind, string Text)
{
    public override string ToString() => $"[{Kind}] {Text}";
}

/// <summary>Hands a host's messages, from any thread, to its listeners one at a time.</summary>
public sealed class Logger
{
    private readonly Lock _lock = new();

    internal Logger(Action<LogMessage>? listener) => Written = listener;

    public event Action<LogMessage>? Written;

    public void Write(LogKind kind, string text)
    {
        lock (_lock)
            Written?.Invoke(new LogMessage(kind, text));
    }
}
