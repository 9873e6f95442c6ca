namespace Galewing.Art.Scenes;

/// <summary>A point of the ground. Flatness runs from 0 on a wall to 1 on the level.</summary>
public readonly record struct Spot(Vector2 At, float Height, float Flatness)
{
    public float Depth => Strip.WaterLevel - Height;
}

/// <summary>The recipe of a chapter's world.</summary>
public abstract class Place
{
    public abstract string Name { get; }
    public abstract Lanes Lanes { get; }
    public abstract Lighting Lighting { get; }

    /// <summary>From the shore to the deep; alpha is how much the water hides its bed.</summary>
    public abstract Gradient WaterColors { get; }

    public abstract float CausticsStrength { get; }

    /// <summary>The ground's height before lanes and building sites are levelled.</summary>
    public abstract float HeightAt(Vector2 point);

    public abstract Color ColorAt(Spot spot);

    /// <summary>Says what is built, painted and planted where.</summary>
    public abstract void Dress(Plan plan);

    /// <summary>The place as one level of its chapter sees it, counted from 0. A slot always gives the same object.</summary>
    public virtual Place InSlot(int slot) => this;

    /// <summary>Enemies that stand in the scene from its start.</summary>
    public virtual SceneObject[] CreateGarrison() => [];

    /// <summary>What travels with the camera.</summary>
    public virtual SceneObject? CreateWeather() => null;

    /// <summary>One colour over another, blending in as a value goes from one bound to the other.</summary>
    protected static Color Over(Color under, Color over, float from, float to, float value) =>
        Color.Lerp(under, over, Scalar.InverseLerp(from, to, value) * over.A).WithAlpha(1f);
}
