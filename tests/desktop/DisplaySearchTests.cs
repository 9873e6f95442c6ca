namespace Galewing.Tests;

public sealed class DisplaySearchTests
{
    private const string Runtime = "/run/user/1000";

    [Theory]
    [InlineData("", "", Runtime, "/run/user/1000/wayland-0", true)]
    [InlineData("", "", Runtime, "", false)]
    [InlineData("", "wayland-1", Runtime, "/run/user/1000/wayland-1", true)]
    [InlineData("", "wayland-1", Runtime, "/run/user/1000/wayland-0", false)]
    [InlineData("", "/tmp/compositor", null, "/tmp/compositor", true)]
    [InlineData("", "", null, "wayland-0", false)]
    [InlineData("7", "", null, "", true)]
    public void A_compositor_is_passed_over_only_where_no_client_could_reach_it(
        string socket, string display, string? runtime, string listening, bool isThere)
    {
        var variables = new Dictionary<string, string?>
        {
            ["WAYLAND_SOCKET"] = socket,
            ["WAYLAND_DISPLAY"] = display,
            ["XDG_RUNTIME_DIR"] = runtime,
        };
        Assert.Equal(isThere, WaylandDisplay.IsThere(name => variables.GetValueOrDefault(name), path => path == listening));
    }
}
