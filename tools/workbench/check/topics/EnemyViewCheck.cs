/*
 * Checks that templates fit the records that use them. Run pairs the parts of enemies and boss
 * stages with the views of their templates, and CheckParts passes each pair on to the checks of
 * hitbox, mounts and shots. Air mines, support drones and routes follow with rules that span
 * several records. ViewOf is the common way from an enemy's id to its view. It gives null when a
 * link is missing, and the callers decide whether that is a fault here.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Each enemy's template has the parts, mounts and animations that its records and routes count on.</summary>
public static class EnemyViewCheck
{
    public static void Run(Audit audit)
    {
        foreach (var enemy in audit.All<EnemyData>())
            CheckParts(enemy.Part("units", enemy.Record.units), ViewOf(audit, enemy.Id), enemy.Record is AirMineEnemyData);

        foreach (var boss in audit.All<BossData>())
        {
            // A boss has one template for all its stages, so the view is looked up once and each
            // stage's parts are sought in it.
            var view = audit.FindTemplate(BossesSubfolder, boss.Record.prefabId)?.Find<EnemyView>();
            foreach (var (name, stage) in boss.Record.stages)
                CheckParts(boss.Part($"stages.{name}.units", stage.units), view, isAirMine: false);
        }

        foreach (var mine in audit.All<AirMineEnemyData>())
            CheckShots(mine, mine.Record.onDestroyWeaponId);
        foreach (var drone in audit.All<SupportDroneUnitData>())
            CheckDroneFindsTarget(drone);
        foreach (var route in audit.Routes)
            CheckAnimations(route);
    }

    private static EnemyView? ViewOf(Audit audit, string? enemyId) =>
        audit.FindTemplate(EnemiesSubfolder, audit.Find<EnemyData>(enemyId)?.prefabId)?.Find<EnemyView>();

    /// <summary>
    /// Without a view there is nothing to compare, so the method ends without a report. EnemyCheck
    /// and BossCheck already ask for the template.
    /// </summary>
    private static void CheckParts(Asset<Dictionary<string, EnemyData.EnemyUnitInfo>> units, EnemyView? view, bool isAirMine)
    {
        if (view is null)
            return;

        foreach (var (modelId, info) in units.Record)
        {
            // The loop moves on after this report, since the checks below all need the part's
            // view.
            if (view.UnitViews.FirstOrDefault(unit => unit.ModelId == modelId) is not { } unitView)
            {
                units.Report(modelId, "its template has no part with this model id: correct it, or add one");
                continue;
            }

            var part = units.Part(modelId, unitView);
            // A part that need not be destroyed may go without a collider, but if it has one, that
            // is checked too. It is then excused only from the rule that shots must reach it.
            if (!info.doesNotRequireDestruction || unitView.CollisionShape is not null)
                CheckHitbox(part, mustFall: !info.doesNotRequireDestruction);
            if (units.Audit.Find<EnemyUnitData>(info.unitId) is { } data)
                CheckMounts(part, data, needsOne: isAirMine || data is MortarUnitData);
        }
    }

    /// <summary>
    /// The collider and the damage receiver must sit on the same node. If either is missing or they
    /// are apart, the method stops at one report, because the rules below are about that shared
    /// node.
    /// </summary>
    private static void CheckHitbox(Asset<EnemyUnitView> part, bool mustFall)
    {
        var view = part.Record;
        if (view.CollisionShape is not { Node: var node } collider || view.DamageReceiverView?.Node != node)
        {
            part.Report("", "give its view a collider and a damage receiver on one object");
            return;
        }

        // Inactive objects are left out of the search, so a collider below the alive state still
        // fails if it or a parent under that state is switched off.
        part.Require(
            view.AliveState.SelfAndDescendants(includeInactive: false).Contains(node),
            "",
            "put its collider on an active object under its alive state");
        part.Require(!collider.Enabled, "", "build its collider disabled, or it stops shots before the enemy is in play");
        part.Require(
            !mustFall || Layers.Table.Collide(node.Layer, Layers.Table.NumberOf(Layers.PlayerAmmo)),
            "",
            $"put its collider on {Layers.FlyingEnemy} or {Layers.GroundEnemy}, where shots reach it");
    }

    /// <summary>
    /// A slot may have only one mount. Air mines and mortars need exactly one mount in all; other
    /// units may have more, or none if they use no slot.
    /// </summary>
    private static void CheckMounts(Asset<EnemyUnitView> part, EnemyUnitData data, bool needsOne)
    {
        var slots = part.Record.SlotViews.Select(mount => mount.Slot).ToList();
        part.RequireDistinct("", slots.Select(slot => slot.ToString()));
        part.Require(!needsOne || slots.Count == 1, "", "give its view exactly one mount");

        // A support drone's laser has a slot of its own outside weaponData, so that slot is added
        // to those that need a mount.
        var used = data is SupportDroneUnitData drone ? data.weaponData.Keys.Append(drone.laserSlot) : data.weaponData.Keys;
        foreach (var slot in used.Except(slots))
            part.Report("", $"its view has no {slot} mount: add one, or use another slot");
        foreach (var weaponId in data.weaponData.Values)
            CheckShots(part, weaponId);
    }

    private static void CheckShots<T>(Asset<T> shooter, string? weaponId)
    {
        foreach (var shot in ArmamentCheck.ShotsOf(shooter.Audit, weaponId))
        {
            // A projectile without a prefabId uses its own id as the name of its template.
            var prefabId = shooter.Audit.Find<ProjectileData>(shot).prefabId is { Length: > 0 } id ? id : shot;
            // The rule passes when no template or view is found, and fails only for a view of
            // another kind than ColliderProjectileView.
            shooter.Require(
                shooter.Audit.FindTemplate(ProjectilesSubfolder, prefabId)?.Find<ProjectileViewBase>()
                    is null or ColliderProjectileView,
                "",
                $"give its shot \"{shot}\" a template with a collider");
        }
    }

    /// <summary>
    /// The target is sought by part of an object's name, with case taken into account: "Hull"
    /// matches "LeftHull" but not "lefthull". One match among all enemies is enough, provided that
    /// the collider's object is on the flying layer.
    /// </summary>
    private static void CheckDroneFindsTarget(Asset<SupportDroneUnitData> drone) => drone.Require(
        drone.Audit.All<EnemyData>().SelectMany(enemy => ViewOf(drone.Audit, enemy.Id)?.UnitViews ?? []).Any(unit =>
            unit.CollisionShape?.Node is { } node && node.Name.Contains(drone.Record.targetEnemyId, StringComparison.Ordinal)
            && node.Layer == Layers.Table.NumberOf(Layers.FlyingEnemy)),
        "targetEnemyId",
        $"give a part of the name of an object that has an enemy's collider on {Layers.FlyingEnemy}");

    /// <summary>
    /// Covers the two animations that a route starts: the entrance of a spawned enemy and the
    /// release of a carried one. Spawns without an appearingAnimationKey are skipped.
    /// </summary>
    private static void CheckAnimations(Asset<EnemyRouteData> route)
    {
        var audit = route.Audit;
        var spawns = RouteCheck.Spawns(route.Record).ToList();
        foreach (var spawn in spawns.Where(spawn => !string.IsNullOrEmpty(spawn.appearingAnimationKey)))
        {
            route.Require(
                StateOf(spawn.arg, spawn.appearingAnimationKey) is { ReportsExit: true, EndsByItself: true },
                "pointEvents",
                $"give \"{spawn.arg}\" a state \"{spawn.appearingAnimationKey}\" that reports its exit and ends by itself");
        }

        // A dropped enemy needs a carrier among this route's own spawns, with a sub view for it.
        // Its two states differ on purpose: "Drop" must not report its exit, while "Deploy" must
        // report it and end by itself.
        foreach (var load in route.Record.pointEvents.OfType<DropSubEnemyEvent>().Select(drop => drop.arg))
        {
            route.Require(
                spawns.Any(carrier => ViewOf(audit, carrier.arg)?.Node.Get<EnemySubViews>()?.GetSubView(load) is not null),
                "pointEvents",
                $"no enemy of this route carries a \"{load}\"");
            route.Require(
                StateOf(load, "Drop") is { ReportsExit: false }
                    && StateOf(load, "Deploy") is { ReportsExit: true, EndsByItself: true },
                "pointEvents",
                $"give \"{load}\" a silent state \"Drop\", and a \"Deploy\" that reports its exit and ends by itself");
        }

        // A missing enemy, template, controller or state comes out as null. Null matches none of
        // the patterns above, so it is reported just like a state with the wrong settings.
        AnimationState? StateOf(string? enemyId, string? name) =>
            ViewOf(audit, enemyId)?.MovementAnimationController?.States.FirstOrDefault(state => state.Name == name);
    }
}
