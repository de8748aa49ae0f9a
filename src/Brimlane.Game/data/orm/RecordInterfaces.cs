namespace rV.Datas.Sqlites.Orm;

/// <summary>A record whose key is of type <typeparamref name="K"/>.</summary>
public interface IDataItem<K>
{
    K DataId { get; set; }
}

/// <summary>A member type that is stored as its <c>ToString</c> text and reads itself back.</summary>
public interface IColumnParser
{
    void FromString(string? text);
}
