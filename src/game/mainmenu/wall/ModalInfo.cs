namespace Galewing.Game.MainMenu;

/// <summary>An offer to break a wall; with no <paramref name="onClick"/>, no offer.</summary>
public readonly record struct ModalInfo(Action? onClick, Action? onClose, string header, string description, long completeCount);
