using System.Runtime.CompilerServices;

namespace Sitework.Engine.Core;

/// <summary>
/// What a delayed call routine runs: a wait of <see cref="Seconds"/>, then a call on one
/// argument. Kept with its routine and filled anew for each start, so starting one allocates nothing.
/// </summary>
internal sealed class DelayedCall
{
    private Action<object>? _call;
    private object? _argument;

    public float Seconds { get; private set; }
    public bool Waited { get; set; }

    public void Set<T>(float seconds, Action<T> call, T argument) where T : class
    {
        // Called as a call on an object: it is only ever handed the argument it was given, a T.
        // (An invoker per argument type was made on first use, in play.)
        _call = Unsafe.As<Action<object>>(call);
        _argument = argument;
        Seconds = seconds;
        Waited = false;
    }

    public void Run() => _call!(_argument!);

    public void Clear()
    {
        _call = null;
        _argument = null;
    }
}
