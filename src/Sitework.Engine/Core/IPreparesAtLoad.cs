namespace Sitework.Engine.Core;

/// <summary>
/// A component that makes, while its scene loads, what it would otherwise make the first time
/// it shows in play (texts, tables, subscriptions), so that a frame in play allocates nothing.
/// It is called on every such component of the scene, active or not, once the scene is built
/// and before any component of it is initialised; only the runtime and wired fields are ready.
/// </summary>
public interface IPreparesAtLoad
{
    void PrepareAtLoad();
}
