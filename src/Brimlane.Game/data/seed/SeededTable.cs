using System.Collections;

namespace rV.Excel;

/// <summary>A game table and the rows that a new database holds in it; each call of <see cref="Rows"/> makes them anew.</summary>
sealed record SeededTable(Type Type, Func<IList> Rows)
{
    public static SeededTable Of<T>(Func<List<T>> rows) => new(typeof(T), rows);
}
