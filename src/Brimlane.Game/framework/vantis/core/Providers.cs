using rV.Engine;
using rV.Vantis.Routers.Action;

namespace rV.Vantis;

/// <summary>Offers actions by key.</summary>
public interface IProvider
{
    void RegisterAction(string actionName, IAction action);
    void UnregisterAction(string actionName);
    IAction? GetAction(string actionName);
}

/// <summary>A provider that is a plain object. A key registered again takes the new action.</summary>
public abstract class AbsProvider : IProvider
{
    readonly Dictionary<string, IAction> actions = [];

    protected AbsProvider() => RegisterActions();

    /// <summary>Runs before the subclass's constructor body, but after its field initialisers.</summary>
    protected abstract void RegisterActions();

    public virtual void RegisterAction(string actionName, IAction action) => actions[actionName] = action;

    public virtual void UnregisterAction(string actionName) => actions.Remove(actionName);

    public virtual IAction? GetAction(string actionName) => actions.GetValueOrDefault(actionName);
}

/// <summary>A provider of which the process keeps one. A key registered again keeps its first action.</summary>
public abstract class AbsSingletonProvider<T> : Singleton<T>, IProvider where T : AbsSingletonProvider<T>
{
    readonly Dictionary<string, IAction> actions = [];

    /// <summary>For the subclass's constructor to call.</summary>
    protected abstract void RegisterActions();

    public virtual void RegisterAction(string actionName, IAction action) => actions.TryAdd(actionName, action);

    public virtual void UnregisterAction(string actionName) => actions.Remove(actionName);

    public virtual IAction? GetAction(string actionName) => actions.GetValueOrDefault(actionName);
}

/// <summary>A provider that is a behaviour kept across scenes. A key registered again keeps its first action.</summary>
public abstract class AbsSingletonScriptProvider<T> : SingletonScript<T>, IProvider
    where T : AbsSingletonScriptProvider<T>, new()
{
    readonly Dictionary<string, IAction> actions = [];

    protected override void OnWake()
    {
        IsDontDestroy = true;
        IsDestroyGameObject = true;
        base.OnWake();
        RegisterActions();
    }

    protected abstract void RegisterActions();

    public virtual void RegisterAction(string actionName, IAction action) => actions.TryAdd(actionName, action);

    public virtual void UnregisterAction(string actionName) => actions.Remove(actionName);

    public virtual IAction? GetAction(string actionName) => actions.GetValueOrDefault(actionName);
}
