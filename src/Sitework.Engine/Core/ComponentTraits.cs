using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sitework.Engine.Core;

/// <summary>
/// Which lifecycle calls a component class overrides, and its initialisation order; read once per
/// class. Reading them also makes the class's static data (tables, texts), which would otherwise
/// be made the first time its code runs: the runtime reads them for every component at scene load.
/// </summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Cache = new();

    private ComponentTraits(Type type)
    {
        HasFirstRun = Overrides(type, nameof(Component.FirstRun));
        HasPhysicsStep = Overrides(type, nameof(Component.PhysicsStep));
        HasFrameUpdate = Overrides(type, nameof(Component.FrameUpdate));
        HasAfterUpdate = Overrides(type, nameof(Component.AfterUpdate));
        InitialisationOrder = type.GetCustomAttribute<InitialisationOrderAttribute>()?.Order ?? 0;
        for (var own = type; own != typeof(Component) && own is not null; own = own.BaseType)
            RuntimeHelpers.RunClassConstructor(own.TypeHandle);
    }

    public bool HasFirstRun { get; }
    public bool HasPhysicsStep { get; }
    public bool HasFrameUpdate { get; }
    public bool HasAfterUpdate { get; }
    public int InitialisationOrder { get; }

    public static ComponentTraits Of(Component component) => Cache.GetOrAdd(component.GetType(), static t => new ComponentTraits(t));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
