namespace Galewing.Art.Sounds;

/// <summary>How one note is made from its hertz and its seconds, and where the instrument sits in the mix.</summary>
public sealed record Instrument(Func<float, float, Signal> Play)
{
    public required float Level { get; init; }

    /// <summary>The seconds that a note rings on after its written end.</summary>
    public required float Ring { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How far successive notes lean to alternate sides.</summary>
    public float Width { get; init; }

    public float Reverb { get; init; }

    public float Echo { get; init; }

    /// <summary>How far it dips on each beat to make room for the kick drum.</summary>
    public float Pump { get; init; }
}
