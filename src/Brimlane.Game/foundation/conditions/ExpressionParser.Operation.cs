// The operators, and the builders by which an evaluator makes their nodes.
public abstract partial class ExpressionParser<TNode>
{
    protected abstract TNode? AddMethod(TNode? left, TNode? right);
    protected abstract TNode? SubMethod(TNode? left, TNode? right);
    protected abstract TNode? MulMethod(TNode? left, TNode? right);
    protected abstract TNode? DivMethod(TNode? left, TNode? right);
    protected abstract TNode? EqualMethod(TNode? left, TNode? right);
    protected abstract TNode? GreaterThanMethod(TNode? left, TNode? right);
    protected abstract TNode? GreaterThanOrEqualsMethod(TNode? left, TNode? right);
    protected abstract TNode? LessThanMethod(TNode? left, TNode? right);
    protected abstract TNode? LessThanOrEqualsMethod(TNode? left, TNode? right);
    protected abstract TNode? AndMethod(TNode? left, TNode? right);
    protected abstract TNode? OrMethod(TNode? left, TNode? right);

    /// <summary>A binary operator. A higher precedence binds tighter, and equal ones group from the left.</summary>
    public sealed class Operation
    {
        public const string InDefined = "+-*/=><&|";

        static readonly Dictionary<string, Operation> Operations = new()
        {
            ["+"] = new("Addition", 1, evaluator => evaluator.AddMethod),
            ["-"] = new("Subtraction", 1, evaluator => evaluator.SubMethod),
            ["*"] = new("Multiplication", 2, evaluator => evaluator.MulMethod),
            ["/"] = new("Division", 2, evaluator => evaluator.DivMethod),
            ["=="] = new("Equal", 0, evaluator => evaluator.EqualMethod),
            [">"] = new("GreaterThan", 0, evaluator => evaluator.GreaterThanMethod),
            [">="] = new("GreaterThanOrEqual", 0, evaluator => evaluator.GreaterThanOrEqualsMethod),
            ["<"] = new("LessThan", 0, evaluator => evaluator.LessThanMethod),
            ["<="] = new("LessThanOrEqual", 0, evaluator => evaluator.LessThanOrEqualsMethod),
            ["&&"] = new("And", -1, evaluator => evaluator.AndMethod),
            ["||"] = new("Or", -1, evaluator => evaluator.OrMethod),
        };

        readonly string name;
        readonly Func<ExpressionParser<TNode>, Builder> builderOf;

        Operation(string name, int precedence, Func<ExpressionParser<TNode>, Builder> builderOf)
        {
            this.name = name;
            this.builderOf = builderOf;
            Precedence = precedence;
        }

        delegate TNode? Builder(TNode? left, TNode? right);

        public int Precedence { get; }

        public int ApplyCount => 2;

        public static explicit operator Operation(string symbol) =>
            Operations.GetValueOrDefault(symbol) ?? throw new InvalidCastException();

        public static bool IsInDefined(char c) => InDefined.Contains(c);

        /// <summary>Whether the character begins a new token even right after an operator.</summary>
        public static bool IsMustStart(char c) => c is '-' or '+' or '!';

        public static bool IsDefined(string str) => Operations.ContainsKey(str);

        public TNode? Apply(ExpressionParser<TNode> evaluator, TNode? left, TNode? right) =>
            builderOf(evaluator)(left, right);

        public override string ToString() => name;
    }
}
