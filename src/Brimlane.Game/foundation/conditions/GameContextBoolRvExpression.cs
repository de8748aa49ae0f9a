/*
 * Turns a condition text into a tree whose leaves are constants or reads of the player's state,
 * and runs one trigger while that tree holds. Parsing must come before registration, because
 * DefaultValueNode fills gameContextKeys as the leaves are made. A change then reaches
 * OnKeyChange, which evaluates Value anew before it calls the trigger.
 */
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// A condition over the player's state whose keys may name other keys in brackets: level_[usermotoindex] reads
/// level_3 while usermotoindex is 3.
/// </summary>
public partial class GameContextBoolRvExpression(string? expression) : AbsBoolRvExpression(expression)
{
    readonly List<string> gameContextKeys = [];
    Action? onTrigger;

    /// <summary>Parses the text and replaces any earlier trigger.</summary>
    public virtual void StartListening(Action? onTrigger)
    {
        Parse();
        this.onTrigger = onTrigger;
        foreach (var key in gameContextKeys)
        {
            GameContext.Instance.RegisterKeyListener(key, OnKeyChange);
        }
    }

    public virtual void StopListening()
    {
        onTrigger = null;
        foreach (var key in gameContextKeys)
        {
            GameContext.Instance.UnregisterKeyListener(key, OnKeyChange);
        }
    }

    protected virtual void OnKeyChange(string key, object[] messages)
    {
        if (Value)
        {
            onTrigger?.Invoke();
        }
    }

    protected override AbsRvExpression DefaultValueNode(string str)
    {
        if (ConstantOf(str) is { } constant)
        {
            return new ValueNode(constant);
        }

        // The key is noted with its brackets still in it; GameContextNode resolves them at each
        // read, so the leaf follows later changes of the inner key.
        gameContextKeys.Add(str);
        return new GameContextNode(str);
    }

    sealed class ValueNode(IComparable value) : AbsValueNode<IComparable>
    {
        public override IComparable Result => value;
    }

    sealed partial class GameContextNode(string key) : AbsValueNode<IComparable>
    {
        // A stored text may hold brackets that lead back to itself.
        const int MostPasses = 8;

        public override IComparable Result => GameContext.Instance.GetValue(Parse(key));

        static string Parse(string str)
        {
            // Each pass replaces the innermost brackets, so nesting resolves from the inside out:
            // with c at 2 and b_2 at 5, a_[b_[c]] becomes a_[b_2] and then a_5. Brackets left
            // after the last pass stay in the key.
            for (var pass = 0; pass < MostPasses && InnermostBrackets().IsMatch(str); pass++)
            {
                str = InnermostBrackets().Replace(str, match => TextOf(match.Groups[1].Value));
            }

            return str;
        }

        /// <summary>
        /// The invariant culture keeps a number's text, and so the key built from it, the same
        /// under every regional setting.
        /// </summary>
        static string TextOf(string key) =>
            Convert.ToString(GameContext.Instance.GetValue(key), CultureInfo.InvariantCulture) ?? "";

        [GeneratedRegex(@"\[([^\[\]]*)\]")]
        private static partial Regex InnermostBrackets();
    }
}
