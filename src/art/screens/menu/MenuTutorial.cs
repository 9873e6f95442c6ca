namespace Galewing.Art.Screens;

/// <summary>
/// The tutorial's invitations in the menu. Each is put inside the button that it points at, and takes no fingers. One shows at a
/// time, and none hides Play.
/// </summary>
public static class MenuTutorial
{
    private const TutorialStatus Any = (TutorialStatus)~0;
    private const TutorialStatus Errands = TutorialStatus.HasHangarInvitation | TutorialStatus.HasTasksInvitation;

    public static SceneObject Hangar() => Invite(TutorialStatus.HasHangarInvitation, TutorialStatus.HasTasksInvitation,
        Advice(Portraits.Mechanic, "Bring her into the hangar and upgrade her to level 3. Your coins buy real firepower!")
            .Pin(Anchors.TopLeft, 0, 590));

    public static SceneObject Upgrade() => Invite(TutorialStatus.HasHangarInvitation, TutorialStatus.None);

    /// <summary>The upgrades are bought, but the invitation to play waits until the hangar is left.</summary>
    public static SceneObject LeaveHangar() =>
        Invite(TutorialStatus.HasMainMenuInvitation, Errands | TutorialStatus.HasPlayInvitation);

    public static SceneObject Tasks() => Invite(TutorialStatus.HasTasksInvitation, TutorialStatus.None,
        Advice(Portraits.Commander, "Headquarters pays for good work. Open your tasks and collect the reward.")
            .Pin(Anchors.TopRight, 256, 590));

    public static SceneObject LeaveTasks() => Invite(TutorialStatus.HasPlayInvitation, Errands);

    public static SceneObject Play() => Invite(TutorialStatus.HasPlayInvitation, Errands,
        Advice(Portraits.Commander, "You are cleared for take-off, pilot. The islands are waiting.").Pin(Anchors.Top, 0, 374));

    /// <summary>Keeps its object hidden until the tutorial has come to the tasks.</summary>
    public static Component TasksGate() => new Cue(TutorialStatus.TasksAvailable | TutorialStatus.Complete, TutorialStatus.None);

    /// <summary>Gives each cue under the root a rule that shows it, and two that undo that.</summary>
    public static TutorialViewsController CreateController(SceneObject root) => new(
        [
            .. root.GetAllInChildren<Cue>(includeInactive: true).SelectMany(cue => new TutorialRules[]
            {
                new(cue.Status, cue.Without, activate: [cue.Node], deactivate: []),
                new(Any, cue.Status, activate: [], deactivate: [cue.Node]),
                new(cue.Without, TutorialStatus.None, activate: [], deactivate: [cue.Node]),
            }),
        ],
        new Template(() => TutorialMarks.Frame()));

    private static SceneObject Invite(TutorialStatus status, TutorialStatus without, params ReadOnlySpan<SceneObject> advice)
    {
        var frame = Ui.Picture(Plates.Frame).Tinted(Theme.Gold).Stretch(-10).With(new Pulse(0.02f));
        var finger = Ui.Icon(Icons.Hand, 120).Turned(20).PinCenter(Anchors.BottomRight, -8, 22).With(new Sway(-5, 11, 0.8f));
        return Ui.Layer("Invitation", frame, finger).Holding(advice).With(new Cue(status, without)).Inactive();
    }

    private static StackLayout Advice(Sprite speaker, string text) =>
        Ui.Row(Theme.Gap, Ui.Box().Wide(220), Ui.Paragraph(text).Aligned(Anchors.Left))
            .Holding(Ui.Picture(speaker).Sized(250, 270).Pin(Anchors.BottomLeft, 14, 4))
            .Padded(Theme.Gap + 8, 0).Sized(1000, 200).On(Plates.Card).With(new PopIn(delay: 0.3f));

    private sealed class Cue(TutorialStatus status, TutorialStatus without) : Component
    {
        public TutorialStatus Status => status;
        public TutorialStatus Without => without;
    }
}
