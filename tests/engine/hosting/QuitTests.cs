/*
 * Checks the order of events at quitting by letting scene components, a subscriber to
 * Application.Quitting and the preference file all note into one shared list. Comparing that list
 * at the end checks both the order and that nothing runs twice.
 */
namespace Galewing.Tests;

public sealed class QuitTests : HostTest
{
    private readonly List<string> _notes;

    public QuitTests()
        : this([])
    {
    }

    /// <summary>
    /// The list has to exist before the base constructor runs, since the host's options already
    /// carry the file that notes into it.
    /// </summary>
    private QuitTests(List<string> notes)
        : base(new HostOptions { PreferenceFile = new NotingFile(notes) }) => _notes = notes;

    [Fact]
    public void Quit_tells_scene_components_then_the_last_save_point_and_then_writes_the_preferences_once()
    {
        Stage.Add(new SceneObject("plane").With(new Quitter(() => _notes.Add("component"))));
        Stage.Keep(new SceneObject("music").With(new Quitter(() => _notes.Add("kept component"))));
        Application.Quitting.Subscribe(_ =>
        {
            _notes.Add("save point");
            // Set only in the handler, so finding the value in the written text proves that
            // writing comes after the handler.
            Preferences.SetInt("progress", 3);
        });
        RunFrames();

        Host.Quit();
        Host.Quit();

        Assert.Equal(["component", "kept component", "save point", "written \"progress\": 3"], _notes);
    }

    private sealed class Quitter(Action onQuit) : Component
    {
        protected override void OnQuit() => onQuit();
    }

    private sealed class NotingFile(List<string> notes) : IPreferenceFile
    {
        public string? Read() => null;

        public void Write(string text) => notes.Add($"written {text.Trim('{', '}', ' ', '\n', '\r')}");

        public void SetAside()
        {
        }
    }
}
