namespace Galewing.Game.Content;

/// <summary>A barrier that an enemy raises and lowers in turn.</summary>
public struct BarrierData
{
    public float onTime;
    public float offTime;
    public int collisionDamage;
}
