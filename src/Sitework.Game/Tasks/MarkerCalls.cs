using System.Runtime.CompilerServices;
using Sitework.Engine.Core;

namespace Sitework.Game.Tasks;

/// <summary>
/// The delayed call that turns a passed route marker off, one delegate for every parking
/// script, made while a scene loads: a lambda at each call was made the first time a marker was passed.
/// </summary>
internal static class MarkerCalls
{
    public static readonly Action<SceneObject> TurnOff = static marker => marker.SetActive(false);

    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(MarkerCalls).TypeHandle);
}
