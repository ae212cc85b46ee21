namespace Sitework.Engine.Core;

/// <summary>
/// What a delayed call routine runs: a wait of <see cref="Seconds"/>, then a call on one
/// argument. Kept with its routine and filled anew for each start, so starting one allocates nothing.
/// </summary>
internal sealed class DelayedCall
{
    private Delegate? _call;
    private object? _argument;
    private Action<Delegate, object>? _invoke;

    public float Seconds { get; private set; }
    public bool Waited { get; set; }

    public void Set<T>(float seconds, Action<T> call, T argument) where T : class
    {
        _call = call;
        _argument = argument;
        _invoke = CallOf<T>.Invoke;
        Seconds = seconds;
        Waited = false;
    }

    public void Run() => _invoke!(_call!, _argument!);

    public void Clear()
    {
        _call = null;
        _argument = null;
        _invoke = null;
    }

    // One invoker per argument type, made once: calling through it allocates nothing.
    private static class CallOf<T> where T : class
    {
        public static readonly Action<Delegate, object> Invoke = static (call, argument) => ((Action<T>)call)((T)argument);
    }
}
