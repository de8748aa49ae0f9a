using System.Text;
using System.Text.Json.Nodes;
using rV.Datas.Json;

/// <summary>Takes a record through bytes and through text, and reads a text asset; it logs each result.</summary>
public class JsonTest : Behaviour
{
    const string Sample = """{"Name":"Ida","Age":31,"Birthday":"1994-05-17T00:00:00"}""";

    protected override void OnFirstFrame()
    {
        var person = new Person { Name = "Noor", Age = 27, Birthday = new DateTime(1998, 3, 9) };

        // The serialiser escapes all that is not ASCII, so the detour through ASCII text loses nothing.
        using var written = new MemoryStream(Encoding.UTF8.GetBytes(JsonParser.ObjectToJson(person)));
        using var read = new StreamReader(
            new MemoryStream(Encoding.ASCII.GetBytes(Encoding.ASCII.GetString(written.ToArray()))));
        Logger.D(JsonParser.JsonToObject<Person>(read.ReadToEnd()));

        var json = JsonParser.ObjectToJson(person);
        Logger.D(json);
        Logger.D("json:" + Sample);
        Logger.D($"Age:{JsonParser.JsonToObject<Person>(json)!.Age}");

        var props = JsonNode.Parse(ResourceStore.Load<TextAsset>("Jsons/Props")!.Text)!;
        Logger.D(props.GetType());
        Logger.D(props[0]!["Name"]);
    }

    public record Person
    {
        public string Name { get; set; } = "";

        public int Age { get; set; }

        public DateTime Birthday { get; set; }
    }

    /// <summary>The shape of a row of "Jsons/Props".</summary>
    public class Props
    {
        public int UID, ObjectType, No, PropType, SubPropType, PropID, orderCol;
        public string Name = "", Description = "", Icon = "";
        public int Power, Resistance, Speed, Stamina, Health;
        public float AttackCoef_Jab, AttackCoef_Hook, AttackCoef_Uppercut, AttackCoef_PowerPunch;
        public float HealthCoef, PunchStaminaCoef, StaminaCoef, RageCoef;
        public int Num, Currency, NumCurrency;
        public bool Own;
    }
}
