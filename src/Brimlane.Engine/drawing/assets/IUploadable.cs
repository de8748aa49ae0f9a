namespace Brimlane.Engine;

/// <summary>Something of which the window keeps a copy on the graphics card.</summary>
public interface IUploadable
{
    /// <summary>The window's copy. It hangs here so that it is collected together with the original.</summary>
    object? Uploaded { get; set; }

    /// <summary>Computes the content, if that has not been done. Any thread may call it.</summary>
    void Prepare();
}
