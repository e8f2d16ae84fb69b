namespace Ragbout.Engine.UI;

/// <summary>Handlers without arguments (a button's clicks).</summary>
public sealed class UiEvent : HandlerList<Action>
{
    static readonly Action<Action, byte> Call = static (h, _) => h();

    public void Invoke() => Run<byte>(0, Call);
}

/// <summary>Handlers that receive a value (a slider's new value).</summary>
public sealed class UiEvent<T> : HandlerList<Action<T>>
{
    static readonly Action<Action<T>, T> Call = static (h, v) => h(v);

    public void Invoke(T value) => Run(value, Call);
}
