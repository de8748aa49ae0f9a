namespace rV.Datas.Sqlites.Orm;

/// <summary>Creates and fills a model's tables; runs each time the model is opened.</summary>
public abstract class Generator
{
    public abstract List<GenerateInfo>? GetGenerateInfos();

    public abstract void Generate(IOrm sqliteHelper, List<GenerateInfo>? generateInfos);
}

/// <summary>The base of whatever a generator wants handed back to it when it runs.</summary>
public class GenerateInfo;
