// The operators, and the builders by which an evaluator makes their nodes.
public abstract partial class ExpressionParser<TNode>
{
    /// <summary>
    /// The parser reaches these builders through Operation.Apply, with the two operands it has just
    /// popped. A null result is pushed back like any other node, so a builder may receive null from
    /// an earlier one.
    /// </summary>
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
        /// <summary>
        /// Characters that may open an operator, not whole symbols: "=" is listed here, yet only
        /// "==" is an operator.
        /// </summary>
        public const string InDefined = "+-*/=><&|";

        /// <summary>
        /// Arithmetic binds before comparison, and comparison before logic, so
        /// "a+2*3==b&amp;&amp;c" groups as ((a+(2*3))==b)&amp;&amp;c. And and Or share one level,
        /// so "a||b&amp;&amp;c" groups as (a||b)&amp;&amp;c. These fields must stay above the
        /// Operations table, because static initialisers run in textual order and the table would
        /// otherwise hold nulls.
        /// </summary>
        public static readonly Operation
            Addition = new(nameof(Addition), 1, parser => parser.AddMethod),
            Subtraction = new(nameof(Subtraction), 1, parser => parser.SubMethod),
            Multiplication = new(nameof(Multiplication), 2, parser => parser.MulMethod),
            Division = new(nameof(Division), 2, parser => parser.DivMethod),
            Equal = new(nameof(Equal), 0, parser => parser.EqualMethod),
            GreaterThan = new(nameof(GreaterThan), 0, parser => parser.GreaterThanMethod),
            GreaterThanOrEqual = new(nameof(GreaterThanOrEqual), 0, parser => parser.GreaterThanOrEqualsMethod),
            LessThan = new(nameof(LessThan), 0, parser => parser.LessThanMethod),
            LessThanOrEqual = new(nameof(LessThanOrEqual), 0, parser => parser.LessThanOrEqualsMethod),
            And = new(nameof(And), -1, parser => parser.AndMethod),
            Or = new(nameof(Or), -1, parser => parser.OrMethod);

        static readonly Dictionary<string, Operation> Operations = new()
        {
            ["+"] = Addition,
            ["-"] = Subtraction,
            ["*"] = Multiplication,
            ["/"] = Division,
            ["=="] = Equal,
            [">"] = GreaterThan,
            [">="] = GreaterThanOrEqual,
            ["<"] = LessThan,
            ["<="] = LessThanOrEqual,
            ["&&"] = And,
            ["||"] = Or,
        };

        readonly string name;
        /// <summary>
        /// Takes the parser as an argument, so one shared operation can serve every parser with the
        /// same node type and still call that parser's own override.
        /// </summary>
        readonly Func<ExpressionParser<TNode>, Builder> builderOf;

        Operation(string name, int precedence, Func<ExpressionParser<TNode>, Builder> builderOf)
        {
            this.name = name;
            this.builderOf = builderOf;
            Precedence = precedence;
        }

        delegate TNode? Builder(TNode? left, TNode? right);

        /// <summary>
        /// The parser applies a waiting operator whose precedence is equal or higher before pushing
        /// the new one, so "8/4/2" becomes (8/4)/2, which is 1.
        /// </summary>
        public int Precedence { get; }

        public int ApplyCount => 2;

        /// <summary>
        /// Text that is not a complete symbol, such as "&amp;" or "(", raises an exception. The
        /// parser therefore checks for an open bracket before it converts the top of its stack.
        /// </summary>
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
