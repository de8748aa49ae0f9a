/// <summary>The reusable scene objects of one resource path.</summary>
public class GameObjectRecycle : AbsRecycle<GameObjectRecycle.GoRecycleItem>
{
    public bool isGlobal;

    public override GoRecycleItem NewRecycleItem(SceneObject newObj)
    {
        var item = new GoRecycleItem(newObj);

        // Tagged before it is placed: under a hidden parent the tag would never wake, nor hear of its destruction.
        newObj.GetOrAdd<GoItem>().Init(path, item, this);
        Place(newObj);
        return item;
    }

    /// <summary>A scene object that is shown while it is handed out.</summary>
    public class GoRecycleItem(SceneObject go) : AbsRecycleItem
    {
        public readonly SceneObject go = go;
        bool isUsing;

        public override void Retain() => SetUsing(true);

        public override void Release() => SetUsing(false);

        public override bool IsUsing() => isUsing;

        void SetUsing(bool value)
        {
            isUsing = value;
            if (go.IsPresent())
            {
                go.SetActive(value);
            }
        }
    }
}
