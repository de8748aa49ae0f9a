namespace Brimlane.Engine;

/// <summary>Something that is made once and shared: a mesh, a material, a texture, a sound, a template.</summary>
public abstract class Asset : Entity
{
    /// <summary>From now on the asset counts as absent.</summary>
    public void Destroy() => IsDestroyed = true;

    internal virtual void OnLoaded() { }

    /// <summary>A copy that can be changed or destroyed without touching this; of a template, a scene object.</summary>
    public Entity Duplicate() => this switch
    {
        Template template => template.Instantiate(),
        Material material => material.Copy(),
        _ => (Asset)MemberwiseClone(),
    };
}

/// <summary>A text in the resource store.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}

/// <summary>The recipe for a scene object. It is inert: only the copies made from it live.</summary>
public sealed class Template(Func<SceneObject> recipe) : Asset
{
    public const string CloneSuffix = "(Clone)";

    SceneObject? original;

    /// <summary>
    /// The recipe's result, asleep and in no scene. Once it has been asked for, copies are made from it by
    /// <see cref="SceneObject.Copy"/> and so follow what is changed on it.
    /// </summary>
    public SceneObject Original => original ??= Assembling.Asleep(recipe);

    /// <summary>A new copy at the scene's root, whose behaviours wake once all of it stands.</summary>
    public SceneObject Instantiate() => Assembling.Inertly(() =>
    {
        var copy = original?.Copy() ?? recipe();
        copy.Name = (Name.Length > 0 ? Name : copy.Name) + CloneSuffix;
        return copy;
    });
}
