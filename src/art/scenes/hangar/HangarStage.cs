/*
 * Assembles the hangar as one tree of scene objects under Root, and hands out the nodes that a
 * menu steers. Root, each aircraft, the covered model and each set of lights start inactive, so
 * showing one takes switching on both it and Root. Models hang below three nested nodes:
 * RotationTarget for the user's turning, Upright to set them straight again, and Hover for the
 * idle motion. Keeping these apart lets each be changed without overwriting the others.
 */
namespace Galewing.Art.Scenes;

/// <summary>The hangar's hall with its camera, and the aircraft that hover over its turntable. It starts switched off.</summary>
public sealed class HangarStage
{
    private const float HoverHeight = 1.4f;
    /// <summary>
    /// The distance from a model's origin to its farthest measured corner, once scaled.
    /// </summary>
    private const float AircraftReach = 2.3f;

    // Far below anything else in the menu's scene.
    private static readonly Vector3 Place = new(0, -1000, 0);

    /// <summary>
    /// Must stay below Place, as static fields are set in the order they are written; above it,
    /// Place.Y would still be 0. The ground comes to -1000 + 0.22 = -999.78, the table's top in
    /// world space.
    /// </summary>
    private static readonly Lighting Light = new()
    {
        ToSun = new Vector3(-0.25f, 1, -0.3f),
        Sun = new Color(0.46f, 0.44f, 0.38f),
        Sky = new Color(0.4f, 0.44f, 0.54f),
        Bounce = new Color(0.3f, 0.35f, 0.5f),
        Fill = new Color(0.24f, 0.23f, 0.22f),
        Shadow = new Color(0.42f, 0.46f, 0.6f),
        GroundHeight = Place.Y + HangarModels.TableHeight,
    };

    private static readonly Color InShade = Color.Hex(0x9AA6C4);
    private static readonly Material Polished = Material.Lit with { Specular = 0.45f, Rim = 0.45f };

    /// <summary>
    /// Painted at 520 by 200, close to the shape of the 3.4 by 1.3 sprite that shows it; change
    /// both or the wings are stretched.
    /// </summary>
    private static readonly Texture Emblem =
        Texture.Paint(520, 200, canvas => Icons.Wings.Paint(canvas, SkiaSharp.SKRect.Create(520, 200)));

    public HangarStage()
    {
        // In the order of Airframe.Ids. ModelsRoot is made from these nodes, so they must come
        // first.
        Models = [.. Airframe.Ids.Select(id => Aircraft(Airframe.Of(id)).Named(id).Add(new HangarPlaneViewData(id)))];
        ModelsRoot = new SceneObject("Aircraft", [.. Models.Select(model => model.Node)]);
        Covered = Exhibit(HangarModels.Covered).Named("Covered");

        // The target lies on its face, so that its z, which a sideways drag turns it about, is the hall's vertical.
        var hover = new SceneObject("Hover", ModelsRoot, Covered).With(new Hover());
        // Undoes the mount's 90 degrees, so that models stand level while the target is unturned.
        var upright = new SceneObject("Upright", hover).Turned(-90, 0, 0);
        RotationTarget = new SceneObject("Rotation target", upright);
        // Everything inside is placed in hall coordinates, and only the root is moved to Place.
        // From 6.2 up and 11.5 back, a pitch of 25.5 degrees aims the camera about 0.7 above the
        // middle of the floor.
        Root = new SceneObject("Hangar stage",
            new SceneObject("Camera").At(0, 6.2f, -11.5f).Turned(25.5f, 0, 0)
                .With(new Camera { FieldOfView = 40, Far = 60, Lighting = Light, Background = Theme.Night }),
            new SceneObject("Hall").With(new MeshRenderer(HangarModels.Hall, Material.Scenery)),
            new SceneObject("Emblem").At(0, 1.75f, HangarModels.WallZ - 0.25f).Turned(-90, 0, 0)
                .With(new SpriteRenderer(Emblem, 3.4f, 1.3f) { Facing = Facing.Flat, Layer = DrawLayer.World, Color = InShade }),
            new SceneObject("Mount", RotationTarget).At(0, HoverHeight, 0).Turned(90, 0, 0)).At(Place).Inactive();
    }

    public SceneObject Root { get; }
    public SceneObject RotationTarget { get; }
    public SceneObject ModelsRoot { get; }
    public IReadOnlyList<HangarPlaneViewData> Models { get; }

    /// <summary>Stands for an aircraft that is still to come.</summary>
    public SceneObject Covered { get; }

    /// <summary>Adds a set of the hall's lights in one colour, switched off.</summary>
    public SceneObject AddLights(Color color)
    {
        // Mixed 40% towards white, so the strips look brighter than the pools they cast.
        var strips = new MeshRenderer(HangarModels.Lights, Material.Unlit) { Tint = Color.Lerp(color, Color.White, 0.4f) };
        // The two flat pools lie at 0.25 and 0.26, above the light ring's top at 0.24 and apart
        // from each other, so that none fights for the same depth. The third is stood up before
        // the doors.
        var lights = new SceneObject("Lights",
            Pool(Textures.Glow, color.WithAlpha(0.6f), 6.5f).At(0, HangarModels.TableHeight + 0.03f, 0),
            Pool(Textures.Ring, color.WithAlpha(0.5f), 4.7f).At(0, HangarModels.TableHeight + 0.04f, 0),
            Pool(Textures.Glow, color.WithAlpha(0.55f), 8).At(0, 1.2f, HangarModels.WallZ - 0.6f).Turned(-90, 0, 0));
        lights.With(strips).Inactive().SetParent(Root);
        return lights;
    }

    private static SceneObject Pool(Texture texture, Color color, float side) => new SceneObject("Pool of light").With(
        new SpriteRenderer(texture, side)
        { Facing = Facing.Flat, Blend = Blend.Additive, Layer = DrawLayer.World, Color = color });

    /// <summary>
    /// The second engine mirrors the first across x = 0.
    /// </summary>
    private static SceneObject Aircraft(Airframe frame) =>
        Exhibit(frame.Whole, Idling(frame.Exhaust), Idling(frame.Exhaust with { X = -frame.Exhaust.X }));

    private static SceneObject Idling(Vector3 nozzle) => new SceneObject("Engine").At(nozzle - Vectors.Forward * 0.12f).With(
        new SpriteRenderer(Textures.Glow, 0.75f)
        { Blend = Blend.Additive, Layer = DrawLayer.World, Color = Paints.Plasma, Pulse = 0.1f });

    /// <summary>Every model is shown equally large, its nose towards the viewer's left.</summary>
    private static SceneObject Exhibit(Shape shape, params SceneObject[] children)
    {
        // Measured from the model's origin, not its middle: a reach of 4.6 gives a scale of 0.5. A
        // shape without facets would throw here.
        var reach = shape.Facets.Max(facet => facet.A.Position.Length());
        return new SceneObject("Model", children).Scaled(AircraftReach / reach).Turned(10, 210, 5)
            .With(new MeshRenderer(shape, Polished)).Inactive();
    }

    /// <summary>Floats, and shows a little of each side.</summary>
    private sealed class Hover : Component, IUpdatable
    {
        public void Update()
        {
            // Set outright from the time rather than added up, so the motion cannot drift, and
            // whatever else is written to this node is lost at the next update. One bob takes
            // about 4.2 seconds.
            Node.LocalPosition = new Vector3(0, 0.06f * MathF.Sin(Time.Real * 1.5f), 0);
            Node.LocalRotation = Rotations.Euler(0, 7 * MathF.Sin(Time.Real * 0.45f), 1.5f * MathF.Sin(Time.Real * 0.9f));
        }
    }
}
