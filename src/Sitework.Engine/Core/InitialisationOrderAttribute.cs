namespace Sitework.Engine.Core;

/// <summary>
/// Components of classes with a lower order are initialised (and enabled) first when a scene
/// starts; the default is 0. Updates run in the same order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class InitialisationOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
