/*
 * Checks what destroyed enemies drop: the rolls of each slot, the draw by weight, bonus
 * multipliers, and bonuses given only once. A test defines a drop table, starts a spawner through
 * the base class, reports kills with Kill, and runs 0.3 seconds before it counts Pickups. The
 * plane waits 50 units away, so what drops is not collected before it is counted.
 */
namespace Galewing.Tests;

public sealed class DropTests : PickupTest
{
    [Fact]
    public void Each_slot_is_rolled_for_each_kill_in_play_even_when_kills_are_alike()
    {
        // A sure slot of three coins, one that never drops, and a sure one without items. Two
        // kills in play give 2 x 3 = 6 coins.
        DefineTable("table", Slot(1f, Item("coin", min: 3, max: 3)), Slot(0f, Item("coin_big")), Slot(1f));
        var spawner = StartSpawner();
        Kill("table", times: 2);
        // Lies beyond the destruction line at -100, so it adds nothing, and neither does the kill
        // with an empty table id.
        Kill("table", z: -101f);
        Kill("");
        RunSeconds(0.3f);
        Assert.Equal(Enumerable.Repeat("coin", 6), Pickups.Select(pickup => pickup.Name));

        Kill("table");
        // Disposed before the drop has had time to appear. The six coins already lying there must
        // go as well.
        spawner.Dispose();
        RunSeconds(0.3f);
        Assert.Empty(Pickups);
    }

    [Fact]
    public void Items_are_drawn_by_weight_and_count_as_the_bonus_table_multiplies_them()
    {
        DefineTable("table", Slot(1f, Item("coin"), Item("coin_big", min: 1, max: 2), Item("powerup_health", weight: 2f)));
        StartSpawner(new BonusDropData
        {
            itemChanceMultipliers =
            [
                new() { dropIdMask = "other", itemIdMask = "*", multiplier = 0f },
                new() { dropIdMask = "ta*", itemIdMask = "coi?", multiplier = 3f },
            ],
            itemCountMultipliers = [new() { dropIdMask = "", itemIdMask = "*_big", multiplier = 2 }],
        });
        Kill("table", times: 600);
        RunSeconds(0.3f);

        // Weights of 3, 1 and 2 give 300, 100 and 200 draws; a draw of big coins gives 2 or 4.
        var counts = Pickups.CountBy(pickup => pickup.Name).ToDictionary();
        Assert.InRange(counts["coin"], 260, 340);
        Assert.InRange(counts["coin_big"], 230, 380);
        Assert.InRange(counts["powerup_health"], 165, 235);
    }

    [Fact]
    public void A_slot_that_cannot_be_drawn_gives_nothing_and_the_others_still_drop()
    {
        // The first slot holds an item with a null id. Its failure must stay within that slot, so
        // the coin of the second still drops.
        DefineTable("table", Slot(1f, Item(null!)), Slot(1f, Item("coin")));
        StartSpawner(new BonusDropData
        {
            itemChanceMultipliers = [new() { dropIdMask = "", itemIdMask = "coin*", multiplier = 2f }],
        });

        Kill("table");
        RunSeconds(0.3f);

        Assert.Equal(["coin"], Pickups.Select(pickup => pickup.Name));
    }

    // Only a level whose results are paid stores what it dropped; the results call Store.
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"a\":1}")]
    public void A_once_only_bonus_drops_once_in_a_level_and_never_after_one_that_stored_it(string stored)
    {
        Preferences.SetString("SingleDrops", stored);
        // Both tables are empty, so whatever drops comes from the bonus. Its mask "bo*" takes the
        // boss and leaves out the fighter.
        DefineTable("boss");
        DefineTable("fighter");
        var bonus = new BonusDropData
        {
            bonusSlotData = [new() { id = "gift", dropsOnce = true, dropIdMask = "bo*", slot = Slot(1f, Item("coin")) }],
        };

        Assert.Equal(1, DropsOfLevel(["fighter", "boss", "boss"], isPaid: false));
        Assert.Equal(stored, Preferences.GetString("SingleDrops"));
        // The first paid level drops the gift and stores it, and the second finds it stored and
        // drops none.
        Assert.Equal([1, 0], new[] { true, true }.Select(isPaid => DropsOfLevel(["boss", "boss"], isPaid)));
        Assert.Equal("[\"gift\"]", Preferences.GetString("SingleDrops"));

        int DropsOfLevel(string[] kills, bool isPaid)
        {
            // Disposed on return, after the count is taken, which clears the pickups so that the
            // next level starts from none.
            using var spawner = StartSpawner(bonus);
            Array.ForEach(kills, dropId => Kill(dropId));
            RunSeconds(0.3f);
            if (isPaid)
                SingleDrops!.Store();
            return Pickups.Length;
        }
    }

    /// <summary>
    /// In a plain xorshift a state of zero yields zero for ever. Fifty draws must reach 2, 3 and 4,
    /// and never the upper bound of 5.
    /// </summary>
    [Fact]
    public void A_generator_seeded_with_zero_still_moves()
    {
        var random = new XorShift(0);

        Assert.Equal([2, 3, 4], Enumerable.Range(0, 50).Select(_ => random.NextInt(2, 5)).Distinct().Order());
    }

    private static DropData.ItemData Item(string id, float weight = 1f, int min = 1, int max = 1) =>
        new() { itemId = id, weight = weight, minCount = min, maxCount = max };

    private static DropData.SlotData Slot(float probability, params DropData.ItemData[] items) =>
        new() { probability = probability, items = items };

    /// <summary>
    /// Keys the slots by position, as "slot0", "slot1" and so on, so slots with equal contents stay
    /// separate.
    /// </summary>
    private static void DefineTable(string id, params DropData.SlotData[] slots) => Crossfire.Define(
        ResourcesContent.DropDataSubfolder, id,
            new DropData { slots = slots.Index().ToDictionary(e => $"slot{e.Index}", e => e.Item) });

    /// <summary>
    /// Only reports a destruction at the given z; no enemy is created. Repeated calls send records
    /// with equal contents.
    /// </summary>
    private void Kill(string dropId, int times = 1, float z = 0f)
    {
        for (var i = 0; i < times; i++)
            Range.OnUnitDestroyed.Notify(new EnemyUnitDestructionData { dropId = dropId, pos = Aloft(0f, z) });
    }
}
