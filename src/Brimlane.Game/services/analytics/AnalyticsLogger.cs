/*
 * Gives each game event a typed method and forwards it, through one of two Send overloads, to the
 * shared AnalyticsAgent. Values become text here, and the agent then leaves out the empty ones.
 * Nothing is stored or counted, so a caller decides when an event is due, including the "First"
 * ones.
 */
using System.Globalization;

/// <summary>The analytics events of the game, one operation for each.</summary>
public class AnalyticsLogger : Singleton<AnalyticsLogger>
{
    /// <summary>
    /// The event and parameter names are plain strings, so renaming the method or its arguments
    /// leaves what is sent unchanged. A count of 1500 goes out as "1500".
    /// </summary>
    public void Cash_Consume(string consume_cash_type, int count) =>
        Send("Cash_Consume", ("consume_cash_type", consume_cash_type), ("count", count));

    public void Coin_Consume(string consume_coin_type, int count) =>
        Send("Coin_Consume", ("consume_coin_type", consume_coin_type), ("count", count));

    public void Tutorial01_Start() => Send("Tutorial01_Start");

    public void Tutorial02_Start() => Send("Tutorial02_Start");

    public void TutorialStage_Complete() => Send("TutorialStage_Complete");

    public void Endless_statistics() => Send("Endless_statistics");

    public void TimeTrial_statistics() => Send("TimeTrial_statistics");

    public void PoliceChase_statistics() => Send("PoliceChase_statistics");

    /// <summary>
    /// An empty level_id still sends the event, but without the parameter.
    /// </summary>
    public void Level_Play_First(string level_id) => Send("Level_Play_First", ("level_id", level_id));

    public void Level_Complete_First(string level_id) => Send("Level_Complete_First", ("level_id", level_id));

    public void Level_Failed(string level_id) => Send("Level_Failed", ("level_id", level_id));

    /// <summary>
    /// The bike's number is part of both the event name and the parameter name; the argument is
    /// only the value, so Get_Bike2(3) sends bike2_num as "3".
    /// </summary>
    public void Get_Bike2(int bike2_num) => Send("Get_Bike2", ("bike2_num", bike2_num));

    public void Get_Bike3(int bike3_num) => Send("Get_Bike3", ("bike3_num", bike3_num));

    public void Get_Bike4(int bike4_num) => Send("Get_Bike4", ("bike4_num", bike4_num));

    public void Get_Bike5(int bike5_num) => Send("Get_Bike5", ("bike5_num", bike5_num));

    public void Get_Bike6(int bike6_num) => Send("Get_Bike6", ("bike6_num", bike6_num));

    public void Get_Bike7(int bike7_num) => Send("Get_Bike7", ("bike7_num", bike7_num));

    public void Get_Bike8(int bike8_num) => Send("Get_Bike8", ("bike8_num", bike8_num));

    public void First_LTO(int first_lto_num) => Send("First_LTO", ("first_lto_num", first_lto_num));

    public void Second_LTO(int second_lto_num) => Send("Second_LTO", ("second_lto_num", second_lto_num));

    public void Third_LTO(int third_lto_num) => Send("Third_LTO", ("third_lto_num", third_lto_num));

    public void Fourth_LTO(int fourth_lto_num) => Send("Fourth_LTO", ("fourth_lto_num", fourth_lto_num));

    public void Fifth_LTO(int fifth_lto_num) => Send("Fifth_LTO", ("fifth_lto_num", fifth_lto_num));

    public void Sixth_LTO(int sixth_lto_num) => Send("Sixth_LTO", ("sixth_lto_num", sixth_lto_num));

    /// <summary>
    /// Calls without parameters bind to this overload, so no empty dictionary is built.
    /// </summary>
    static void Send(string eventId) => AnalyticsAgent.Instance.logEvent(eventId);

    /// <summary>
    /// Names within one event must differ, because ToDictionary throws on a duplicate key. The
    /// invariant culture keeps numbers the same in every device language.
    /// </summary>
    static void Send(string eventId, params (string Name, object Value)[] parameters) =>
        AnalyticsAgent.Instance.logEvent(eventId, parameters.ToDictionary(
            pair => pair.Name, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)));
}
