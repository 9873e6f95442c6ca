/*
 * Checks rays, overlap searches, closest points, touch events and moving bodies against results
 * worked out by hand or by plain geometry. Place puts a collider on the stage, a static query
 * writes into one of the two shared buffers, and the count it returns says how much of the buffer
 * is valid. Touch tests call Listen before they run frames, then compare the events heard. Most
 * queries run without a frame in between, so they must see colliders as they stand at that moment.
 */
namespace Galewing.Tests;

public sealed class PhysicsTests : HostTest
{
    /// <summary>
    /// A place in the layer table below, not a mask: queries take 1 &lt;&lt; Ships, which is 2.
    /// </summary>
    private const int Ships = 1;
    private const int Shots = 2;
    private const int Everything = ~0;

    /// <summary>
    /// Longer than the 200 balls of the random test, so that a full buffer cannot cut its results
    /// short.
    /// </summary>
    private readonly Collider[] _found = new Collider[256];
    private readonly RayHit[] _hits = new RayHit[256];

    /// <summary>
    /// The pair names the two layers whose colliders touch each other. Ships are not paired with
    /// ships, so two of them may overlap unheard.
    /// </summary>
    public PhysicsTests() => Host.Physics.Layers = new LayerTable(["Default", "Ships", "Shots"], ("Ships", "Shots"));

    [Fact]
    public void A_ray_gives_the_nearest_hits_on_its_layers_in_order()
    {
        var far = Place(new SphereCollider(1f), new(0f, 0f, 0f));
        var near = Place(new BoxCollider(new(2f, 4f, 2f)), new(0f, 20f, 0f));
        var between = Place(new SphereCollider(2f), new(0f, 10f, 0f), Shots);
        // Its centre is 1.1 from the ray and its radius is 1, so the ray down passes it by 0.1.
        Place(new SphereCollider(1f), new(1.1f, 5f, 0f));
        var down = new Ray(new(0f, 60f, 0f), -Vectors.Up);

        Assert.Equal(3, Collisions.Raycast(down, 100f, Everything, _hits));
        // From height 60, the box's top at 22 is 38 away, the larger ball's at 12 is 48 away and
        // the last ball's at 1 is 59 away.
        Assert.Equal([(near, 38f), (between, 48f), (far, 59f)], _hits[..3].Select(hit => (hit.Collider, hit.Distance)));
        Assert.Equal(2, Collisions.Raycast(down, 100f, 1 << Ships, _hits));
        // The far ball begins at 59, just out of reach, which leaves the box.
        Assert.Equal(1, Collisions.Raycast(down, 58f, 1 << Ships, _hits));
        // Along height 0 only the ball at the origin is in the way, as the next one up ends at
        // height 4. The endless reach must not upset the search.
        Assert.Equal(1, Collisions.Raycast(new Ray(new(-50f, 0f, 0f), Vectors.Right), float.PositiveInfinity, Everything, _hits));
        Assert.Equal(1, Collisions.Raycast(down, 100f, Everything, _hits.AsSpan(0, 1)));
        Assert.Equal(new RayHit(near, 38f, new(0f, 22f, 0f)), _hits[0]);
    }

    [Fact]
    public void A_ray_down_a_long_column_on_two_layers_gives_all_nearest_first_and_a_short_buffer_the_nearest()
    {
        // Placed from the middle outwards, every third on the other layer, so that neither the order of placing nor the
        // layers give the order of distance. The ray enters the ball at height 2k at 100 - 2k - 0.5.
        var heights = Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? 20 + i / 2 : 19 - i / 2).ToArray();
        for (var i = 0; i < heights.Length; i++)
            Place(new SphereCollider(0.5f), new(0f, heights[i] * 2f, 0f), i % 3 == 0 ? Shots : Ships);
        var down = new Ray(new(0f, 100f, 0f), -Vectors.Up);
        // The highest ball has its centre at 78, so the first hit is at 100 - 78 - 0.5 = 21.5, and
        // each ball below is 2 farther.
        var nearestFirst = Enumerable.Range(0, 40).Select(k => 21.5f + 2f * k).ToArray();

        Assert.Equal(nearestFirst, _hits[..Collisions.Raycast(down, 200f, Everything, _hits)].Select(hit => hit.Distance));
        var fewest = _hits.AsSpan(0, 5);
        Assert.Equal(nearestFirst[..5], fewest[..Collisions.Raycast(down, 200f, Everything, fewest)].ToArray().Select(hit => hit.Distance));
        // Of the places 0 to 39, 14 divide by 3 and went to Shots, which leaves 26.
        Assert.Equal(26, Collisions.Raycast(down, 200f, 1 << Ships, _hits));
    }

    /// <summary>
    /// An entry of -1 stands for a miss: 0.9² + 0.9² = 1.62 is more than the radius squared. At x =
    /// 0.6 the surface is at height √(1 - 0.36) = 0.8, so the ray enters after 9.2.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, -1f)]
    [InlineData(0.6f, 0f, 9.2f)]
    [InlineData(0f, 0f, 9f)]
    public void A_ray_through_a_balls_box_hits_the_ball_only_where_it_passes_through_it(float x, float z, float entry)
    {
        // A ball of radius 1 at the origin, and a ray straight down from height 10: through a corner of the box it misses.
        var ball = Place(new SphereCollider(1f), Vector3.Zero);
        var count = Collisions.Raycast(new Ray(new(x, 10f, z), -Vectors.Up), 100f, Everything, _hits);

        Assert.Equal(entry < 0f ? [] : [(ball, entry)], _hits[..count].Select(hit => (hit.Collider, MathF.Round(hit.Distance, 4))));
    }

    /// <summary>
    /// The ends of the plank are 4 from the middle. (2, 2) is 2.83 along it and is met; (2, -2) is
    /// just as far but across it, where the plank is only 0.25 thick to each side, though still
    /// inside its upright bounds; (3.5, 3.5) is 4.95 out, past the end.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, true)]
    [InlineData(2f, -2f, false)]
    [InlineData(3.5f, 3.5f, false)]
    public void A_turned_and_scaled_box_is_met_only_where_it_lies(float x, float z, bool isMet)
    {
        // A plank 8 long, along the diagonal from (-x, -z) to (+x, +z).
        Place(new BoxCollider(new(0.25f, 0.5f, 4f)), Vector3.Zero).Node.Turned(0f, 45f, 0f).Scaled(2f);
        var (place, expected) = (new Vector3(x, 0f, z), isMet ? 1 : 0);

        Assert.Equal(expected, Collisions.OverlapSphere(place, 0.5f, Everything, _found));
        Assert.Equal(expected, Collisions.OverlapBox(place, new(0.4f), Rotations.Euler(20f, 10f, 0f), Everything, _found));
        Assert.Equal(expected, Collisions.Raycast(new Ray(place + Vectors.Up * 9f, -Vectors.Up), 20f, Everything, _hits));
    }

    [Fact]
    public void Queries_agree_with_plain_geometry_as_colliders_move_leave_switch_off_and_change_layer()
    {
        var carrier = new SceneObject("Carrier");
        Stage.Add(carrier);
        // The radii are kept apart from the colliders, so the expected results rest on this table
        // and the nodes' positions alone.
        var radii = Enumerable.Range(0, 200).Select(_ => Rng.Range(0.5f, 9f))
            .ToDictionary(radius => Place(new SphereCollider(radius), Anywhere()));
        var balls = radii.Keys.ToArray();
        // Under one parent, a single move shifts all the balls without touching their local
        // positions, and the queries have to notice that too.
        carrier.With([.. balls.Select(ball => ball.Node)]);

        for (var round = 0; round < 400; round++)
        {
            // Each line draws its own ball, so the four changes usually fall on different ones and
            // mix freely over the rounds.
            AnyOf(balls).LocalPosition = Anywhere();
            AnyOf(balls).SetActive(Rng.Value < 0.7f);
            AnyOf(balls).Layer = Rng.Value < 0.7f ? Ships : Shots;
            AnyOf(balls).Get<Collider>()!.Enabled = Rng.Value < 0.8f;
            // The carrier moves in 58 of the 400 rounds, about 638 along Z in all. That is more
            // than twice the depth of the field, so the balls end far from where they were placed.
            if (round % 7 == 0)
                carrier.LocalPosition += new Vector3(0.3f, 0.1f, 11f);
            // In the other 19 of 20 rounds the queries must be right with no frame since the
            // changes.
            if (round % 20 == 0)
                RunFrames();

            var ships = balls.Where(ball => ball is { Enabled: true, Node: { IsActive: true, Layer: Ships } }).ToArray();
            var (center, radius) = (carrier.ToWorld(Anywhere()), Rng.Range(1f, 70f));
            // Compared as sets, because the geometry says which balls are met but not in which
            // order. A ball counts as soon as its surface reaches the sphere, hence the sum of
            // both radii.
            Assert.Equal(
                ships.Where(ball => Vector3.Distance(ball.Node.Position, center) <= radius + radii[ball]).ToHashSet<Collider>(),
                [.. _found[..Collisions.OverlapSphere(center, radius, 1 << Ships, _found)]]);

            // No ball reaches higher than 17 + 9 = 26 above the carrier, so from 60 none surrounds
            // the eye or lies behind it. That lets the check below measure from the endless line
            // instead of the ray.
            var eye = carrier.ToWorld(new(0f, 60f, 0f));
            var ray = new Ray(eye, center - eye);
            // With a direction of length 1, the length of the cross product is the distance from
            // the ball's centre to the line.
            Assert.Equal(
                ships.Where(ball => Vector3.Cross(ball.Node.Position - eye, ray.Direction).Length() <= radii[ball])
                    .ToHashSet<Collider>(),
                [.. _hits[..Collisions.Raycast(ray, 1000f, 1 << Ships, _hits)].Select(hit => hit.Collider)]);
        }

        static Vector3 Anywhere() => new(Rng.Range(-40f, 40f), Rng.Range(0f, 17f), Rng.Range(-150f, 150f));
        static SceneObject AnyOf(Collider[] colliders) => colliders[Rng.Range(0, colliders.Length)].Node;
    }

    [Fact]
    public void A_search_too_wide_for_its_buffer_keeps_the_nearest_that_touch_and_an_empty_buffer_finds_none()
    {
        var radii = Enumerable.Range(0, 300)
            .ToDictionary(_ => Place(new SphereCollider(Rng.Range(0.2f, 3f)), new(Rng.Range(-30f, 30f), 0f, Rng.Range(-30f, 30f))));
        var (center, radius) = (new Vector3(2f, 0f, -3f), 20f);
        // A ball qualifies by its surface but is ranked by its centre, so a large ball gains no
        // place by reaching closer.
        var nearest = radii.Keys
            .Where(ball => Vector3.Distance(ball.Node.Position, center) <= radius + radii[ball])
            .OrderBy(ball => Vector3.DistanceSquared(ball.Node.Position, center))
            .Take(8)
            .ToHashSet<Collider>();

        Assert.Equal(nearest, [.. _found[..Collisions.OverlapSphere(center, radius, Everything, _found.AsSpan(0, 8))]]);
        Assert.Equal(0, Collisions.OverlapSphere(center, radius, Everything, []));
    }

    [Fact]
    public void A_nearer_find_in_a_full_buffer_takes_the_first_of_the_places_that_are_farthest()
    {
        // Met in this order. The first two fill the buffer, both 3 away; the one 1 away takes the first place, and the one
        // 2 away the second.
        Place(new SphereCollider(0.5f), new(3f, 0f, 0f));
        Place(new SphereCollider(0.5f), new(0f, 0f, 3f));
        var nearest = Place(new SphereCollider(0.5f), new(1f, 0f, 0f));
        var near = Place(new SphereCollider(0.5f), new(0f, 0f, 2f));

        // Compared as a list, since the places matter. If the tie at 3 went to the last place
        // instead, the result would be near, then nearest.
        Assert.Equal<Collider>([nearest, near], _found[..Collisions.OverlapSphere(Vector3.Zero, 5f, Everything, _found.AsSpan(0, 2))]);
    }

    [Fact]
    public void A_full_buffer_still_takes_a_nearer_find_met_late_and_off_to_one_side()
    {
        // The first 64 lie in a row from 10 away, and fill a buffer of one with the nearest of them; the last lies across
        // the row and 9.9 away.
        for (var i = 0; i < 64; i++)
            Place(new SphereCollider(0.5f), new(10f + i, 0f, 0f));
        var late = Place(new SphereCollider(0.5f), new(0f, 0f, 9.9f));

        // The row ends 73 away, so a radius of 80 lets all 65 balls compete for the single place.
        Assert.Equal(1, Collisions.OverlapSphere(Vector3.Zero, 80f, Everything, _found.AsSpan(0, 1)));
        Assert.Same(late, _found[0]);
    }

    [Fact]
    public void The_closest_point_of_a_turned_box_lies_on_the_box_and_that_of_its_bounds_on_the_bounds()
    {
        var box = Place(new BoxCollider(new(2f)), Vector3.Zero);
        box.Node.Turned(0f, 45f, 0f).Scaled(2f);
        var ball = Place(new SphereCollider(1f), new(0f, 0f, 5f));
        ball.Node.Scaled(3f);
        // The box has sides of 2 × 2 = 4. Turned by 45 degrees, it points a corner along X at 2√2,
        // about 2.83.
        var corner = 2f * MathF.Sqrt(2f);

        Assert.Equal(0f, Vector3.Distance(new(corner, 0f, 0f), box.ClosestPoint(new(10f, 0f, 0f))), 4);
        // Towards the diagonal the box shows a flat face 2 away, which is 1.41 on each axis. Its
        // upright bounds reach 2.83 on both axes, so the same point gives their corner in the next
        // line.
        Assert.Equal(0f, Vector3.Distance(new(corner / 2f, 0f, corner / 2f), box.ClosestPoint(new(10f, 0f, 10f))), 4);
        Assert.Equal(0f, Vector3.Distance(new(corner, 0f, corner), box.Bounds.ClosestPoint(new(10f, 0f, 10f))), 4);
        // Scaled to a radius of 3, the ball begins at Z = 5 - 3 = 2. The point asked about next is
        // only 1.73 from the centre, so it is inside and is its own closest point.
        Assert.Equal(new Vector3(0f, 0f, 2f), ball.ClosestPoint(Vector3.Zero));
        Assert.Equal(new Vector3(1f, 1f, 4f), ball.ClosestPoint(new(1f, 1f, 4f)));
    }

    [Fact]
    public void Both_sides_hear_a_touch_begin_last_and_end_and_a_reused_object_touches_anew()
    {
        var ship = Place(new SphereCollider(1f), Vector3.Zero);
        var shot = Place(new SphereCollider(1f), new(1.5f, 0f, 0f), Shots);
        // Overlaps the ship but shares its layer, so it must add no event. It is 2.5 from the
        // shot, too far to touch.
        Place(new SphereCollider(1f), new(-1f, 0f, 0f));
        var (heardByShip, heardByShot) = (Listen(ship), Listen(shot));
        // Runs at both enters. The contact names the other side and lies midway between the two
        // centres, at 1.5 / 2 = 0.75.
        ship.Entered += contact => Assert.Equal(new Contact(shot, new(0.75f, 0f, 0f)), contact);

        RunFrames(2);
        // Off and on again between two frames must be heard as an exit and a new enter, not as a
        // stay, or a reused object would carry over its old touches.
        shot.Node.SetActive(false);
        shot.Node.SetActive(true);
        RunFrames();
        shot.Enabled = false;
        RunFrames(2);

        Assert.Equal(["enter", "stay", "exit", "enter", "exit"], heardByShip);
        Assert.Equal(heardByShip, heardByShot);
    }

    [Fact]
    public void A_shot_that_its_first_touch_removes_touches_nothing_else()
    {
        Place(new SphereCollider(1f), Vector3.Zero);
        Place(new SphereCollider(1f), Vector3.Zero);
        var shot = Place(new SphereCollider(1f), Vector3.Zero, Shots);
        var heard = Listen(shot);
        // Both ships overlap the shot in the same frame. Switching it off inside the first event
        // has to stop the second, and still bring the exit that belongs to the first.
        shot.Entered += _ => shot.Node.SetActive(false);

        RunFrames(3);

        Assert.Equal(["enter", "exit"], heard);
    }

    [Fact]
    public void A_thrown_body_carries_its_collider_until_drag_stops_it()
    {
        var collider = Place(new SphereCollider(0.2f), Vector3.Zero);
        var body = collider.Node.Add(new Body { Mass = 2f, Drag = 3f });

        // An impulse acts at once and is divided by the mass: 12 / 2 gives a speed of 6.
        body.AddForce(new(0f, 0f, 12f), ForceMode.Impulse);
        RunSeconds(4f);

        // 6 a second, less 5 % before each step of 1/60 s: 0.1 × 0.95 ÷ 0.05.
        Assert.Equal(1.9f, body.Position.Z, 0.01f);
        // Exactly zero, though losing 5 % a step only comes near it: 240 steps would leave about
        // 0.00003. A body this slow has to be brought to rest.
        Assert.Equal(Vector3.Zero, body.Velocity);
        // The collider now spans 1.7 to 2.1 along Z, so a search around 2 finds it only if it
        // moved with the body.
        Assert.Equal(1, Collisions.OverlapSphere(new(0f, 0f, 2f), 0.1f, Everything, _found));
        Assert.Same(body, _found[0].Body);
    }

    private static T Place<T>(T collider, Vector3 position, int layer = Ships) where T : Collider
    {
        Stage.Add(new SceneObject("Solid").With(collider).At(position).OnLayer(layer));
        return collider;
    }

    /// <summary>
    /// Hears only what happens after the call, and gives each collider a list of its own so that
    /// both sides can be compared.
    /// </summary>
    private static List<string> Listen(Collider collider)
    {
        var heard = new List<string>();
        collider.Entered += _ => heard.Add("enter");
        collider.Stayed += _ => heard.Add("stay");
        collider.Exited += _ => heard.Add("exit");
        return heard;
    }
}
