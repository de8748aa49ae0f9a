/// <summary>An expression that is evaluated by walking a tree of nodes, built anew at each parse.</summary>
public abstract class AbsRvValueExpression<T>(string? expression) : ExpressionParser<AbsRvExpression>(expression)
{
    /// <summary>The result over the operands' current values; the default while there is no tree.</summary>
    public virtual T? Value => rootNode is null ? default : ((AbsResultNode<T>)rootNode).Result;

    /// <summary>
    /// Each call replaces the tree, so number types are chosen again from the operands' values at
    /// that moment.
    /// </summary>
    public override void Parse() => rootNode = Parse(expressionStr);

    protected override AbsRvExpression? AddMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Arithmetic<IntAddExpressionNode, FloatAddExpressionNode>(left, right);

    protected override AbsRvExpression? SubMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Arithmetic<IntSubExpressionNode, FloatSubExpressionNode>(left, right);

    protected override AbsRvExpression? MulMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Arithmetic<IntMulExpressionNode, FloatMulExpressionNode>(left, right);

    protected override AbsRvExpression? DivMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Arithmetic<IntDivExpressionNode, FloatDivExpressionNode>(left, right);

    /// <summary>
    /// Comparisons and logical operators take their operands unchecked, so a missing node from
    /// failed arithmetic is handed on to AddNode.
    /// </summary>
    protected override AbsRvExpression EqualMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<EqualsCompareExpressionNode>(left, right);

    protected override AbsRvExpression GreaterThanMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<GreaterThanCompareExpressionNode>(left, right);

    protected override AbsRvExpression GreaterThanOrEqualsMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<GreaterThanOrEqualsCompareExpressionNode>(left, right);

    protected override AbsRvExpression LessThanMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<LessThanCompareExpressionNode>(left, right);

    protected override AbsRvExpression LessThanOrEqualsMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<LessThanOrEqualsCompareExpressionNode>(left, right);

    protected override AbsRvExpression AndMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<AndExpressionNode>(left, right);

    protected override AbsRvExpression OrMethod(AbsRvExpression? left, AbsRvExpression? right) =>
        Join<OrExpressionNode>(left, right);

    /// <summary>Chooses by the values the operands have now; no node when neither is a number.</summary>
    static AbsRvExpression? Arithmetic<TInt, TFloat>(AbsRvExpression? left, AbsRvExpression? right)
        where TInt : AbsIntExpressionNode, new()
        where TFloat : AbsFloatExpressionNode, new()
    {
        // A left side that is missing or has another result type gives no node. That null goes
        // back on the parser's stack as an operand, and if it ends up as the root, Value is the
        // default.
        if (left is not AbsResultNode<IComparable> first)
        {
            return null;
        }

        // The right side is held to a stricter rule than the left: a missing or differently typed
        // node raises an exception and ends the parse.
        var second = right as AbsResultNode<IComparable> ?? throw new InvalidCastException();
        // The float arm must come first, or 2 and 1.5 would match the int arm. One number is
        // enough to choose, so an int beside a text gives the int node, while two bools give none.
        // The choice stays in the tree until the next Parse, even if an operand's value later
        // changes type.
        return (first.Result, second.Result) switch
        {
            (float, _) or (_, float) => Join<TFloat>(left, right),
            (int, _) or (_, int) => Join<TInt>(left, right),
            _ => null,
        };
    }

    static TNode Join<TNode>(AbsRvExpression? left, AbsRvExpression? right) where TNode : AbsRvExpression, new()
    {
        // Operands are added left first; subtraction, division and the ordering comparisons depend
        // on that order.
        var node = new TNode();
        node.AddNode(left);
        node.AddNode(right);
        return node;
    }
}

/// <summary>A walked expression that is true or false.</summary>
public abstract class AbsBoolRvExpression(string? expression) : AbsRvValueExpression<bool>(expression);
