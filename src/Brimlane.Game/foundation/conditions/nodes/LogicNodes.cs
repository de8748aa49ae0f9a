/// <summary>A node that combines truths. With one side missing it yields the other.</summary>
public abstract class AbsBoolExpressionNode : AbsComparableExpressionNode<bool, bool, bool>;

/// <summary>Both sides hold; the right is not asked if the left fails.</summary>
public class AndExpressionNode : AbsBoolExpressionNode
{
    public override bool Result => (left ?? right) is not null && left?.Result != false && right?.Result != false;
}

/// <summary>Either side holds; the right is not asked if the left does.</summary>
public class OrExpressionNode : AbsBoolExpressionNode
{
    public override bool Result => left?.Result == true || right?.Result == true;
}

/// <summary>The left side fails. The language has no operator for it, so it is only built by hand.</summary>
public class NotExpressionNode : AbsBoolExpressionNode
{
    public override bool Result => left?.Result == false;
}
