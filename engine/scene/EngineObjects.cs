using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Engine;

/// <summary>Operations on engine objects that must accept null or keep the caller's type.</summary>
public static class EngineObjects
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };

    /// <summary>Copies the component's whole node as <see cref="Node.Instantiate"/> does, and returns the copy of the component.</summary>
    public static T Instantiate<T>(this T component, Node? parent = null) where T : Component =>
        TreeCopier.Copy(component.Node, component, parent);
}
