namespace Brimlane.Engine;

/// <summary>Something that is made once and shared: a mesh, a material, a texture, a sound, a template.</summary>
public abstract class Asset : Entity
{
    /// <summary>From now on the asset counts as absent.</summary>
    public void Destroy() => IsDestroyed = true;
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

    /// <summary>A new copy at the scene's root, whose behaviours wake once all of it stands.</summary>
    public SceneObject Instantiate() => Assembling.Inertly(() =>
    {
        var copy = recipe();
        copy.Name = (Name.Length > 0 ? Name : copy.Name) + CloneSuffix;
        return copy;
    });
}
