using System.Globalization;

namespace rV.Cs;

/// <summary>An enumeration member as an object: a name and a number, counted on from the one made before.</summary>
public class HEnum : IComparable<HEnum>, IEquatable<HEnum>
{
    static readonly Dictionary<int, HEnum> sHashTable = [];
    static readonly List<HEnum> sMembers = [];
    static int sCounter = -1;

    public HEnum(string name)
    {
        Name = name;
        Value = ++sCounter;
        sMembers.Add(this);
        sHashTable.TryAdd(Value, this);
    }

    /// <summary>A member with a number of its own. It is still filed under the number it would have had.</summary>
    public HEnum(string name, int value) : this(name) => Value = sCounter = value;

    public string Name { get; set; }
    public int Value { get; set; }

    public static explicit operator HEnum(int i) =>
        sHashTable.GetValueOrDefault(i) ?? new HEnum(i.ToString(CultureInfo.InvariantCulture), i);

    public static explicit operator int(HEnum member) => member.Value;

    public static bool operator ==(HEnum? a, HEnum? b) => a?.Value == b?.Value;
    public static bool operator !=(HEnum? a, HEnum? b) => a?.Value != b?.Value;
    public static bool operator <(HEnum a, HEnum b) => a.Value < b.Value;
    public static bool operator <=(HEnum a, HEnum b) => a.Value <= b.Value;
    public static bool operator >(HEnum a, HEnum b) => a.Value > b.Value;
    public static bool operator >=(HEnum a, HEnum b) => a.Value >= b.Value;

    public static void ForEach(Action<HEnum> action) => sMembers.ForEach(action);

    public int CompareTo(HEnum? other) => Nullable.Compare(Value, other?.Value);

    public bool Equals(HEnum? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as HEnum);

    public override int GetHashCode() => Value;

    public override string ToString() => Name;
}
