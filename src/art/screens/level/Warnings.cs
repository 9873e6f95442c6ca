using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>What announces a boss or a rocket.</summary>
public static class Warnings
{
    private const float SideInset = 100;
    private const float TopInset = 100;
    private const float RocketSide = 200;

    private static readonly Sprite HazardBand = Pen.Plate("hazard_band", (pen, width, height) =>
    {
        const float tape = 22;
        pen.Fill(Box(0, 0, width, height), Ink.Down(Color.Hex(0x4A0814, 0.88f), Color.Hex(0x1A040C, 0.88f)));
        foreach (var top in (float[])[0, height - tape])
        {
            pen.Fill(Box(0, top, width, tape), Theme.Night);
            for (var x = -tape; x < width; x += 3 * tape)
                pen.Fill(Box(x, top, 1.5f * tape, tape).Leaning(1, top + tape), Theme.Red);
        }
    });

    // Points to the right, like a flight at an angle of zero.
    private static readonly Sprite Pointer = Pen.Icon("rocket_pointer", pen => pen
        .Fill(Circle(50, 50, 31) + "M72 32 96 50 72 68Z", Ink.Down(0xFF7C72, 0xDE2338))
        .Fill(Circle(50, 50, 26), 0x3A0812).Stamp(Icons.Rocket, 50, 50, 48));

    public static BossNameUIView BossName()
    {
        var banner = Ui.Column(0,
            Ui.Row(Theme.Gap,
                Ui.Icon(Icons.Warning, 56).With(new Pulse(0.12f, 0.5f)),
                Ui.Text("Warning", Theme.Caption with { Size = 42, Color = Theme.Gold, LetterSpacing = 0.35f }),
                Ui.Icon(Icons.Warning, 56).With(new Pulse(0.12f, 0.5f))),
            Ui.Text("", Theme.Title with { Size = 112, FootColor = Color.Hex(0xFFB0A8) }).As(out var name));
        return banner.Named("BossName").Padded(Theme.Margin, 0).On(HazardBand).Across(Anchors.Center, 60).Tall(300)
            .With(new PopIn(1.3f)).Inactive().Node.Add(new BossNameUIView(name));
    }

    /// <summary>The view widens itself by what its parent is inset. A warning keeps the rocket's place across the screen, and
    /// moves up or down out of the HUD's way.</summary>
    public static RocketsEventUIView Rockets(out SceneObject area)
    {
        var icon =
            new Template<UiRect>(() => Ui.Box(Ui.Icon(Pointer, RocketSide).With(new Pulse(0.1f, 0.35f))).Sized(RocketSide));
        var view = Ui.Layer("Rockets").Node.Add(new RocketsEventUIView(icon, HudPart.Clear));
        area = Ui.Box(view.Node).Named("RocketWarnings").Stretch(SideInset, TopInset, SideInset, 0);
        return view;
    }
}
