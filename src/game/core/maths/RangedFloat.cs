using Newtonsoft.Json;

namespace Galewing.Game.Core;

/// <summary>An amount kept between two bounds, such as health or a shield's capacity.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct RangedFloat
{
    [JsonProperty] private readonly float _value;
    [JsonProperty] private readonly float _minValue;
    [JsonProperty] private readonly float _maxValue;

    public RangedFloat(float value, float minValue, float maxValue)
    {
        _value = value < minValue ? minValue : value > maxValue ? maxValue : value;
        _minValue = minValue;
        _maxValue = maxValue;
    }

    public float Value => _value;
    public float MinValue => _minValue;
    public float MaxValue => _maxValue;
    public bool IsMin => _value <= _minValue;
    public bool IsMax => _value >= _maxValue;

    /// <summary>The value over the width of the range: the filled fraction, when the range starts at 0.</summary>
    public float Percent => _value / (_maxValue - _minValue);

    public static implicit operator float(RangedFloat range) => range._value;

    public static RangedFloat operator +(RangedFloat range, float amount) =>
        new(range._value + amount, range._minValue, range._maxValue);

    public static RangedFloat operator -(RangedFloat range, float amount) => range + -amount;

    public override string ToString() => FormattableString.Invariant($"{_value} [{_minValue} : {_maxValue}]");
}
