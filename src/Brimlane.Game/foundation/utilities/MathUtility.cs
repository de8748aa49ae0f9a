namespace zq.Utility;

/// <summary>Draws distinct random numbers, and reads and sets bits of a mask.</summary>
public static class MathUtility
{
    static readonly List<int> rndList = [];
    static readonly List<int> resList = [];

    /// <summary>Draws <paramref name="num"/> different numbers below size. The next draw reuses the list.</summary>
    public static List<int>? GetUnrepeatIntValue(int size, int num)
    {
        if (size < num)
        {
            Log.Error("GetUnrepeatIntValue : size < num");
            return null;
        }

        rndList.Clear();
        resList.Clear();
        for (var i = 0; i < size; i++)
        {
            rndList.Add(i);
        }

        for (var i = 0; i < num; i++)
        {
            var pick = RandomSource.Game.Range(0, rndList.Count);
            resList.Add(rndList[pick]);
            rndList.RemoveAt(pick);
        }
        return resList;
    }

    public static int GetFlagValue(int value, int index) => (value >>> index) & 1;

    /// <summary>Adds the bit, so it must be clear: one that is already set carries into the next.</summary>
    public static int SetFlagValue(int value, int index) => unchecked(value + (1 << index));
}
