/// <summary>Has pages take their root objects from the object pools.</summary>
public class UIPageBind : TUGlobalSingleton<UIPageBind>
{
    bool isBind;

    public void Bind()
    {
        if (!isBind)
        {
            isBind = true;
            UIPage.delegateSyncLoadUI = (path, isGlobal) => ObjectPoolProvider.Instance.CreateEx(path, isGlobal);
        }
    }
}
