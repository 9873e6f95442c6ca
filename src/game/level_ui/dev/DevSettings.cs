/*
 * Exposes rendering flags as properties that return refs, so a caller can read or assign one
 * although there is no setter.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Rendering switches for developers. Start-up turns the water and the terrain on.</summary>
public static class DevSettings
{
    private static readonly HostLocal<Switches> Current = new(() => new Switches());

    public static ref bool water => ref Current.Value.Water;
    public static ref bool terrain => ref Current.Value.Terrain;
    public static ref bool waterCaustics => ref Current.Value.WaterCaustics;
    public static ref bool waterRefraction => ref Current.Value.WaterRefraction;
    public static ref bool waterWaves => ref Current.Value.WaterWaves;
    public static ref bool waterFoam => ref Current.Value.WaterFoam;
    public static ref bool waterIntersectionFoam => ref Current.Value.WaterIntersectionFoam;
    public static ref bool waterNormals => ref Current.Value.WaterNormals;

    /// <summary>
    /// Has to be a class: the properties return refs to its fields, which a struct copied out of
    /// Current.Value could not give.
    /// </summary>
    private sealed class Switches
    {
        /// <summary>
        /// Water and Terrain start false and the rest true, so a detail flag can be on while the
        /// water is off.
        /// </summary>
        public bool Water;
        public bool Terrain;
        public bool WaterCaustics = true;
        public bool WaterRefraction = true;
        public bool WaterWaves = true;
        public bool WaterFoam = true;
        public bool WaterIntersectionFoam = true;
        public bool WaterNormals = true;
    }
}
