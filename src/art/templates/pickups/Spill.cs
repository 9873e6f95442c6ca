namespace Galewing.Art.Templates;

/// <summary>Spins a coin and slides it a little aside, because the coins of one drop all share one place.</summary>
public sealed class Spill : Component, IUpdatable
{
    private const float GoldenAngle = 137.5f;
    private const float Reach = 1.35f;
    private const float SettleRate = 7f;
    private const float SpinSpeed = 260f;
    private const int CoinsInPattern = 8;

    private static readonly HostLocal<Counter> Spilled = new(() => new Counter());

    private Vector3 _rest;
    private float _shownAt;
    private float _phase;

    public void Update()
    {
        var age = Time.Now - _shownAt;
        Node.LocalPosition = _rest * (1f - MathF.Exp(-SettleRate * age));

        // It hurries through the turn while its edge is up, and so shows its face for longer.
        var turn = _phase + age * SpinSpeed;
        Node.LocalRotation = Rotations.Euler(0f, 0f, turn - 24f * MathF.Sin(2f * turn * Scalar.Deg2Rad));
    }

    protected override void OnEnabled()
    {
        // The seeds of a sunflower: any run of them is evenly spread.
        var number = Spilled.Value.Count++;
        _phase = number * GoldenAngle % 360f;
        _rest = Rotations.Yaw(_phase)
            .Rotate(Vectors.Forward) * (Reach * MathF.Sqrt((number % CoinsInPattern + 1f) / CoinsInPattern));
        _shownAt = Time.Now;
        Node.LocalPosition = Vector3.Zero;
    }

    private sealed class Counter
    {
        public int Count { get; set; }
    }
}
