/*
 * Draws the fortified wall and builds two things around that one drawing: the wall that stands on
 * the chapter's sheet, and the window that offers to break it. CreateWall stacks the wall's states
 * and the WallBreak effect and hands them to a ChapterFinishView; CreateOffer does the same for a
 * ModalView. Both leave showing and filling in to those views. Masonry paints every stone part of
 * the drawing.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The wall at a chapter's end, and the window that offers to break it.</summary>
public static class WallScreens
{
    private const float WallHeight = 250;
    private const float FuseSeconds = 0.45f;

    /// <summary>
    /// Painted from back to front: shadow, long wall, striped band, two towers, then the gate with
    /// its star. The towers and the gate hide the band behind them, so the order matters.
    /// </summary>
    private static readonly Sprite Rampart = Pen.Plate("wall", (pen, width, height) =>
    {
        pen.Glow(Box(-20, height - 50, width + 40, 60), Ink.Shade(0.55f), 12);
        Masonry(pen, 0, 84, width, height - 104);
        pen.Within(Box(0, height - 52, width, 26), band =>
        {
            band.Fill(Box(0, 0, width, height), Theme.Amber);
            // Stripes 28 wide come every 56, which leaves equal gaps. They start before the left
            // edge and run past the right one, so that leaning leaves no bare corner; Within cuts
            // off the rest.
            for (var x = -40f; x < width + 60; x += 56)
                band.Fill(Box(x, height - 52, 28, 26).Leaning(1, height - 40), 0x1C2238);
        });
        foreach (var x in new[] { width * 0.14f, width * 0.86f })
        {
            Masonry(pen, x - 66, 40, 132, height - 46);
            pen.Glow(Box(x - 30, 84, 60, 22, 11), Theme.Red, 9).Edged(Box(x - 26, 88, 52, 14, 7), 0xFFB0A0, Theme.Night, 3);
        }

        Masonry(pen, width / 2 - 198, 22, 396, height - 22);
        pen.Edged(Box(width / 2 - 168, 74, 336, height - 92, 22), Ink.Down(0x141C38, 0x26345E), Theme.Amber, 5)
            .Stamp(Icons.Star, width / 2, 66, 140);
    }, bleed: 40);

    /// <param name="y">Of its middle, below the top of the chapter's sheet.</param>
    public static ChapterFinishView CreateWall(string name, float y)
    {
        // The counter, the call and the seal below are pinned to one spot on the gate, so they
        // would overlap if shown together.
        var picture = Ui.Picture(Rampart).Stretch();
        var counter = Ui.Text("", Theme.Number with { Size = 68 }).Pin(Anchors.Center, 0, -56);
        var call = Ui.Row(0, Ui.Text("Break", ButtonLook.Main.Text)).Padded(0, 0, 0, ButtonLook.Lip).Sized(290, 96)
            .On(ButtonLook.Main.Slanted).Pin(Anchors.Center, 0, -56).With(new Pulse());
        var seal = Ui.Icon(Icons.Lock, 92).Pin(Anchors.Center, 0, -56);
        var button = Ui.Layer(name).Clickable();
        var effect = WallBreak.Create(FuseSeconds).Inactive();
        var wall = Ui.Box(picture, counter, call, seal, button, effect).Sized(MapSheet.Width, WallHeight)
            .PinCenter(Anchors.Top, 0, -y);
        // Delay is the same FuseSeconds that WallBreak.Create was given, which ties the view's
        // wait to the moment of the big burst.
        return wall.Node.Add(new ChapterFinishView
        {
            Counter = counter,
            Description = call,
            Seal = seal,
            DestroyButton = button,
            MainTexture = picture,
            BreakEffect = effect,
            Delay = FuseSeconds,
            EndEffectTime = 0,
        });
    }

    /// <summary>It starts closed.</summary>
    public static ModalView CreateOffer()
    {
        var header = Ui.Text("", Theme.Title);
        var stars = Ui.Text("", Theme.Number with { Size = 72 });
        var window = Ui.Window(header, Ui.CloseButton().As(out var close),
            Ui.Box(Ui.Rays(Theme.Gold.WithAlpha(0.6f), 620), Ui.Picture(Rampart).Sized(840, WallHeight).Pin(Anchors.Center)
                .Holding(stars.Pin(Anchors.Center, 0, -56))).FillWidth().Tall(380).Clipping(),
            Ui.Paragraph("You have enough stars.\nBreak down the wall!", Theme.Body with { Size = 46 }),
            Ui.Paragraph("Breaking it spends some of your stars.", Theme.Small),
            Ui.Button("Break it down", ButtonLook.Main, Icons.Bomb).As(out var accept));
        return window.Named("Wall offer").Inactive().Node.Add(new ModalView(header, stars, accept, close));
    }

    /// <summary>A block of dressed stone under battlements.</summary>
    private static void Masonry(Pen pen, float x, float y, float width, float height)
    {
        const float course = 38;
        var block = Box(x, y, width, height, 4);
        // Merlons 36 wide stand every 48. The last is cut at the wall's end, and none starts
        // within its last 20, which would leave a sliver: at a width of 840 the last begins at 816
        // and is 24 wide.
        for (var merlon = x; merlon < x + width - 20; merlon += 48)
            block += Box(merlon, y - 22, MathF.Min(36, x + width - merlon), 30, 3);
        pen.Edged(block, Ink.Down(0xAEB9D6, 0x6C789E, 0x475078), Theme.Night, 4).Within(block, face =>
        {
            for (var row = 0; row * course < height; row++)
            {
                // Odd rows start half a stone, 40, further left, so the joints alternate. Stones
                // that stick out at either side are clipped by Within.
                for (var left = x - row % 2 * 40; left < x + width; left += 80)
                {
                    var stone = Box(left, y + 8 + row * course, 80, course, 5);
                    face.Fill(stone, Ink.White(Noise.Hash((int)left, row) * 0.14f)).Stroke(stone, Ink.Shade(0.3f), 3);
                }
            }
        });
    }
}
