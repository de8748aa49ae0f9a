namespace rV.Cs;

/// <summary>Offers an array of values to a chain of cases; only the first whose parameters fit them runs.</summary>
public abstract class AbsSwitch(object?[]? messages)
{
    public readonly object?[]? messages = messages;
    public bool handled;

    /// <summary>Claims the switch if it is still open and holds exactly one value of each type, in order.</summary>
    protected bool Take(params ReadOnlySpan<Type> parameters)
    {
        if (handled || messages?.Length != parameters.Length)
        {
            return false;
        }

        for (var i = 0; i < parameters.Length; i++)
        {
            if (!parameters[i].IsInstanceOfType(messages[i]))
            {
                return false;
            }
        }
        return handled = true;
    }

    protected bool TakeRest() => !handled && (handled = true);

    protected T Arg<T>(int index) => (T)messages![index]!;
}

/// <summary>A switch whose cases must also name its key.</summary>
public abstract class AbsMessageSwitch<TMessageType>(TMessageType messageType, object?[]? messages)
    : AbsSwitch(messages) where TMessageType : IComparable
{
    public readonly TMessageType messageType = messageType;

    protected bool TakeFor(TMessageType key, params ReadOnlySpan<Type> parameters) =>
        !handled && messageType.CompareTo(key) == 0 && Take(parameters);
}

/// <summary>Holds one value.</summary>
public class SWValue<T>(T v)
{
    public T value = v;
}
