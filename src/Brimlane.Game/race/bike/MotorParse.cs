using rV.Excel;

/// <summary>
/// The bike catalogue, read from the shop table; purchases, upgrades and paints are written straight back.
/// </summary>
public partial class MotorParse : TUSingleton<MotorParse>
{
    public List<BikeShop> motorsList = [];
    public List<MotorInfo> motorInfo = [];

    public int selectMotorIndex => GameGlobalData.Singleton.userMotoIndex;

    public MotorInfo curMotor => motorInfo[selectMotorIndex];

    /// <summary>What the owned bikes cost in cash.</summary>
    public int allCashMotoPrice => Cells.Ceil(motorInfo.Where(bike => bike.got).Sum(bike => bike.priceC[0]));

    public int ownMotoNum => motorInfo.Count(bike => bike.got);

    BikeShop SelectedRow => motorsList[selectMotorIndex];

    public void Parse()
    {
        motorsList = RouterDefault.ModelIns.SelectAll<BikeShop>();
        motorInfo = motorsList.ConvertAll(row => new MotorInfo(row));
    }

    public void SaveMotoGoData(int index)
    {
        motorInfo[index].got = motorsList[index].Got = true;
        RouterDefault.ModelIns.Update(motorsList[index]);
    }

    public void SaveCurrentMotoGotData() => SaveMotoGoData(selectMotorIndex);

    public bool SaveCurrentMotoPowerData() => Upgrade(curMotor.power, ref SelectedRow.power);

    public bool SaveCurrentMotoHandingData() => Upgrade(curMotor.handing, ref SelectedRow.handing);

    public bool SaveCurrentMotoBrakingData() => Upgrade(curMotor.braking, ref SelectedRow.braking);

    /// <summary>
    /// Makes and saves a change to a bike that <paramref name="payment"/> pays for. Both land, or the bike and the
    /// money stay as they were and the result is false.
    /// </summary>
    public bool Buy(int index, Action change, Payment payment)
    {
        var row = motorsList[index];
        return UICommon.Land(payment, change, Keep(index), () => RouterDefault.ModelIns.Update(row));
    }

    /// <summary>Remembers what can be bought for a bike, and returns what puts it back so.</summary>
    public Action Keep(int index)
    {
        var (row, bike) = (motorsList[index], motorInfo[index]);
        var kept = (row.Got, row.power, row.handing, row.braking, row.colorown, row.color);
        return () =>
        {
            (row.Got, row.power, row.handing, row.braking, row.colorown, row.color) = kept;
            bike.got = row.Got;
            bike.power.array = Cells.Numbers(row.power);
            bike.handing.array = Cells.Numbers(row.handing);
            bike.braking.array = Cells.Numbers(row.braking);
            bike.color.Parse(row.colorown, row.color);
        };
    }

    protected override void OnWake()
    {
        base.OnWake();
        Parse();
    }

    /// <summary>Raises an item by one level and says whether that was its last.</summary>
    static bool Upgrade(MotorInfo.UpdateItem item, ref string cell)
    {
        item.Save(ref cell);
        return item.IsMax;
    }

    void SaveSelectedRow() => RouterDefault.ModelIns.Update(SelectedRow);
}
