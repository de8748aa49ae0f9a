using rV.Excel;

public partial class MotorParse
{
    /// <summary>One bike of the catalogue.</summary>
    public class MotorInfo
    {
        public string id;
        public int index;
        public string icon;
        public string name;
        public float length;
        public float width;
        public ColorInfo color;

        /// <summary>The price in cash and in gold; 0 where the bike is not sold for that currency.</summary>
        public List<float> priceC;

        /// <summary>The top speed at power level 1, and its gain with each level.</summary>
        public List<float> speed;
        public UpdateItem power;
        public UpdateItem handing;
        public UpdateItem braking;
        public PR pr;
        public int upgradeprice;
        public float idle;
        public bool got;

        /// <summary>Degrees of the speedometer's needle for each unit of speed.</summary>
        public float angle;
        public List<float> shiftSpeed;
        public float speedBase;

        public MotorInfo(BikeShop row)
        {
            id = row.id;
            index = row.flag;
            icon = row.icon;
            name = row.name;
            length = row.length * Cells.MetresPerMillimetre;
            width = row.width * Cells.MetresPerMillimetre;
            color = new ColorInfo(row.colorown, row.color);
            priceC = [.. Cells.Numbers(row.priceC)];
            speed = [.. Cells.Numbers(row.MaxSpeed)];
            power = new UpdateItem(row.power);
            handing = new UpdateItem(row.handing);
            braking = new UpdateItem(row.braking);
            pr = new PR(row.PRmin, power, handing, braking);
            upgradeprice = row.upgradeprice;
            idle = row.Idle;
            got = row.Got;
            angle = row.Angle;
            shiftSpeed = [.. Cells.Numbers(row.ShiftSpeed)];
            speedBase = row.SpeedUp;
        }

        /// <summary>
        /// A stat that can be upgraded, from a cell of first value, last value, level and rating step.
        /// </summary>
        public class UpdateItem(string cell)
        {
            public const int LEVEL_MAX = 5;

            public float[] array = Cells.Numbers(cell);

            public int Level => Cells.Ceil(array[2]);

            public int Current => Cells.Ceil(Min + (Max - Min) / LEVEL_MAX * Upgrades);

            public int Step => Cells.Ceil(RatingStep);

            public bool IsMax => Level > LEVEL_MAX;

            public float Progress => Current / Max;

            public string CurrentMaxString => $"{Current}/{Cells.Ceil(Max)}";

            public int CurrentPR => Cells.Ceil(RatingStep * Upgrades);

            public int MaxPR => Cells.Ceil(RatingStep * LEVEL_MAX);

            float Min => array[0];

            float Max => array[1];

            float Upgrades => array[2] - 1;

            float RatingStep => array[3];

            /// <summary>
            /// Goes up a level; <paramref name="text"/> is this item's cell in the selected bike's row.
            /// </summary>
            public void Save(ref string text)
            {
                array[2]++;
                text = Cells.Join(array);
                Singleton.SaveSelectedRow();
            }
        }

        /// <summary>A bike's performance rating.</summary>
        public class PR(int basePR, UpdateItem power, UpdateItem handing, UpdateItem braking)
        {
            public int basePR = basePR;
            public UpdateItem power = power;
            public UpdateItem handing = handing;
            public UpdateItem braking = braking;

            public int CurrentPR => basePR + power.CurrentPR + handing.CurrentPR + braking.CurrentPR;

            public int MaxPR => basePR + power.MaxPR + handing.MaxPR + braking.MaxPR;
        }

        /// <summary>The paints owned for a bike, and the one it wears.</summary>
        public class ColorInfo
        {
            public List<int> colors = [];
            public int curColor;

            public ColorInfo(string content, int curCol) => Parse(content, curCol);

            public void Parse(string content, int curCol)
            {
                colors = [.. Cells.WholeNumbers(content)];
                curColor = curCol;
            }

            public int Get() => curColor;

            /// <summary>Gives the selected bike a paint, which is owned from then on.</summary>
            public void Save(int index)
            {
                var row = Singleton.SelectedRow;
                if (!colors.Contains(index))
                {
                    row.colorown = $"{row.colorown}{Cells.Joint}{index}";
                }

                row.color = index;
                Singleton.SaveSelectedRow();
                Parse(row.colorown, row.color);
            }
        }
    }
}
