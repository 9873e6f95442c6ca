/*
 * Holds the six kinds of polar night from which Arctic fills its slots. Moonlit is written out in
 * full and the others copy its lighting with changes, so a new bounce or haze end there reaches
 * them all. For the same reason Moonlit must stay first: static properties are set in order, and
 * the others read it while they are made.
 */
namespace Galewing.Art.Scenes;

/// <summary>The light of one polar night, with its snow and the strength of its northern lights.</summary>
public sealed record ArcticWeather(Lighting Lighting, Gradient WaterColors)
{
    public static ArcticWeather Moonlit { get; } = new(
        new Lighting
        {
            ToSun = new Vector3(0.6f, 0.62f, 0.25f),
            Sun = new Color(0.36f, 0.44f, 0.46f),
            Sky = new Color(0.16f, 0.22f, 0.39f),
            Bounce = new Color(0.15f, 0.21f, 0.36f),
            Fill = new Color(0.66f, 0.56f, 0.42f),
            Shadow = new Color(0.52f, 0.56f, 0.7f),
            Haze = Color.Hex(0x1E5A6E, 0.3f),
            HazeStart = 62f,
            HazeEnd = 80f,
        },
        Sea(0x2C86A0, 0x0E4064, 0x06162F));

    /// <summary>
    /// Bounce, shadow and the haze distances stay those of Moonlit.
    /// </summary>
    public static ArcticWeather Moonless { get; } = new(
        Moonlit.Lighting with
        {
            ToSun = new Vector3(0.3f, 0.85f, 0.2f),
            Sun = new Color(0.12f, 0.16f, 0.24f),
            Sky = new Color(0.13f, 0.17f, 0.32f),
            Fill = new Color(0.82f, 0.74f, 0.6f),
            Haze = Color.Hex(0x0C1838, 0.35f),
        },
        Sea(0x1C5884, 0x0A2850, 0x040C22))
    { Aurora = 0.4f };

    public static ArcticWeather NorthernLights { get; } = new(
        Moonlit.Lighting with
        {
            ToSun = new Vector3(0.4f, 0.75f, 0.35f),
            Sun = new Color(0.22f, 0.42f, 0.34f),
            Sky = new Color(0.16f, 0.23f, 0.41f),
            Fill = new Color(0.72f, 0.54f, 0.46f),
            Haze = Color.Hex(0x1C8A78, 0.3f),
        },
        Sea(0x2AA094, 0x0C4C58, 0x051C2C))
    { Aurora = 1.8f };

    /// <summary>
    /// The only light from the -X side, so shadows fall the other way.
    /// </summary>
    public static ArcticWeather Twilight { get; } = new(
        Moonlit.Lighting with
        {
            ToSun = new Vector3(-0.55f, 0.62f, 0.3f),
            Sun = new Color(0.36f, 0.35f, 0.42f),
            Sky = new Color(0.2f, 0.22f, 0.42f),
            Fill = new Color(0.62f, 0.6f, 0.42f),
            Haze = Color.Hex(0x4A3C94, 0.32f),
        },
        Sea(0x4C74B4, 0x20306C, 0x0E1034))
    { Aurora = 0.7f };

    /// <summary>
    /// Haze begins at 54 instead of 62 but still ends at 80, and is the densest of the six.
    /// IsStormy makes Arctic choose the blizzard over the light snowfall.
    /// </summary>
    public static ArcticWeather Blizzard { get; } = new(
        Moonlit.Lighting with
        {
            ToSun = new Vector3(0.3f, 0.9f, 0.1f),
            Sun = new Color(0.18f, 0.2f, 0.2f),
            Sky = new Color(0.3f, 0.38f, 0.5f),
            Fill = new Color(0.6f, 0.52f, 0.4f),
            Shadow = new Color(0.66f, 0.7f, 0.78f),
            Haze = Color.Hex(0xA4B8D4, 0.52f),
            HazeStart = 54f,
        },
        Sea(0x4C7C94, 0x24445C, 0x142436))
    { Aurora = 0f, IsStormy = true };

    /// <summary>
    /// The lowest light, about 34 degrees up, with the thinnest haze.
    /// </summary>
    public static ArcticWeather FirstLight { get; } = new(
        Moonlit.Lighting with
        {
            ToSun = new Vector3(0.5f, 0.5f, 0.55f),
            Sun = new Color(0.6f, 0.52f, 0.34f),
            Sky = new Color(0.17f, 0.28f, 0.5f),
            Fill = new Color(0.52f, 0.46f, 0.36f),
            Haze = Color.Hex(0xE8B070, 0.2f),
        },
        Sea(0x4888A4, 0x183C68, 0x0A1638))
    { Aurora = 0.5f };

    /// <summary>
    /// Multiplies the glow that Arctic casts on the ice: 0 puts it out and values above 1
    /// strengthen it. Moonlit keeps the default.
    /// </summary>
    public float Aurora { get; init; } = 1f;
    public bool IsStormy { get; init; }

    /// <summary>
    /// Runs from shore to deep water, growing more opaque as it darkens. The last stop is at 0.6,
    /// so the camera background that LevelScenes reads at 1 is the deep colour.
    /// </summary>
    private static Gradient Sea(uint shore, uint lead, uint deep) =>
        new((0f, Color.Hex(shore, 0.5f)), (0.22f, Color.Hex(lead, 0.76f)), (0.6f, Color.Hex(deep, 0.86f)));
}
