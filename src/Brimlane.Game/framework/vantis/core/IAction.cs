namespace rV.Vantis.Routers.Action;

/// <summary>
/// An operation that is run by key. It implements one of the ten forms below: with or without a result, and with
/// as many type arguments as the name says. The values travel in the data array.
/// </summary>
public interface IAction;

/// <summary>An action that answers.</summary>
public interface IAction_Result : IAction;

public interface IAction_Void_0 : IAction
{
    void Act(object?[] data);
}

public interface IAction_Void_1 : IAction
{
    void Act<T1>(object?[] data);
}

public interface IAction_Void_2 : IAction
{
    void Act<T1, T2>(object?[] data);
}

public interface IAction_Void_3 : IAction
{
    void Act<T1, T2, T3>(object?[] data);
}

public interface IAction_Void_4 : IAction
{
    void Act<T1, T2, T3, T4>(object?[] data);
}

public interface IAction_Result_0 : IAction_Result
{
    object? ActWithResult(object?[] data);
}

public interface IAction_Result_1 : IAction_Result
{
    object? ActWithResult<T1>(object?[] data);
}

public interface IAction_Result_2 : IAction_Result
{
    object? ActWithResult<T1, T2>(object?[] data);
}

public interface IAction_Result_3 : IAction_Result
{
    object? ActWithResult<T1, T2, T3>(object?[] data);
}

public interface IAction_Result_4 : IAction_Result
{
    object? ActWithResult<T1, T2, T3, T4>(object?[] data);
}
