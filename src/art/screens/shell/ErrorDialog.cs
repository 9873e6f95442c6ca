/*
 * Gives the store a builder for the error window, under the path VerboseLogger defines, with a
 * sorting order of 10,000 to lift it above other canvases.
 */
namespace Galewing.Art.Screens;

/// <summary>The developers' notice that an error was logged.</summary>
public static class ErrorDialog
{
    private const int AboveEverything = 10_000;

    public static void Register(ResourceStore store) => store.AddTemplate(VerboseLogger.TemplatePath, () =>
        Ui.Canvas("ErrorDialog", AboveEverything, Ui.Window("Error", Ui.CloseButton().Named("CloseButton"),
            Ui.Paragraph("Something went wrong. The log may tell what."),
            Ui.Button("Share the log").Named("CopyButton"))));
}
