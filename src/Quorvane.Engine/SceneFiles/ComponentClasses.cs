/*
 * Indexes the exported component classes of the given assemblies by simple name, so that an
 * element name in a scene file can be turned into a new component.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The component classes that scene files may name.</summary>
internal sealed class ComponentClasses(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// The engine's own assembly comes first and DistinctBy keeps the first type of a name, so an
    /// engine class wins over a later namesake.
    /// </summary>
    private readonly Dictionary<string, Type> _byName = assemblies.Prepend(typeof(Component).Assembly)
        .SelectMany(assembly => assembly.GetExportedTypes()).Where(type => type.IsSubclassOf(typeof(Component)))
        .DistinctBy(type => type.Name).ToDictionary(type => type.Name);

    public Type Find(string name) =>
        _byName.GetValueOrDefault(name) ?? throw new FormatException($"There is no component class \"{name}\".");

    public Component Create(string name) => Find(name) is { IsAbstract: false } type
        ? (Component)Activator.CreateInstance(type)!
        : throw new FormatException($"The component class \"{name}\" is abstract.");
}
