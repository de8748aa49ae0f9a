namespace rV.Datas.Json;

/// <summary>Turns objects into text and back through an exchangeable library.</summary>
public class JsonParser
{
    public static JsonLib jsonLib = new SysJsonLib();

    public static string ObjectToJson<T>(T t) => jsonLib.ObjectToJson(t);

    public static T? JsonToObject<T>(string json) => jsonLib.JsonToObject<T>(json);

    public static object? JsonToObject(string json, Type type) => jsonLib.JsonToObject(json, type);
}

/// <summary>A way of writing objects as text and reading them back.</summary>
public interface JsonLib
{
    T? JsonToObject<T>(string json);
    object? JsonToObject(string json, Type type);
    string ObjectToJson<T>(T t);
}

/// <summary>An object that fills itself from text.</summary>
public interface IJson
{
    void Parse(string json);
}
