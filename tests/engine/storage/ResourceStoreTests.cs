/*
 * Checks that resource lookup takes paths literally and that an asynchronous load hands over its
 * result only once a frame has run, using the static Resources calls to read what each test adds
 * to Host.Resources.
 */
namespace Galewing.Tests;

public sealed class ResourceStoreTests : HostTest
{
    [Fact]
    public void Only_exact_paths_exist_and_a_folder_lists_without_its_sub_folders()
    {
        foreach (var path in new[] { "Maps/b", "Maps/a", "Maps/Old/c", "Mapsx/d" })
            Host.Resources.AddText(path, "");

        // "Maps/Old/c" lies a folder deeper and "Mapsx/d" only shares the first letters, so
        // neither is listed.
        Assert.Equal(["a", "b"], Resources.LoadAll<TextResource>("Maps").Select(text => text.Id));
        Assert.Null(Resources.Load<TextResource>("maps/a"));
        Assert.Null(Resources.Load<TextResource>("Mapsx/../Maps/a"));
        Assert.Null(Resources.Load<Template>("Maps/a"));
    }

    [Fact]
    public void An_asynchronous_load_ends_in_a_later_frame_and_is_then_replayed()
    {
        Host.Resources.AddText("note", "hello");
        var heard = new List<string?>();
        var load = Resources.LoadAsync<TextResource>("note");
        load.Subscribe(text => heard.Add(text?.Text));
        Assert.Empty(heard);

        RunFrames();
        // The load has ended by now, so this subscriber hears the result without another frame.
        load.Subscribe(text => heard.Add(text?.Text));

        Assert.Equal(["hello", "hello"], heard);
    }
}
