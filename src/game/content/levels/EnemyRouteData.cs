using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>Where a route's enemies face while they fly.</summary>
public enum EnemyLookBehaviour { Tangent, LookUp, LookDown, LookAtPlayer, LookAtPlayerPredictive, LookDownCenter, BottomTangent }

/// <summary>How the positions on a route's path map to the world.</summary>
public enum PathMode { Regular, SurfaceBaked, MovingWithCamera }

/// <summary>A path that enemies follow once the level reaches it, with the events placed along it.</summary>
public sealed class EnemyRouteData
{
    public enum OverrideDropMode { All, SingleRandom }

    public string? name;
    public float triggerDist;
    public float speed;

    /// <summary>Only in old layouts; <see cref="LevelDataUpdater"/> moves it into the path.</summary>
    public float altitude;
    public required IPath path;
    public EnemyLookBehaviour enemyLookBehaviour;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool restrictFireWithFrustum = true;

    /// <summary>Seconds from coming into view to being allowed to fire.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public float fireDelay = 0.5f;
    public string? overrideDropId;

    /// <summary>Routes with one id form a group, which a laser fence can join; by default each is its own.</summary>
    public string groupId;
    public bool withLaser;
    public OverrideDropMode overrideDropMode;

    /// <summary>Only in old layouts; <see cref="LevelDataUpdater"/> turns it into <see cref="mode"/>.</summary>
    public bool isMovingAlongWithCamera;
    public PathMode mode;
    public List<PathEventBase> pointEvents = [];

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool isVisibleInEditor = true;

    /// <summary>Above 0, the enemies take off when the player comes this close.</summary>
    public float takeoffDistance;

    /// <summary>Above 0, replaces the location's enemy level.</summary>
    public int overrideEnemiesLevel;

    public EnemyRouteData() => groupId = OwnGroupId();

    /// <summary>False for a faulty record, whose path is left out or is a curve of less than one segment.</summary>
    public bool HasPath() => path is not (null or BezierPath { Points.Count: < 4 });

    /// <summary>A deep copy that forms a group of its own.</summary>
    public EnemyRouteData Clone()
    {
        var copy = (EnemyRouteData)MemberwiseClone();
        copy.groupId = copy.OwnGroupId();
        copy.path = path.Clone();
        copy.pointEvents = [.. pointEvents.Select(pathEvent => pathEvent.Clone())];
        return copy;
    }

    private string OwnGroupId() => RuntimeHelpers.GetHashCode(this).ToString(CultureInfo.InvariantCulture);
}
