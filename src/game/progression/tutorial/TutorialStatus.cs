namespace Galewing.Game.Progression;

/// <summary>What the tutorial hides, forces or points at for now.</summary>
[Flags]
public enum TutorialStatus
{
    None = 0,
    LobbyUnavailable = 1,
    LobbyForced = 2,
    HasMainMenuInvitation = 4,
    HasHangarInvitation = 8,
    HasPlayInvitation = 16,
    HasTasksInvitation = 32,
    TasksAvailable = 64,
    Complete = 1 << 24,
}
