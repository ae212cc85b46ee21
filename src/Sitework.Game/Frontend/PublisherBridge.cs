using Sitework.Engine.Core;
using Sitework.Game.Services;

namespace Sitework.Game.Frontend;

/// <summary>The run's publisher bridge as the front end reaches it: a missing bridge is a debug line, not a crash.</summary>
internal static class PublisherBridge
{
    public static Constant? Of(Component caller)
    {
        var bridge = Constant.Application(caller.Runtime).instance;
        if (bridge is null) caller.Runtime.Log.Write($"{caller.GetType().Name}: no publisher bridge in this run");
        return bridge;
    }
}
