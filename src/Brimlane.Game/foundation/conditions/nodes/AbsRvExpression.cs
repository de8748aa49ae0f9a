/// <summary>A node of an expression tree that is walked at each evaluation.</summary>
public abstract class AbsRvExpression
{
    public abstract void AddNode(AbsRvExpression? node);
}

/// <summary>A node that yields a value.</summary>
public abstract class AbsResultNode<T> : AbsRvExpression
{
    public abstract T Result { get; }
}

/// <summary>A leaf.</summary>
public abstract class AbsValueNode<T> : AbsResultNode<T>
{
    public override void AddNode(AbsRvExpression? node)
    {
    }
}

/// <summary>A node with two sides, which are filled from the left. A side of the wrong type is a cast error.</summary>
public abstract class AbsExpressionNode<TResult, TLeft, TRight> : AbsResultNode<TResult>
{
    protected AbsResultNode<TLeft>? left;
    protected AbsResultNode<TRight>? right;

    public virtual AbsRvExpression? Left
    {
        get => left;
        set => left = (AbsResultNode<TLeft>?)value;
    }

    public virtual AbsRvExpression? Right
    {
        get => right;
        set => right = (AbsResultNode<TRight>?)value;
    }

    public override void AddNode(AbsRvExpression? node)
    {
        if (Left is null)
        {
            Left = node;
        }
        else
        {
            Right ??= node;
        }
    }
}

/// <summary>A node with two sides whose values can be compared.</summary>
public abstract class AbsComparableExpressionNode<TResult, TLeft, TRight> : AbsExpressionNode<TResult, TLeft, TRight>
    where TLeft : IComparable
    where TRight : IComparable;
