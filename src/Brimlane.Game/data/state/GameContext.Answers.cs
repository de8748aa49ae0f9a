/// <summary>Answer functions: one part of the game leaves a function under a key for another to ask.</summary>
public partial class GameContext
{
    readonly Dictionary<object, Delegate> anwserFuncs = [];

    /// <summary>Stores the function unless the key, which may be an integer, already has one.</summary>
    public void AddAnwser<TInput, TResult>(object key, Func<TInput, TResult> anwserFunc) =>
        anwserFuncs.TryAdd(key, anwserFunc);

    public void AddAnwser<TResult>(object key, Func<TResult> anwserFunc) => anwserFuncs.TryAdd(key, anwserFunc);

    public void RemoveAnwser(object key) => anwserFuncs.Remove(key);

    /// <summary>The stored function's answer, or the default when the key has no function of this shape.</summary>
    public TResult? Ask<TInput, TResult>(object key, TInput input) =>
        anwserFuncs.GetValueOrDefault(key) is Func<TInput, TResult> answer ? answer(input) : default;

    public TResult? Ask<TResult>(object key) =>
        anwserFuncs.GetValueOrDefault(key) is Func<TResult> answer ? answer() : default;
}
