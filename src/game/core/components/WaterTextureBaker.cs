namespace Galewing.Game.Core;

/// <summary>The settings from which a tool would bake the water's textures. The game runs nothing of it.</summary>
public sealed record WaterTextureBaker(
    float lightElevationAngle,
    float lightRotationAngle,
    float viewElevationAngle,
    float glitterThreshold,
    Texture normalMap,
    Curve ReflectionCoeffByAngle,
    int reflectionTextureWidth,
    Gradient ColorByDepthGradient,
    int waterColorTextureWidth);
