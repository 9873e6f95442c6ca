/*
 * Builds the layer of pictures and sounds for a wall that blows up. Create lists the groups of
 * pieces, Pieces spreads each group across the wall with a Flight of its own, and Piece moves its
 * picture frame by frame from that record. Bang plays one sound at once and a second when the fuse
 * ends. The same fuse length delays the dust, stones, stars and that second sound, so they must go
 * on sharing it to stay together.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>Charges go off along a wall; then it bursts into stones, dust and stars.</summary>
public static class WallBreak
{
    private const float Span = MapSheet.Width - 80;

    private static readonly Sprite Blast = Pen.Picture("blast", 100, 100, 0, pen => pen
        .Edged(Star(50, 50, 46, 29, 10), Ink.Outward(0xFFE45C, 0xFFB020, 0xFF5A1E), 0xC8341A, 1.5f)
        .Fill(Star(50, 50, 27, 17, 8), 0xFFFBE0));

    private static readonly Sprite Stone = Pen.Icon("stone", pen => pen
        .Fill("M10 34 62 16 90 36 84 72 34 86 14 68Z", Ink.Down(0x8C98BC, 0x525C86)).Fill("M10 34 62 16 90 36 36 52Z", 0xBCC6E0));

    private static readonly Sprite Dust = Pen.Picture("dust", 100, 100, 0, pen => pen
        .Fill(Circle(50, 42, 28) + Circle(28, 58, 22) + Circle(70, 60, 24), Ink.Down(0xFFF4E4, 0xB8A8B0)));

    /// <summary>Plays when it is activated.</summary>
    public static UiRect Create(float fuseSeconds) => Ui.Layer("Wall break",
    [
        .. Pieces(12, Dust, 250, (chance, _) => new(fuseSeconds + chance * 0.1f, 1.2f, new(0, 40 + chance * 60), Growth: 0.6f)),
        .. Pieces(7, Blast, 190, (chance, _) => new(chance * fuseSeconds * 0.8f, 0.28f, Vector2.Zero, Growth: 2)),
        .. Pieces(30, Stone, 84, (chance, side) =>
            new(fuseSeconds, 1.3f, new(side * 380, 350 + chance * 800), Gravity: 2200, Spin: chance * 700 - 350)),
        .. Pieces(5, Blast, 360, (chance, _) => new(fuseSeconds + chance * 0.08f, 0.4f, Vector2.Zero, Growth: 1.4f)),
        .. Pieces(9, Icons.Star, 80, (chance, side) =>
            new(fuseSeconds, 1.4f, new(side * 160, 600 + chance * 400), Gravity: 1200, Spin: 200)),
    ]).With(new Bang(fuseSeconds));

    /// <param name="flight">Is given a number from 0 to 1, and the piece's place from -1 at the left to 1 at the right.</param>
    private static IEnumerable<SceneObject> Pieces(int count, Sprite sprite, float size, Func<float, float, Flight> flight) =>
        Enumerable.Range(0, count).Select(index =>
        {
            // Runs evenly from -1 to 1: five pieces get -1, -0.5, 0, 0.5 and 1. The count must be
            // at least 2, since count - 1 divides.
            var side = 2f * index / (count - 1) - 1;
            var image = Ui.Icon(sprite, size).Pin(Anchors.Center, side * Span / 2, Noise.Hash(index, count) * 120 - 70);
            // The hash arguments are swapped against the line above, so a piece's chance is not
            // simply its height again. It starts transparent because Piece leaves it alone until
            // its delay is over.
            return image.Tinted(Color.White.WithAlpha(0)).With(new Piece(image, flight(Noise.Hash(count, index), side))).Node;
        });

    private sealed record Flight(float Delay, float Life, Vector2 Velocity, float Gravity = 0, float Spin = 0, float Growth = 0);

    private sealed class Bang(float fuseSeconds) : Component
    {
        private static readonly AudioEventsMap Paths = new();

        private IDisposable? _fuse;

        protected override void OnEnabled()
        {
            Sound.PlayOneShot(Paths.GetEvent(AudioEventsType.EnemyDead));
            _fuse = Timers.After(fuseSeconds, () => Sound.PlayOneShot(Paths.GetEvent(AudioEventsType.EnemyDeadBig)));
        }

        protected override void OnDisabled() => _fuse?.Dispose();
    }

    private sealed class Piece(Image image, Flight flight) : UiComponent, IUpdatable
    {
        /// <summary>
        /// Counts up from minus the delay, so one number serves both the wait and the life.
        /// </summary>
        private float _age = -flight.Delay;

        public void Update()
        {
            _age += Time.Delta;
            if (_age < 0)
                return;

            // The Flight keeps only the starting speed; gravity times age is taken off anew each
            // frame. A stone sent up at 800 under 2200 turns back after about 0.36 seconds.
            Rect.AnchoredPosition += (flight.Velocity - Vector2.UnitY * flight.Gravity * _age) * Time.Delta;
            Node.LocalRotation = Rotations.Euler(0, 0, flight.Spin * _age);
            Node.LocalScale = new Vector3(0.8f + flight.Growth * _age);
            // Stays opaque for the first 60% of the life, as (1 - 0.6) * 2.5 is 1, then fades to
            // nothing at its end.
            image.Alpha = Scalar.Clamp01((1 - _age / flight.Life) * 2.5f);
            Node.SetActive(_age < flight.Life);
        }
    }
}
