using Newtonsoft.Json.Linq;

namespace Galewing.Workbench;

/// <summary>What a driven game starts from: the shipped content and empty preferences, unless told otherwise.</summary>
public sealed class GameSetup
{
    private readonly List<Action<ResourceStore>> _amendments = [];

    public int Seed { get; init; } = 1;

    /// <summary>A level's scene starts the game in test mode.</summary>
    public string FirstScene { get; init; } = ResourcesContent.IntroSceneName;

    public IPreferenceFile PreferenceFile { get; init; } = new MemoryPreferenceFile();

    /// <summary>Loads on other threads, as the built game does; without them a run is the same every time.</summary>
    public bool UsesWorkers { get; init; }

    /// <summary>Swaps some of the local kits for others.</summary>
    public Func<KitSet, KitSet> Kits { get; init; } = kits => kits;

    /// <summary>Logged errors that contain one of these texts are no fault.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Adds, replaces or removes templates, scenes or anything else, after the shipped ones are in.</summary>
    public GameSetup With(Action<ResourceStore> amend)
    {
        _amendments.Add(amend);
        return this;
    }

    /// <summary>Adds or replaces an asset; the path is its folder and id.</summary>
    public GameSetup WithText(string path, string json) => With(store => store.AddText(path, json));

    /// <summary>Lays some members over an asset. Objects are merged; arrays and values are replaced.</summary>
    public GameSetup WithPatch(string path, string json) => With(store =>
    {
        var asset = JObject.Parse(store.Load<TextResource>(path)?.Text
            ?? throw new KeyNotFoundException($"No asset is at \"{path}\"."));
        asset.Merge(JObject.Parse(json), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        store.AddText(path, asset.ToString());
    });

    /// <summary>A new player then starts in the main menu.</summary>
    public GameSetup WithoutTutorial() =>
        WithPatch("GameSettings/DefaultSettings", """{ "TutorialSettings": { "IsEnabled": false } }""");

    /// <summary>Stores a text or an integer, as an earlier run would have.</summary>
    public GameSetup WithPreference(string key, object value)
    {
        var preferences = JObject.Parse(PreferenceFile.Read() ?? "{}");
        preferences[key] = new JValue(value);
        PreferenceFile.Write(preferences.ToString());
        return this;
    }

    public GameSetup ExpectingError(string fragment)
    {
        ExpectedErrors.Add(fragment);
        return this;
    }

    public GameDriver Start() => new(this);

    internal void Amend(ResourceStore store) => _amendments.ForEach(amend => amend(store));
}
