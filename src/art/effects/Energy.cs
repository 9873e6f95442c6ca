namespace Galewing.Art.Effects;

/// <summary>The colours of one kind of fire, from its heart outwards. The dark rim keeps it readable over any ground.</summary>
public sealed record Energy(Color Core, Color Body, Color Rim)
{
    /// <summary>The player's.</summary>
    public static Energy Cyan { get; } = new(Color.White, Color.Hex(0x4DEBFF), Color.Hex(0x0A54E8));

    public static Energy Pink { get; } = new(Color.White, Color.Hex(0xFF2E93), Color.Hex(0x42042A));
    public static Energy Orange { get; } = new(Color.Hex(0xFFFBD6), Color.Hex(0xFF6A14), Color.Hex(0x470C04));

    /// <summary>Engines and muzzles, which must not look like shots.</summary>
    public static Energy Fire { get; } = new(Color.Hex(0xFFFBE0), Color.Hex(0xFFC23A), Color.Hex(0xFF5A14));
}
