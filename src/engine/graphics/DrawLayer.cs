namespace Galewing.Engine.Graphics;

/// <summary>What is drawn over what. Each layer covers those before it, whatever the distances.</summary>
public enum DrawLayer
{
    /// <summary>The only layer in which nearer things hide farther ones.</summary>
    World,

    /// <summary>The player's shots, blasts and glints.</summary>
    Effects,

    /// <summary>Health bars and other signs.</summary>
    Signs,

    /// <summary>What can hurt the player, which nothing may hide.</summary>
    Shots,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
