using rV.Excel;

public enum Weather
{
    Sun,
    Rain,
}

public enum Period
{
    Morning,
    Noon,
    Night,
}

public partial class MissionParse
{
    /// <summary>A stage's weather, from a cell such as "Rain_0.2".</summary>
    public class weatherData
    {
        public Weather weather = Weather.Sun;
        public float intensity;
        public string icon = "";

        internal static weatherData Parse(string cell, string icon)
        {
            var parts = cell.Split(Cells.Joint);
            var kind = parts[0] == "Rain" ? Weather.Rain : Weather.Sun;
            return new weatherData { weather = kind, intensity = Cells.Number(parts[1]), icon = icon };
        }
    }

    /// <summary>A stage's time of day.</summary>
    public class PeriodData
    {
        public Period period = Period.Noon;

        internal static PeriodData Parse(string cell) => new()
        {
            period = cell switch
            {
                "morning" => Period.Morning,
                "night" => Period.Night,
                _ => Period.Noon,
            },
        };
    }

    /// <summary>A star reward, from a cell such as "gold_5".</summary>
    public class BonusData
    {
        public string currency = "";
        public int num;

        internal static BonusData Parse(string cell)
        {
            var parts = cell.Split(Cells.Joint);
            return new BonusData { currency = parts[0], num = Cells.Ceil(Cells.Number(parts[1])) };
        }
    }

    /// <summary>The first, second and later paid entries to a side mode, from "cash,100_300_500".</summary>
    public class EntrancePrice
    {
        public string currency = "";
        public int[] num = new int[3];

        internal static EntrancePrice Parse(string cell)
        {
            var parts = cell.Split(',');
            return new EntrancePrice { currency = parts[0], num = Cells.WholeNumbers(parts[1])[..3] };
        }
    }

    /// <summary>The scores to beat for three, two and one stars.</summary>
    public abstract class StarRatedInfo(int star3, int star2, int star1)
    {
        public int star3 = star3;
        public int star2 = star2;
        public int star1 = star1;

        internal int[] Thresholds() => [star3, star2, star1];

        internal int StarsFor(int score) => score > star3 ? 3 : score > star2 ? 2 : score > star1 ? 1 : 0;
    }

    /// <summary>What the three side modes have in common: star rewards, best first, and a price of entry.</summary>
    public abstract class SideModeInfo(int star3, int star2, int star1, string[] rewards, string price, int freeTime)
        : StarRatedInfo(star3, star2, star1)
    {
        public BonusData[] bonus = Array.ConvertAll(rewards, BonusData.Parse);
        public EntrancePrice price = EntrancePrice.Parse(price);

        /// <summary>Hours between free plays.</summary>
        public int freeTime = freeTime;
    }

    /// <summary>One career stage.</summary>
    public class MissionParseInfo(MissionInfo row) : StarRatedInfo(row.Star3, row.Star2, row.Star1)
    {
        public int level = row.Level;
        public string levelname = row.Levelname;
        public bool direction = row.Direction;
        public string missionType = row.MissionType;
        public string missionIntroduce = row.Describe;
        public float requirement = row.Requirement;
        public string scene = row.Scene;
        public weatherData weather = weatherData.Parse(row.Weather, row.WeatherIcon);
        public PeriodData period = PeriodData.Parse(row.Period);
        public float[] limitTime = Cells.Numbers(row.time);
        public int rewardCash = row.Cash;
        public int bestScore = row.HighScore;

        /// <summary>The first overtake's reward, the cap, and the rise with each further overtake of a combo.</summary>
        public float[] overtakeReward = Cells.Numbers(row.StageBonus);
        public int powerNeeded = row.PowerNeeded;
    }

    /// <summary>One police-chase stage.</summary>
    public class PoliceMissionParseInfo(PolicemodeInfo row) : SideModeInfo(
        row.Star3, row.Star2, row.Star1, [row.Star3bonus, row.Star2bonus, row.Star1bonus], row.price, row.freetime)
    {
        public int level = row.Level;
        public string levelname = row.Levelname;
        public bool direction = row.Direction;
        public string scene = row.Scene;
        public weatherData weather = weatherData.Parse(row.Weather, icon: "");
        public PeriodData period = PeriodData.Parse(row.Period);
    }

    /// <summary>The terms of the endless ride.</summary>
    public class EndlessMissionParseInfo(EndlessmodeInfo row) : SideModeInfo(
        row.Star3, row.Star2, row.Star1, [row.Star3bonus, row.Star2bonus, row.Star1bonus], row.price, row.freetime);

    /// <summary>The terms of the time trial.</summary>
    public class TimeTrailMissionParseInfo(TimemodeInfo row) : SideModeInfo(
        row.Star3, row.Star2, row.Star1, [row.Bonus3, row.Bonus2, row.Bonus1], row.price, row.freetime);
}
