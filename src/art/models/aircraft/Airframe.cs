namespace Galewing.Art.Models;

/// <summary>A piece of the right side that moves out in super mode; the left side mirrors it.</summary>
/// <param name="Shape">Modelled about its pivot.</param>
/// <param name="Slide">How far the pivot travels as it opens.</param>
/// <param name="Swing">The Euler angles that it turns through as it opens.</param>
public sealed record Fold(Shape Shape, Vector3 Pivot, Vector3 Slide = default, Vector3 Swing = default)
{
    public Fold Left => new(Shape.Flipped(), Pivot with { X = -Pivot.X }, Slide with { X = -Slide.X },
        -Swing with { X = Swing.X });

    /// <summary>The piece in its place on the aircraft, from closed at 0 to open at 1.</summary>
    public Shape Posed(float open) => Shape.Turn(Rotations.Euler(Swing * open)).At(Pivot + Slide * open);
}

/// <summary>
/// One of the player's aircraft: its fixed body, what unfolds, and where things attach. Points are on the right side.
/// </summary>
public sealed class Airframe
{
    public static IReadOnlyList<string> Ids { get; } = ["kestrel", "harrier", "bastion", "lancer", "aurora"];

    public required Shape Body { get; init; }
    public required IReadOnlyList<Fold> RightFolds { get; init; }
    public required Vector3 Nose { get; init; }
    public required Vector3 WingGun { get; init; }
    public required Vector3 WingTip { get; init; }

    /// <summary>The right engine's nozzle, or the only one when x is 0.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>The turret that sits at <see cref="TurretMount"/> on each side, modelled about its pivot.</summary>
    public Shape? Turret { get; init; }

    public Vector3 TurretMount { get; init; }

    public IReadOnlyList<Fold> Folds => field ??= [.. RightFolds, .. RightFolds.Select(fold => fold.Left)];

    /// <summary>The whole aircraft in one piece, for showing it at rest.</summary>
    public Shape Whole => field ??= Posed(0f);

    /// <summary>The airframe of an aircraft record's id.</summary>
    public static Airframe Of(string id) => id switch
    {
        "kestrel" => Kestrel.Airframe,
        "harrier" => Harrier.Airframe,
        "bastion" => Bastion.Airframe,
        "lancer" => Lancer.Airframe,
        "aurora" => Aurora.Airframe,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No aircraft of this id is modelled."),
    };

    /// <summary>The whole aircraft in one piece, from closed at 0 to super mode at 1.</summary>
    public Shape Posed(float open) =>
        Shape.Join([Body, .. Folds.Select(fold => fold.Posed(open)), Turret?.At(TurretMount).Mirrored() ?? Shape.Join()]);
}
