/*
 * Maps an action of the player's aircraft to a sound event by the aircraft's index. FindEvent
 * reads the index at each call, so a change in the aircraft data shows in the next lookup.
 */
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Game.App;

/// <summary>Chooses the sounds of the aircraft that the player flies.</summary>
public sealed class PlaneEventConstructor(AircraftData aircraftData)
{
    public enum ActionType : byte
    {
        In,
        Out,
        Shot,
        ShotPowerful,
        Laser,
        LaserSupermode,
    }

    private const int LaserAircraftIndex = 3;

    private readonly AircraftData _aircraftData = aircraftData;
    /// <summary>
    /// The tables are read at index minus 1, as aircraft are numbered from 1: index 2 gives
    /// Player2In. Indices 1 to 4 are covered by all four tables, and index 0 throws.
    /// </summary>
    private readonly AudioEventsType[] _inEvents = [PlayerIn, Player2In, Player3In, PlayerIn];
    private readonly AudioEventsType[] _outEvents = [PlayerOut, Player2Out, Player3Out, PlayerOut, PlayerOut];
    private readonly AudioEventsType[] _shotEvents = [PlayerShot, Player2Shot, Player3Shot, PlayerShot];
    private readonly AudioEventsType[] _showPowerEvents =
        [PlayerShotPowerful, Player2ShotPowerful, Player3ShotPowerful, PlayerShotPowerful];

    /// <summary>
    /// The laser actions need no table, since only aircraft 3 has sounds of its own: the others
    /// share PlayerLaser, and get Default for the supermode.
    /// </summary>
    public AudioEventsType FindEvent(ActionType type) => type switch
    {
        ActionType.In => _inEvents[_aircraftData.index - 1],
        ActionType.Out => _outEvents[_aircraftData.index - 1],
        ActionType.Shot => _shotEvents[_aircraftData.index - 1],
        ActionType.ShotPowerful => _showPowerEvents[_aircraftData.index - 1],
        ActionType.Laser => _aircraftData.index == LaserAircraftIndex ? Player3Laser : PlayerLaser,
        ActionType.LaserSupermode => _aircraftData.index == LaserAircraftIndex ? Player3LaserSupermode : Default,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
