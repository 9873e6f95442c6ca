using Newtonsoft.Json;

namespace Galewing.Game.Levels;

/// <summary>Rolls the drop table and the bonus slots of every destroyed enemy part, and asks for what they give.</summary>
public sealed class PickupSpawnerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IDataProvider<DropData> dropContent { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReactiveEvent<ItemSpawnInfo> onPickupSpawn { get; init; }
        public required BonusDropData bonusDropData { get; init; }
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
    }

    public const string SingleDropsArrayKey = "SingleDrops";

    private readonly Ctx _ctx;
    private readonly HashSet<string> _singleDrops = LoadSingleDrops();

    // One for each thread, so that neither needs a lock and the draws do not depend on their timing.
    private readonly XorShift _random = NewGenerator();
    private readonly XorShift _workerRandom = NewGenerator();

    public PickupSpawnerPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onEnemyUnitDestroyed.SubscribeWithSkip(OnUnitDestroyed));
    }

    private static XorShift NewGenerator() => new((uint)Rng.Range(1, ushort.MaxValue + 1));

    private static HashSet<string> LoadSingleDrops()
    {
        try
        {
            return SerializationUtils.Read<HashSet<string>>(Preferences.GetString(SingleDropsArrayKey)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void OnUnitDestroyed(EnemyUnitDestructionData unit)
    {
        if (unit.pos.Z < _ctx.destructionDist.Value || unit.dropId is not { Length: > 0 } dropId)
            return;

        RollTableOnLoad(dropId, unit.pos);
        RollBonusSlots(dropId, unit.pos);
    }

    /// <summary>
    /// A table that is loaded already is rolled at once. Only a load on its way is adopted, and it is let go of when it
    /// arrives, so that a level of many kills does not keep one for each.
    /// </summary>
    private void RollTableOnLoad(string dropId, Vector3 pos)
    {
        IDisposable? load = null;
        var hasArrived = false;
        load = _ctx.dropContent.LoadDataAsync(dropId).Subscribe(table =>
        {
            hasArrived = true;
            RollTable(dropId, table, pos);
            Discard(load);
        });
        if (!hasArrived)
            AddUnsafe(load);
    }

    private void RollTable(string dropId, DropData table, Vector3 pos)
    {
        foreach (var slot in table.slots.Values)
        {
            if (_random.NextFloat() < slot.probability)
                EnqueueSlotActivation(dropId, slot, pos);
        }
    }

    private void RollBonusSlots(string dropId, Vector3 pos)
    {
        foreach (var bonus in _ctx.bonusDropData.bonusSlotData)
        {
            var isSpent = bonus.dropsOnce && _singleDrops.Contains(bonus.id);
            if (isSpent || !FileUtils.FitsMask(dropId, bonus.dropIdMask) || _random.NextFloat() >= bonus.slot.probability)
                continue;

            EnqueueSlotActivation(dropId, bonus.slot, pos);
            if (bonus.dropsOnce)
                RememberSingleDrop(bonus.id);
        }
    }

    private void RememberSingleDrop(string id)
    {
        _singleDrops.Add(id);
        Preferences.SetString(SingleDropsArrayKey, SerializationUtils.Write(_singleDrops));
        Preferences.Save();
    }

    private void EnqueueSlotActivation(string dropId, DropData.SlotData slot, Vector3 pos) => Jobs.Run(
        () => ActivateSlotAsync(dropId, slot, pos, _ctx.bonusDropData),
        request =>
        {
            if (request is { } info && !IsDisposed)
                _ctx.onPickupSpawn.Notify(info);
        });

    /// <summary>Runs on a worker: picks one of the slot's items by weight, and how many of it.</summary>
    private ItemSpawnInfo? ActivateSlotAsync(string dropId, DropData.SlotData slot, Vector3 pos, BonusDropData bonusDropData)
    {
        if (slot.items.Length == 0)
            return null;

        var item = slot.items[PickByWeight([.. slot.items.Select(WeightOf)])];
        var boost = bonusDropData.itemCountMultipliers.FirstOrDefault(rule => Fits(item, rule.dropIdMask, rule.itemIdMask));
        var count = _workerRandom.NextInt(item.minCount, item.maxCount + 1) * (boost?.multiplier ?? 1);
        return new ItemSpawnInfo(pos, count, item.itemId);

        float WeightOf(DropData.ItemData each) => each.weight * (bonusDropData.itemChanceMultipliers
            .FirstOrDefault(rule => Fits(each, rule.dropIdMask, rule.itemIdMask))?.multiplier ?? 1f);

        bool Fits(DropData.ItemData each, string dropIdMask, string itemIdMask) =>
            FileUtils.FitsMask(dropId, dropIdMask) && FileUtils.FitsMask(each.itemId, itemIdMask);
    }

    private int PickByWeight(float[] weights)
    {
        var left = weights.Sum() * _workerRandom.NextFloat();
        var index = 0;
        while (index < weights.Length - 1 && (left -= weights[index]) > 0f)
            index++;
        return index;
    }
}
