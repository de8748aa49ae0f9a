using System.Collections;
using rV.Datas.Sqlites.Orm;
using rV.Excel;

/// <summary>The game's one database model, opened, checked and mended on first use.</summary>
public partial class RouterDefault
{
    static Model? mModelIns;
    static VelorunGenerator? sGenerator;

    // Kept as soon as it is open, so that whatever the mending after that reads finds this model and no second one.
    public static Model ModelIns => mModelIns ?? SaveCheck.Open(Model.FileName, () => mModelIns = new Model());

    /// <summary>Opens the save, if nothing has yet, with all that its first opening checks and mends.</summary>
    public static void OpenSave() => _ = ModelIns;

    /// <summary>The game's tables in the data folder, open until the program ends.</summary>
    public class Model : SqliteOrmModel
    {
        public const string FileName = "test.db";

        public Model() => Host.Closing += CloseConnection;

        public override string GetDbName() => FileName;

        public override Generator NewGenerator() => sGenerator ??= new VelorunGenerator();

        protected override IList ReadTable(Type type) =>
            ((VelorunGenerator)NewGenerator()).Read((RvSqliteOrmHelper)sqliteHelper, type);
    }
}
