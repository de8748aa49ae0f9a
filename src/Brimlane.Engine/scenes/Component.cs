namespace Brimlane.Engine;

/// <summary>A part of a scene object.</summary>
public abstract class Component : Entity
{
    /// <summary>Known from the moment the component is added, so not yet in its constructor.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Takes this component off its object before the frame is drawn.</summary>
    public void Destroy() => Destruction.Request(this);

    internal virtual void Dismantle() => IsDestroyed = true;
}
