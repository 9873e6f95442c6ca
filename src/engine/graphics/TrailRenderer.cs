namespace Galewing.Engine.Graphics;

/// <summary>A ribbon through the places where its object has just been, which fades towards its tail.</summary>
public sealed class TrailRenderer : QuadRenderer, ILateUpdatable
{
    private const int Segments = 14;

    private readonly (Vector3 Place, float Time)[] _marks = new (Vector3, float)[Segments];
    private readonly float _width;
    private readonly float _life;
    private int _count;

    public TrailRenderer(float width, float life, Color color) => (_width, _life, Color, Texture) =
        (width, life, color, Textures.Beam);

    /// <summary>The width at the tail over that at the head.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>The velocity of what has been left behind, which gives a resting object a trail too.</summary>
    public Vector3 Drift { get; init; }

    public void LateUpdate()
    {
        if (_count > 0 && Time.Now - _marks[0].Time < _life / Segments)
            return;

        Array.Copy(_marks, 0, _marks, 1, Segments - 1);
        _marks[0] = (Node.Position, Time.Now);
        _count = Math.Min(_count + 1, Segments);
    }

    public override void AddQuads(QuadList quads)
    {
        var (from, fromSide) = (Node.Position, Vector3.Zero);
        foreach (var (place, time) in _marks.AsSpan(0, _count))
        {
            var age = Time.Now - time;
            var lived = Scalar.Clamp01(age / _life);
            var to = place + Drift * age;
            var toSide = quads.Across(to - from, from) * (_width * float.Lerp(1f, Growth, lived) / 2f);
            quads.Add(from - fromSide, from + fromSide, to + toSide, to - toSide, Color.WithAlpha(Color.A * (1f - lived)));
            (from, fromSide) = (to, toSide);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _count = 0;
    }
}
