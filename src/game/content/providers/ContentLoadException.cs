namespace Galewing.Game.Content;

/// <summary>A record that had to be read is missing or unreadable; the message is one line that names it.</summary>
public sealed class ContentLoadException(string folder, string id, Exception? cause = null) : Exception(
    $"The record \"{id}\" of the folder \"{folder}\" "
    + (cause is null ? "is missing or unreadable." : $"cannot be read: {cause.Message.ReplaceLineEndings(" ")}"),
    cause);
