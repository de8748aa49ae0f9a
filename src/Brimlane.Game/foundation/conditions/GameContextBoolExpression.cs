using System.Linq.Expressions;

/// <summary>
/// A condition over the player's state. Its triggers run on every write of a key that it reads while it holds, not
/// only when it turns true.
/// </summary>
public class GameContextBoolExpression(string? expression) : AbsBoolExpression(expression)
{
    static readonly Dictionary<string, GameContextBoolExpression> sExpDict = [];

    readonly List<string> gameContextKeys = [];
    readonly List<Action<string, object[]>?> onTriggers = [];

    /// <summary>The one parsed condition of a text, shared by all who ask for it.</summary>
    public static GameContextBoolExpression Get(string expressionStr)
    {
        if (!sExpDict.TryGetValue(expressionStr, out var condition))
        {
            sExpDict[expressionStr] = condition = new GameContextBoolExpression(expressionStr);
        }

        condition.Parse();
        return condition;
    }

    public virtual void StartListening(Action<string, object[]>? onTrigger)
    {
        Parse();
        onTriggers.Add(onTrigger);
        foreach (var key in gameContextKeys)
        {
            GameContext.Instance.RegisterKeyListener(key, OnKeyChange);
        }
    }

    /// <summary>
    /// Removes a trigger. The keys are let go once no trigger is left: users of the same text share this condition,
    /// and one that stops must not silence the others.
    /// </summary>
    public virtual void StopListening(Action<string, object[]>? onTrigger)
    {
        onTriggers.Remove(onTrigger);
        if (onTriggers.Count > 0)
        {
            return;
        }

        foreach (var key in gameContextKeys)
        {
            GameContext.Instance.UnregisterKeyListener(key, OnKeyChange);
        }
    }

    public void ClearListeners() => onTriggers.Clear();

    protected virtual void OnKeyChange(string key, object[] messages)
    {
        if (!Value)
        {
            return;
        }

        // By index, since a trigger may stop listening.
        for (var i = 0; i < onTriggers.Count; i++)
        {
            onTriggers[i]?.Invoke(key, messages);
        }
    }

    protected override Expression DefaultValueNode(string str)
    {
        if (ConstantOf(str) is { } constant)
        {
            return Expression.Constant(constant);
        }

        var reader = GameContext.Instance.GetMethodInfo(str);
        Expression[] arguments = reader.GetParameters().Length > 0 ? [Expression.Constant(str)] : [];
        gameContextKeys.Add(str);
        return Expression.Call(Expression.Constant(GameContext.Instance), reader, arguments);
    }
}
