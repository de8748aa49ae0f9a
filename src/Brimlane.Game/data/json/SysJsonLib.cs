using System.Text.Json;
using System.Text.Json.Serialization;

namespace rV.Datas.Json;

/// <summary>JSON of an object's public fields and properties. The caller names the type; the text never does.</summary>
public class SysJsonLib : JsonLib
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // Without this, the text of some other type would read as an empty object of the type asked for.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public T? JsonToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public object? JsonToObject(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    public string ObjectToJson<T>(T t) =>
        JsonSerializer.Serialize(t, t?.GetType() ?? throw new ArgumentNullException(nameof(t)), Options);
}
