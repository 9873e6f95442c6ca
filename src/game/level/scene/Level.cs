namespace Galewing.Game.Levels;

/// <summary>Names the objects of a level's scene that the rules need, and follows the developers' scenery switches.</summary>
/// <param name="levelBoundsObject">The ground that is there from the start; the tiles are laid from its end.</param>
public sealed class Level(SceneObject playerArea, Camera camera, TileBounds? levelBoundsObject = null, params TileBounds[] tiles)
    : Component, IUpdatable
{
    private bool _lastWater;
    private bool _lastTerrain;
    private WaterVFXController? _waterVFXController;
    private SceneObject[] _disabledTerrains = [];

    /// <summary>The id of the layout that is played when the game starts in this scene.</summary>
    public string Filename { get; set; } = "";

    /// <summary>The layout that an editing tool has open in this scene. The game loads its own.</summary>
    public LevelData? Data { get; init; }

    /// <summary>Carries the camera's rig along the level.</summary>
    public SceneObject PlayerArea => playerArea;

    public Camera Camera => camera;
    public Bounds LevelBounds => levelBoundsObject?.Bounds ?? default;
    public IReadOnlyList<TileBounds> Tiles => tiles;

    public void Update()
    {
        if (DevSettings.water != _lastWater)
        {
            _lastWater = DevSettings.water;
            _waterVFXController?.Node.SetActive(_lastWater);
        }

        if (DevSettings.terrain != _lastTerrain)
        {
            _lastTerrain = DevSettings.terrain;
            ShowTerrains(_lastTerrain);
        }
    }

    protected override void OnCreated() => (_lastWater, _lastTerrain) = (DevSettings.water, DevSettings.terrain);

    protected override void OnStarted() => _waterVFXController = Stage.Find<WaterVFXController>();

    private void ShowTerrains(bool isShown)
    {
        if (!isShown)
            _disabledTerrains = [.. Stage.FindAll<Terrain>().Select(terrain => terrain.Node)];
        _disabledTerrains.SetActive(isShown);
    }
}
