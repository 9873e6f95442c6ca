/*
 * Hands an absolute https address to the system's shell; an empty one is dropped silently, and any
 * other is logged and dropped.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Galewing.Desktop.Kits;

/// <summary>Opens web pages, and nothing else, in the player's browser.</summary>
public sealed class BrowserLinks : ILinkKit
{
    public void Open(string url)
    {
        if (url.Length == 0)
            return;

        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"\"{url}\" is not an https address, so it is not opened.");
            return;
        }

        try
        {
            // UseShellExecute lets the system choose the program by the address; a failure to
            // start one is logged and not thrown.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {url}: {failure.Message}");
        }
    }
}
