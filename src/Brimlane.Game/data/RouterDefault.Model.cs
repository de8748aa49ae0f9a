using System.Collections;
using rV.Datas.Sqlites.Orm;
using rV.Excel;

/// <summary>The game's one database model, opened and seeded on first use.</summary>
public partial class RouterDefault
{
    static Model? mModelIns;
    static VelorunGenerator? sGenerator;

    public static Model ModelIns => mModelIns ??= Opened(new Model());

    // A purchase that the program ended in is settled before anything reads what it paid with.
    static Model Opened(Model model)
    {
        PurchaseJournal.Settle(model);
        return model;
    }

    /// <summary>The game's tables in the data folder, open until the program ends.</summary>
    public class Model : SqliteOrmModel
    {
        public Model() => Host.Closing += CloseConnection;

        public override string GetDbName() => "test.db";

        public override Generator NewGenerator() => sGenerator ??= new VelorunGenerator();

        protected override IList ReadTable(Type type) =>
            ((VelorunGenerator)NewGenerator()).Read((RvSqliteOrmHelper)sqliteHelper, type);
    }
}
