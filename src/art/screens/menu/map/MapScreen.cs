/*
 * Stacks the painted sheets into one scrolling column, with the polar sky on top and the first
 * chapter at the bottom. Create makes a wall for each sheet, then the chapters that hold those
 * walls, and passes both lists to ChapterMapView in chapter order. CreateChapter places the title,
 * the wall and the level icons on a sheet's picture. The hidden tip card is laid over the page,
 * outside the scroll.
 */
namespace Galewing.Art.Screens;

/// <summary>The chapter map: one painted sheet for each chapter, flown from the bottom to the top. It starts closed.</summary>
public static class MapScreen
{
    private const float WallY = 170;

    // Here a title is wholly in view or wholly out of it, whichever level the map opens on.
    private const float TitleY = 172;

    /// <summary>
    /// The position in this array gives the chapter its number and its place on the map. The last
    /// one must match the sky that Create puts above it.
    /// </summary>
    private static readonly MapSheet[] Sheets = [new IslesSheet(), new CanyonSheet(), new PolarSheet()];

    public static ChapterMapView Create()
    {
        // ToList matters here and below. A lazy sequence would run again on each pass and build a
        // second set of nodes that are not the ones on the screen.
        var walls = Sheets.Select((_, index) => WallScreens.CreateWall($"Wall {index + 1}", WallY)).ToList();
        var chapters = Sheets.Select((sheet, index) => CreateChapter(sheet, index + 1, walls[index])).ToList();
        var sky = Ui.Picture(PolarSheet.Sky).Sized(MapSheet.Width, PolarSheet.SkyHeight);
        // Only the column is reversed, because it fills from the top while the journey starts at
        // the bottom. The chapters list itself stays in order for the view.
        var scroll = Ui.Scroll(Ui.Column(0, [sky, .. chapters.Select(chapter => chapter.Node).Reverse()]));
        scroll.Content.Padded(0);

        var back = Ui.BackButton();
        var page = Ui.Page("Campaign", back, Ui.Box(scroll.Stretch()).Stretch(-Theme.Gap, 0, -Theme.Gap, 0));
        return page.BelowBar().Holding(CreateTip()).Inactive().Node
            .Add(new ChapterMapView(back, scroll) { ChapterViews = chapters, ChapterFinishViews = walls });
    }

    private static ChapterView CreateChapter(MapSheet sheet, int number, ChapterFinishView wall)
    {
        var name = Ui.Text("", Theme.Title with { Size = 54 });
        var title = Ui.Column(0,
            Ui.Text($"Chapter {number}", Theme.Heading with { Size = 30 }), Ui.Ribbon(name, sheet.Accent, height: 80));
        var icons = sheet.Stops.Select((stop, slot) => LevelIcon.Create($"{number}-{slot + 1}", stop)).ToList();
        var picture = Ui.Picture(sheet.Picture).Sized(MapSheet.Width, MapSheet.Height);
        // The clouds hide the seam with the next chapter's sheet above. The last chapter has none,
        // as its top runs into the sky.
        if (number < Sheets.Length)
            picture.Holding(Ui.Picture(CloudPictures.Bank).Sized(MapSheet.Width, 260).PinCenter(Anchors.Top));
        // Added after the clouds, so the title, the wall and the icons lie over them.
        return picture.Holding([title.Pin(Anchors.Bottom, 0, TitleY), wall.Node, .. icons.Select(icon => icon.Node)]).Node
            .Add(new ChapterView(name, icons));
    }

    private static StackLayout CreateTip()
    {
        var text = Ui.Text("");
        return Ui.Row(Theme.Gap, Ui.Icon(Icons.Lock, 64), text).Named("Tip").Padded(Theme.WideGap, Theme.Gap).On(Plates.Card)
            .Pin(Anchors.Top, 0, -Plates.HeaderHeight - Theme.Gap).With(new PopIn()).With(new TipView(text)).Inactive();
    }
}
