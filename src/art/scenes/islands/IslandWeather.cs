/*
 * Bundles a light, a water gradient and a caustics strength into one record, with ready-made
 * instances that Islands takes through its constructor. Noon spells out the whole light; the
 * others copy it and replace what they name, so Bounce and the HazeEnd of 80 come from Noon
 * throughout. Noon must stay above them, because static initialisers run in textual order and a
 * copy made earlier would read null.
 */
namespace Galewing.Art.Scenes;

/// <summary>The light over the islands, and the colour that it gives the sea.</summary>
public sealed record IslandWeather(Lighting Lighting, Gradient WaterColors, float CausticsStrength)
{
    /// <summary>
    /// HazeEnd has to stay above the latest HazeStart, which is 62, or the haze would have no
    /// distance over which to grow.
    /// </summary>
    public static IslandWeather Noon { get; } = new(
        new Lighting
        {
            ToSun = new Vector3(-0.52f, 0.8f, 0.22f),
            Sun = new Color(0.56f, 0.5f, 0.36f),
            Sky = new Color(0.54f, 0.6f, 0.7f),
            Bounce = new Color(0.46f, 0.5f, 0.54f),
            Fill = new Color(0.08f, 0.07f, 0.06f),
            Shadow = new Color(0.5f, 0.58f, 0.7f),
            Haze = Color.Hex(0xB5E0F0, 0.2f),
            HazeStart = 62f,
            HazeEnd = 80f,
        },
        Sea(0x7FE6D8, 0x2CBAB8, 0x128CA8, 0x0B5C8E),
        CausticsStrength: 0.5f);

    /// <summary>
    /// Fill and HazeStart repeat Noon's values, so they change nothing now but hold Morning steady
    /// if Noon is altered.
    /// </summary>
    public static IslandWeather Morning { get; } = new(
        Noon.Lighting with
        {
            ToSun = new Vector3(0.5f, 0.72f, 0.34f),
            Sun = new Color(0.7f, 0.56f, 0.36f),
            Sky = new Color(0.53f, 0.58f, 0.72f),
            Fill = new Color(0.08f, 0.07f, 0.06f),
            Shadow = new Color(0.5f, 0.56f, 0.72f),
            Haze = Color.Hex(0xFFE6C4, 0.2f),
            HazeStart = 62f,
        },
        Sea(0x8FEEDC, 0x30C4C0, 0x1394B8, 0x0C62A4),
        CausticsStrength: 0.6f);

    /// <summary>
    /// The haze starts nearest here and is the most opaque, building up over 24 units against 18 at
    /// noon.
    /// </summary>
    public static IslandWeather Mist { get; } = new(
        Noon.Lighting with
        {
            ToSun = new Vector3(0.2f, 0.92f, 0.25f),
            Sun = new Color(0.42f, 0.42f, 0.3f),
            Sky = new Color(0.6f, 0.68f, 0.68f),
            Fill = new Color(0.1f, 0.09f, 0.08f),
            Shadow = new Color(0.58f, 0.68f, 0.72f),
            Haze = Color.Hex(0xD8F2E6, 0.34f),
            HazeStart = 56f,
        },
        Sea(0x9AF0CC, 0x3CC8A8, 0x169C94, 0x0C6E7C),
        CausticsStrength: 0.55f);

    /// <summary>
    /// Sun's red is half of noon's while Fill's rises from 0.08 to 0.2, which lessens the contrast
    /// between lit and shaded faces.
    /// </summary>
    public static IslandWeather Overcast { get; } = new(
        Noon.Lighting with
        {
            ToSun = new Vector3(-0.3f, 0.9f, 0.2f),
            Sun = new Color(0.28f, 0.28f, 0.26f),
            Sky = new Color(0.55f, 0.6f, 0.68f),
            Fill = new Color(0.2f, 0.19f, 0.17f),
            Shadow = new Color(0.62f, 0.68f, 0.76f),
            Haze = Color.Hex(0xA8BCCB, 0.3f),
            HazeStart = 58f,
        },
        Sea(0x7CC8C4, 0x3A96A4, 0x216C8C, 0x173F62),
        CausticsStrength: 0.28f);

    public static IslandWeather Afternoon { get; } = new(
        Noon.Lighting with
        {
            ToSun = new Vector3(-0.6f, 0.7f, 0.1f),
            Sun = new Color(0.86f, 0.62f, 0.28f),
            Sky = new Color(0.48f, 0.5f, 0.62f),
            Fill = new Color(0.08f, 0.08f, 0.1f),
            Shadow = new Color(0.5f, 0.5f, 0.66f),
            Haze = Color.Hex(0xFFD08A, 0.24f),
            HazeStart = 60f,
        },
        Sea(0x9CE6C0, 0x38B4A8, 0x16809C, 0x124E82),
        CausticsStrength: 0.5f);

    public static IslandWeather Storm { get; } = new(
        Noon.Lighting with
        {
            ToSun = new Vector3(-0.45f, 0.75f, 0.42f),
            Sun = new Color(0.42f, 0.32f, 0.3f),
            Sky = new Color(0.36f, 0.4f, 0.58f),
            Fill = new Color(0.28f, 0.26f, 0.2f),
            Shadow = new Color(0.56f, 0.58f, 0.74f),
            Haze = Color.Hex(0x6C64A8, 0.32f),
            HazeStart = 58f,
        },
        Sea(0x5CB0B8, 0x25789A, 0x194C80, 0x142A5A),
        CausticsStrength: 0.3f);

    /// <summary>
    /// Takes the colours in order from the shore outwards. Opacity grows with them from 0.3 to
    /// 0.84, so the bottom shows through near a beach and is mostly hidden in the deep.
    /// </summary>
    private static Gradient Sea(uint shore, uint shallows, uint channel, uint deep) => new(
        (0f, Color.Hex(shore, 0.3f)), (0.2f, Color.Hex(shallows, 0.6f)), (0.5f, Color.Hex(channel, 0.75f)), (1f, Color.Hex(deep, 0.84f)));
}
