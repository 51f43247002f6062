namespace Silkmere.Engine.Scenes;

/// <summary>Calls that are made in order when something happens.</summary>
public class EventList : Listeners<Action>
{
    public void Invoke() => CallEach(static (listener, _) => listener(), 0);
}

/// <summary>Calls that are made in order when something happens, each with a value.</summary>
public class EventList<T> : Listeners<Action<T>>
{
    public void Invoke(T value) => CallEach(static (listener, value) => listener(value), value);
}
