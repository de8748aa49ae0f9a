/*
 * Checks that an exception thrown inside WriteTogether reaches the caller and undoes the update
 * made before it, and that the same helper can still save a row afterwards.
 */
using rV.Datas.Sqlites.Orm;
using rV.Excel;

namespace Brimlane.Tests;

public class WriteTogetherTests
{
    [FreshFact]
    public void Writes_that_throw_are_taken_back_and_leave_later_writes_to_reach_the_file()
    {
        var model = RouterDefault.ModelIns;
        var pack = model.SelectAll<CashShop>()[0];

        Assert.Throws<InvalidOperationException>(() => model.WriteTogether(() =>
        {
            pack.num = 1;
            model.Update(pack);
            throw new InvalidOperationException();
        }));
        Assert.Equal(5000, Saved(pack.id));

        pack.num = 2;
        Assert.True(model.TryUpdate(pack));
        Assert.Equal(2, Saved(pack.id));
    }

    static int Saved(string id)
    {
        // A separate connection reads the stored row, so the object changed in memory cannot
        // satisfy the checks.
        var other = new RvSqliteOrmHelper("test.db");
        var num = other.SelectAll<CashShop>().Single(pack => pack.id == id).num;
        other.CloseConnection();
        return num;
    }
}
