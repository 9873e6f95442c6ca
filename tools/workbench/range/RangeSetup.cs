using Newtonsoft.Json;

namespace Galewing.Workbench;

/// <summary>
/// What a <see cref="FiringRange"/> plays: a small level, and whatever it adds to the shipped content or replaces.
/// </summary>
public sealed record RangeSetup
{
    public const string LevelId = "range";

    /// <summary>Listed by the first chapter, but no part of the tutorial.</summary>
    public const string LocationId = "1_1_normal";

    public const float TriggerOffset = 30f;

    /// <summary>The level is won when it has scrolled this far.</summary>
    public float Length { get; init; } = 10_000f;

    public float Speed { get; init; } = 5f;

    /// <summary>Further members of the level's record, such as <c>"enemyPathContainers": [...]</c>.</summary>
    public string LevelJson { get; init; } = "";

    /// <summary>Further members of the location's record, such as <c>"goals": [...]</c>.</summary>
    public string LocationJson { get; init; } = "";

    /// <summary>Scenery, for pictures. Without it the level starts sooner.</summary>
    public Place? Place { get; init; }

    public string AircraftId { get; init; } = Trainer.Unarmed;
    public int AircraftLevel { get; init; } = 1;

    /// <summary>JSON texts by path: <c>Records = { ["Enemies/dart"] = "{...}" }</c>.</summary>
    public Dictionary<string, string> Records { get; } = [];

    /// <summary>Recipes by path: <c>Templates = { ["Enemies/Prefabs/dart"] = () => ... }</c>.</summary>
    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    /// <summary>Gives objects to put under the level's root, such as placed enemies.</summary>
    public Func<IEnumerable<SceneObject>> Props { get; init; } = () => [];

    /// <summary>Where the game keeps its preferences; empty ones of its own unless given.</summary>
    public IPreferenceFile? PreferenceFile { get; init; }

    /// <summary>Whatever else the game should start with, such as patched settings or expected errors.</summary>
    public Action<GameSetup>? Amend { get; init; }

    /// <summary>Makes the location the tutorial's first, with its lessons.</summary>
    public bool IsFirstLevel { get; init; }

    public string LevelRecord => FormattableString.Invariant($$"""
        {
          "levelEndDistance": {{Length + TriggerOffset}}, "speed": {{Speed}}, "flyHeight": {{LevelCamera.FlyHeight}},
          "playerAreaSettings": {
            "triggerOffset": {{TriggerOffset}}, "destructionZoneOffset": -26,
            "controlRect": { "x": 0, "y": -6, "width": 20, "height": 20 }
          },
          {{LevelJson}}
        }
        """);

    internal GameSetup ToGameSetup()
    {
        var setup = new GameSetup { FirstScene = LevelId, PreferenceFile = PreferenceFile ?? new MemoryPreferenceFile() }
            .With(Register);
        if (IsFirstLevel)
            setup.WithPatch("Chapters/chapter_1", $$"""{ "levels": [["{{LocationId}}"], ["1_2_normal"], ["1_2_hard"]] }""");
        else
            setup.WithoutTutorial();
        Amend?.Invoke(setup);
        return setup;
    }

    private void Register(ResourceStore store)
    {
        Trainer.Register(store);
        store.AddScene(LevelId, BuildScene);
        store.AddText($"{ResourcesContent.LevelsSubfolder}/{LevelId}", LevelRecord);
        store.AddText($"{ResourcesContent.LocationsSubfolder}/{LocationId}",
            $$"""{ "name": "Range", "sceneId": "{{LevelId}}", "levelDataId": "{{LevelId}}", {{LocationJson}} }""");
        RegisterProfile(store);

        foreach (var (path, json) in Records)
            store.AddText(path, json);
        foreach (var (path, build) in Templates)
            store.AddTemplate(path, build);
    }

    private void RegisterProfile(ResourceStore store)
    {
        const string path = $"{ResourcesContent.DefaultProfileSubfolder}/DefaultProfile";
        var settings = SerializationUtils.JsonSerializationSettings;
        var profile = SerializationUtils.Read<ProfileState>(store.Load<TextResource>(path)?.Text ?? "", settings)
            ?? throw new InvalidOperationException("There is no default profile.");
        profile.selectedAircraftId.Value = AircraftId;
        profile.aircraftStates[AircraftId] =
            new AircraftState { isPurchased = { Value = true }, level = { Value = AircraftLevel } };
        store.AddText(path, SerializationUtils.Write(profile, settings));
    }

    private IEnumerable<SceneObject> BuildScene()
    {
        var root = Place is null ? BuildBareLevel() : LevelScenes.CreateLevel(Place);
        root.Require<Level>().Filename = LevelId;
        return [root.With(Props().ToArray()), SceneEntry.Create()];
    }

    private static SceneObject BuildBareLevel()
    {
        var camera = LevelCamera.Create(new Lighting());
        var playerArea = new SceneObject("Player area", new SceneObject("Rig", camera.Node));
        return new SceneObject("Level", playerArea).With(new Level(playerArea, camera));
    }
}
