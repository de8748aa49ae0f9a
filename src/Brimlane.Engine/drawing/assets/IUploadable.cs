namespace Brimlane.Engine;

/// <summary>Something of which the window keeps a copy on the graphics card.</summary>
public interface IUploadable
{
    /// <summary>Changes with the content.</summary>
    int Version { get; }

    /// <summary>The window's copy. It hangs here so that it is collected together with the original.</summary>
    object? Uploaded { get; set; }
}
