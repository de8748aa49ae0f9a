using System.Globalization;

/// <summary>
/// Turns a condition such as "11&lt;=login_time&amp;&amp;login_time&lt;=14" into a tree of an evaluator's nodes, by
/// operator precedence. There are no unary operators, and a minus sign always begins an operand.
/// </summary>
public abstract partial class ExpressionParser<TNode>(string? expression) where TNode : class
{
    const string Open = "(";
    const char Quote = '"';

    protected readonly string? expressionStr = expression?.Replace(" ", "");
    protected TNode? rootNode;

    readonly Stack<TNode?> expressionStack = new();
    readonly Stack<string> operatorStack = new();

    bool OperatorPending => operatorStack.TryPeek(out var top) && top != Open;

    /// <summary>The node of one operand.</summary>
    protected abstract TNode DefaultValueNode(string str);

    /// <summary>The tree of a text; none for an empty one. A malformed text raises an exception.</summary>
    public virtual TNode? Parse(string? str)
    {
        expressionStack.Clear();
        operatorStack.Clear();
        if (string.IsNullOrEmpty(str))
        {
            return null;
        }

        using var reader = new StringReader(str);
        while (reader.Peek() >= 0)
        {
            ReadToken(reader);
        }

        EvaluateWhile(() => OperatorPending);
        return expressionStack.Peek();
    }

    /// <summary>Parses the text given at construction.</summary>
    public abstract void Parse();

    /// <summary>The bool, text, int or float that an operand spells out; none if it names a key.</summary>
    protected static IComparable? ConstantOf(string operand)
    {
        if (StringUtils.IsBool(operand))
        {
            return bool.Parse(operand);
        }

        if (StringUtils.ContainsLetter(operand))
        {
            return operand.Contains(Quote) ? operand.Trim(Quote) : null;
        }

        if (StringUtils.IsInteger(operand))
        {
            return int.Parse(operand, CultureInfo.InvariantCulture);
        }

        return float.Parse(operand, CultureInfo.InvariantCulture);
    }

    void ReadToken(TextReader reader)
    {
        var next = (char)reader.Peek();
        if (IsOperand(next))
        {
            expressionStack.Push(DefaultValueNode(ReadOperand(reader)));
            return;
        }

        if (Operation.IsInDefined(next))
        {
            var symbol = ReadOperation(reader);
            var precedence = ((Operation)symbol).Precedence;
            EvaluateWhile(() => OperatorPending && ((Operation)operatorStack.Peek()).Precedence >= precedence);
            operatorStack.Push(symbol);
            return;
        }

        switch (reader.Read())
        {
            case ' ':
                break;
            case '(':
                operatorStack.Push(Open);
                break;
            case ')':
                EvaluateWhile(() => OperatorPending);
                operatorStack.Pop();
                break;
            default:
                throw new ArgumentException($"Encountered invalid character {next}", "expression");
        }
    }

    static bool IsOperand(char c) => char.IsLetterOrDigit(c) || c is '-' or Quote;

    static string ReadOperand(TextReader reader) =>
        ReadRun(reader, c => char.IsLetterOrDigit(c) || c is Quote or '.' or '[' or ']' or '_');

    static string ReadOperation(TextReader reader) =>
        ReadRun(reader, c => Operation.IsInDefined(c) && !Operation.IsMustStart(c));

    static string ReadRun(TextReader reader, Func<char, bool> continues)
    {
        var run = new System.Text.StringBuilder().Append((char)reader.Read());
        while (reader.Peek() >= 0 && continues((char)reader.Peek()))
        {
            run.Append((char)reader.Read());
        }

        return run.ToString();
    }

    void EvaluateWhile(Func<bool> condition)
    {
        while (condition())
        {
            var operation = (Operation)operatorStack.Pop();
            var right = expressionStack.Pop();
            var left = expressionStack.Pop();
            expressionStack.Push(operation.Apply(this, left, right));
        }
    }
}
