/// <summary>A node that compares two values of one type. A missing side is less than any value.</summary>
public abstract class AbsCompareExpressionNode : AbsExpressionNode<bool, IComparable, IComparable>
{
    /// <summary>Negative, zero or positive; none when both sides are missing.</summary>
    protected int? Order => (left?.Result, right?.Result) switch
    {
        (null, null) => null,
        (null, _) => -1,
        (_, null) => 1,
        (string a, string b) => string.CompareOrdinal(a, b),
        var (a, b) => a.CompareTo(b),
    };
}

/// <summary>The values are of one type and equal.</summary>
public class EqualsCompareExpressionNode : AbsCompareExpressionNode
{
    public override bool Result => left is not null && right is not null && left.Result.Equals(right.Result);
}

/// <summary>The operator "&gt;".</summary>
public class GreaterThanCompareExpressionNode : AbsCompareExpressionNode
{
    public override bool Result => Order > 0;
}

/// <summary>The operator "&gt;=".</summary>
public class GreaterThanOrEqualsCompareExpressionNode : AbsCompareExpressionNode
{
    public override bool Result => Order >= 0;
}

/// <summary>The operator "&lt;".</summary>
public class LessThanCompareExpressionNode : AbsCompareExpressionNode
{
    public override bool Result => Order < 0;
}

/// <summary>The operator "&lt;=".</summary>
public class LessThanOrEqualsCompareExpressionNode : AbsCompareExpressionNode
{
    public override bool Result => Order <= 0;
}
