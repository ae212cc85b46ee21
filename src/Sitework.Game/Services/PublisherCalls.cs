using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>Calls into the publisher bridge that the machine controls make on a touch.</summary>
internal static class PublisherCalls
{
    /// <summary>Reported on every pedal and stick touch; a run without a bridge only logs it.</summary>
    public static void Wuchu(Component caller)
    {
        var bridge = Constant.Application(caller.Runtime).instance;
        if (bridge is null) caller.Runtime.Log.Write($"{caller.GetType().Name}: no publisher bridge in this run; wuchu skipped");
        else bridge.wuchu();
    }
}
