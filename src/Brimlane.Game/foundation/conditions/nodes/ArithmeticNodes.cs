/// <summary>Arithmetic on two ints, wrapping on overflow. A value of another type is a cast error.</summary>
public abstract class AbsIntExpressionNode(Func<int, int, int> operation)
    : AbsComparableExpressionNode<IComparable, IComparable, IComparable>
{
    public override IComparable Result => operation((int)left!.Result, (int)right!.Result);
}

public class IntAddExpressionNode() : AbsIntExpressionNode((a, b) => a + b);

public class IntSubExpressionNode() : AbsIntExpressionNode((a, b) => a - b);

public class IntMulExpressionNode() : AbsIntExpressionNode((a, b) => a * b);

public class IntDivExpressionNode() : AbsIntExpressionNode(IntDivision.Divide);

/// <summary>Arithmetic on two floats. A value of another type, even an int, is a cast error.</summary>
public abstract class AbsFloatExpressionNode(Func<float, float, float> operation)
    : AbsComparableExpressionNode<IComparable, IComparable, IComparable>
{
    public override IComparable Result => operation((float)left!.Result, (float)right!.Result);
}

public class FloatAddExpressionNode() : AbsFloatExpressionNode((a, b) => a + b);

public class FloatSubExpressionNode() : AbsFloatExpressionNode((a, b) => a - b);

public class FloatMulExpressionNode() : AbsFloatExpressionNode((a, b) => a * b);

public class FloatDivExpressionNode() : AbsFloatExpressionNode((a, b) => a / b);
