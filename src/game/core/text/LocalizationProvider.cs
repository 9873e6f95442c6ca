namespace Galewing.Game.Core;

/// <summary>Looks up the texts shown to the player. An id with no entry is its own text.</summary>
public interface ILocalizationProvider
{
    string Get(string id);

    /// <summary>The text with every "{0}" replaced by <paramref name="param"/>.</summary>
    string Get(string id, string? param);
}

/// <summary>The texts of one language, by id.</summary>
public sealed class LocalizationData : Dictionary<string, string>;

/// <summary>Serves the texts of one language, with its gaps filled from a default one.</summary>
public sealed class LocalizationProvider : ILocalizationProvider
{
    private const string ParameterMask = "{0}";

    private readonly Dictionary<string, string> _dict;

    public LocalizationProvider(Dictionary<string, string> dict, Dictionary<string, string>? dictDefault)
    {
        ArgumentNullException.ThrowIfNull(dict);
        _dict = dict;
        if (dictDefault is null || dictDefault == dict)
            return;

        foreach (var (id, text) in dictDefault)
            dict.TryAdd(id, text);
    }

    public string Get(string id) => _dict.GetValueOrDefault(id, id);

    public string Get(string id, string? param) => Get(id).Replace(ParameterMask, param);
}
