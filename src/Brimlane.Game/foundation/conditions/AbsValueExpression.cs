using System.Linq.Expressions;

/// <summary>
/// An expression that is parsed and compiled once. Operands must be of one type, even int against float, or the
/// parse fails; both sides of a logical operator are always evaluated.
/// </summary>
public abstract class AbsValueExpression<T>(string? expression) : ExpressionParser<Expression>(expression)
{
    Delegate? compiled;

    protected bool parsed { get; private set; }

    /// <summary>The result over the operands' current values; the default while there is no tree.</summary>
    public virtual T? Value => compiled is null ? default : ((Func<T>)compiled)();

    public override void Parse()
    {
        if (parsed)
        {
            return;
        }

        rootNode = Parse(expressionStr);
        compiled = rootNode is null ? null : Expression.Lambda(rootNode).Compile();
        parsed = true;
    }

    protected override Expression AddMethod(Expression? left, Expression? right) => Expression.Add(left!, right!);

    protected override Expression SubMethod(Expression? left, Expression? right) => Expression.Subtract(left!, right!);

    protected override Expression MulMethod(Expression? left, Expression? right) => Expression.Multiply(left!, right!);

    protected override Expression DivMethod(Expression? left, Expression? right) =>
        left!.Type == typeof(int) && right!.Type == typeof(int)
            ? Expression.Divide(left, right, ((Delegate)IntDivision.Divide).Method)
            : Expression.Divide(left, right!);

    protected override Expression EqualMethod(Expression? left, Expression? right) => Expression.Equal(left!, right!);

    protected override Expression GreaterThanMethod(Expression? left, Expression? right) =>
        Expression.GreaterThan(left!, right!);

    protected override Expression GreaterThanOrEqualsMethod(Expression? left, Expression? right) =>
        Expression.GreaterThanOrEqual(left!, right!);

    protected override Expression LessThanMethod(Expression? left, Expression? right) =>
        Expression.LessThan(left!, right!);

    protected override Expression LessThanOrEqualsMethod(Expression? left, Expression? right) =>
        Expression.LessThanOrEqual(left!, right!);

    protected override Expression AndMethod(Expression? left, Expression? right) => Expression.And(left!, right!);

    protected override Expression OrMethod(Expression? left, Expression? right) => Expression.Or(left!, right!);
}

/// <summary>A compiled expression that is true or false.</summary>
public abstract class AbsBoolExpression(string? expression) : AbsValueExpression<bool>(expression);

/// <summary>The division of the condition language, which never fails.</summary>
static class IntDivision
{
    public static int Divide(int dividend, int divisor) => divisor switch
    {
        0 => 0,
        -1 => unchecked(-dividend),
        _ => dividend / divisor,
    };
}
