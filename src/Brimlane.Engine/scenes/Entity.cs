using System.Diagnostics.CodeAnalysis;

namespace Brimlane.Engine;

/// <summary>Anything that the engine can destroy while others still refer to it: objects, components, assets.</summary>
public abstract class Entity
{
    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    public override string ToString() => Name;
}

/// <summary>The test for presence, under which a destroyed thing counts as absent.</summary>
public static class Presence
{
    public static bool IsPresent([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
