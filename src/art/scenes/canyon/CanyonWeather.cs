/*
 * Holds six fixed settings of light, water colour and caustics strength for the canyon. Sunset is
 * written out in full, and the other five copy its lighting and replace some values, so a change
 * to Sunset also reaches them wherever they don't override it. Sunset must therefore stay first:
 * initialisers run in textual order, and reading its lighting before it exists would throw.
 */
namespace Galewing.Art.Scenes;

/// <summary>The light in the canyon on its six evenings, and the colour that it gives the river.</summary>
public sealed record CanyonWeather(Lighting Lighting, Gradient WaterColors, float CausticsStrength)
{
    public static CanyonWeather Sunset { get; } = new(
        new Lighting
        {
            ToSun = new Vector3(-0.66f, 0.56f, -0.42f),
            Sun = new Color(0.88f, 0.66f, 0.4f),
            Sky = new Color(0.45f, 0.43f, 0.62f),
            Bounce = new Color(0.46f, 0.33f, 0.38f),
            Fill = new Color(0.14f, 0.22f, 0.24f),
            Shadow = new Color(0.5f, 0.52f, 0.7f),
            Haze = Color.Hex(0xE89A78, 0.24f),
            HazeStart = 62f,
            HazeEnd = 80f,
        },
        River(0x4E9C94, 0x147488, 0x064878),
        CausticsStrength: 0.7f);

    /// <summary>
    /// The steepest sun of the six: a post 1 high throws a shadow about 0.67 long on level ground.
    /// Bounce, shadow colour and haze distances are Sunset's.
    /// </summary>
    public static CanyonWeather Afternoon { get; } = new(
        Sunset.Lighting with
        {
            ToSun = new Vector3(-0.5f, 0.8f, -0.2f),
            Sun = new Color(0.68f, 0.62f, 0.48f),
            Sky = new Color(0.48f, 0.52f, 0.66f),
            Fill = new Color(0.1f, 0.13f, 0.13f),
            Haze = Color.Hex(0xF0D0A8, 0.2f),
        },
        River(0x5CC0AC, 0x16989C, 0x086888),
        CausticsStrength: 0.7f);

    /// <summary>
    /// The one evening with the sun on the +x side, so shadows fall towards -x. Fill and shadow
    /// colour stay Sunset's.
    /// </summary>
    public static CanyonWeather Golden { get; } = new(
        Sunset.Lighting with
        {
            ToSun = new Vector3(0.56f, 0.66f, -0.4f),
            Sun = new Color(0.9f, 0.64f, 0.34f),
            Sky = new Color(0.47f, 0.46f, 0.62f),
            Haze = Color.Hex(0xF2B070, 0.2f),
        },
        River(0x52B0A0, 0x108488, 0x065470),
        CausticsStrength: 0.65f);

    /// <summary>
    /// Has the strongest haze, which also starts nearest, and the weakest caustics. HazeEnd is
    /// still Sunset's 80, so the haze builds up over 24 units instead of 18.
    /// </summary>
    public static CanyonWeather Dust { get; } = new(
        Sunset.Lighting with
        {
            ToSun = new Vector3(-0.4f, 0.78f, 0.36f),
            Sun = new Color(0.5f, 0.38f, 0.3f),
            Sky = new Color(0.58f, 0.56f, 0.66f),
            Fill = new Color(0.18f, 0.2f, 0.24f),
            Shadow = new Color(0.62f, 0.6f, 0.66f),
            Haze = Color.Hex(0xE0B8A4, 0.5f),
            HazeStart = 56f,
        },
        River(0x6CA4A0, 0x347C8C, 0x1C5470),
        CausticsStrength: 0.35f);

    public static CanyonWeather Dusk { get; } = new(
        Sunset.Lighting with
        {
            ToSun = new Vector3(-0.62f, 0.58f, 0.36f),
            Sun = new Color(0.62f, 0.42f, 0.32f),
            Sky = new Color(0.38f, 0.41f, 0.72f),
            Fill = new Color(0.24f, 0.3f, 0.2f),
            Shadow = new Color(0.58f, 0.6f, 0.78f),
            Haze = Color.Hex(0x6C64B0, 0.3f),
            HazeStart = 58f,
        },
        River(0x4888A8, 0x1C5898, 0x102C70),
        CausticsStrength: 0.45f);

    /// <summary>
    /// The lowest sun of the six: a post 1 high throws a shadow about 1.58 long on level ground.
    /// </summary>
    public static CanyonWeather Embers { get; } = new(
        Sunset.Lighting with
        {
            ToSun = new Vector3(-0.4f, 0.52f, 0.72f),
            Sun = new Color(0.88f, 0.54f, 0.3f),
            Sky = new Color(0.3f, 0.35f, 0.52f),
            Fill = new Color(0.24f, 0.38f, 0.4f),
            Shadow = new Color(0.52f, 0.54f, 0.72f),
            Haze = Color.Hex(0x98605C, 0.28f),
            HazeStart = 60f,
        },
        River(0x388894, 0x105478, 0x08305C),
        CausticsStrength: 0.6f);

    /// <summary>
    /// The stops run from the shore to the deep, and alpha rises with them, so the bed fades from
    /// sight further out. Positions and alphas are shared by the six evenings; just the colours
    /// differ.
    /// </summary>
    private static Gradient River(uint bank, uint shallows, uint channel) =>
        new((0f, Color.Hex(bank, 0.42f)), (0.2f, Color.Hex(shallows, 0.68f)), (0.55f, Color.Hex(channel, 0.76f)));
}
