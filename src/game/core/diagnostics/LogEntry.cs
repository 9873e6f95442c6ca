namespace Galewing.Game.Core;

public enum LogLevel { Info, Warn, Error }

/// <summary>One message of the <see cref="VerboseLogger"/>, stamped with the local time.</summary>
public sealed record LogEntry(DateTime Time, LogLevel Level, string Message, object? Payload);
