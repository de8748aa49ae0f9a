/// <summary>Records which components of a template are wired into which fields.</summary>
public class ComponentBinder : Behaviour
{
    public bool reset;
    public List<ComponentBindInfo> componentBindInfos = [];
}

/// <summary>One wire: a component on one object, and the field of another component that holds it.</summary>
public class ComponentBindInfo
{
    public string fromGoPath = "";
    public string fromCompTypeName = "";
    public string toGoPath = "";
    public string toCompTypeName = "";
    public string toFieldName = "";

    public override string ToString() =>
        $"fromGoPath:{fromGoPath}, fromCompTypeName:{fromCompTypeName}, toGoPath:{toGoPath}, " +
        $"toCompTypeName:{toCompTypeName}, toFieldName:{toFieldName}";
}
