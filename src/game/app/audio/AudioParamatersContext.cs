namespace Galewing.Game.App;

/// <summary>A new volume, from 0 to 1, for the sounds or for the music.</summary>
public record struct AudioParamatersContext
{
    public ParameterType Type { get; set; }
    public float Value { get; set; }
}

/// <summary>Which of the two volumes is meant.</summary>
public enum ParameterType : byte
{
    Sound,
    Music,
}
