namespace rV.Vantis.Routers.Action;

/// <summary>An action without type arguments or a result, given as a function of its data.</summary>
public class VoidAction(Action<object?[]> act) : IAction_Void_0
{
    public void Act(object?[] data) => act(data);
}

/// <summary>An action without type arguments that answers, given as a function of its data.</summary>
public class ResultAction(Func<object?[], object?> act) : IAction_Result_0
{
    public object? ActWithResult(object?[] data) => act(data);
}
