namespace rV.Cs;

/// <summary>Searches lists that may change during the search.</summary>
public static class ListExtensions
{
    public static T? FindOne<T>(this IList<T> list, Predicate<T> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (predicate(item))
            {
                return item;
            }
        }
        return default;
    }
}
