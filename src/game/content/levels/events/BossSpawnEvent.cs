using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>Announces a boss, which enters after the game's boss delay.</summary>
[method: JsonConstructor]
public sealed class BossSpawnEvent(float occurenceDistance, string? bossId) : StationaryLevelEvent(occurenceDistance)
{
    public BossSpawnEvent() : this(0, null) { }

    public string? BossId { get; } = bossId;

    public override ILevelEvent Clone() => new BossSpawnEvent(OccurenceDistance, BossId);
}
